/*
 * Holds the table of offers and hands each group to the system that runs it. Registry creates
 * those systems with their items, durations and saved keys, while Flow separately sets when
 * full-screen offers may appear. The private factories turn a product, a price and rewards into
 * IAPOfferData: Limited and Bundle add looks from OfferLayouts, and From stamps each reward with
 * its source. What must survive a restart sits behind the keys made by Cooldown, Saved and Count,
 * so those strings need to stay stable and distinct.
 */
namespace Tintrove.Content;

/// <summary>Every offer: what each sells, for how much, and how its cards, screens and buttons look.</summary>
internal static class Offers
{
    /// <summary>
    /// Durations are counted in seconds, so a Day is 24 * 3600 = 86400 and the starter offer's 2 *
    /// Day is 172800.
    /// </summary>
    private const int Hour = 3600;
    private const int Day = 24 * Hour;

    /// <summary>
    /// Offer indices such as [0, 1] point into the item list of the same system: in the constant
    /// offers, 0 is the Booster Bundle and 1 the Mega Bundle. Reordering or removing items
    /// therefore means changing the indices too. Among the priorities the lower number goes first,
    /// which puts the pass at 50 ahead of the bundles at 100. The starter and rotating offers both
    /// use an unlocking level of 5 and a cool-down of 4 * Hour, or 14400 seconds, for their
    /// automatic screens.
    /// </summary>
    public static IAPOffersSystem Registry() =>
        new(
            new StarterOfferSystem(
                [Starter()],
                Cooldown("Starter"),
                duration: 2 * Day,
                limit: 1,
                Saved("StarterEnd"),
                Count("StarterBought")
            )
            {
                AutoFullScreenOfferUnlockingLevel = 5,
                AutoFullScreenOfferCoolDownDuration = 4 * Hour,
                OfferButton = OfferLayouts.LimitedButton,
            },
            new RotatingOfferSystem(Ladder(), Cooldown("Rotating"), Day, Saved("RotatingEnd"), Count("RotatingIndex"))
            {
                AutoFullScreenOfferUnlockingLevel = 5,
                AutoFullScreenOfferCoolDownDuration = 4 * Hour,
                OfferButton = OfferLayouts.LimitedButton,
            },
            new FreeDailyOfferSystem(
                [Gift(IAPData.Free("Daily Gift", From(GameItemSource.DailyGift, Coins(50))))],
                Cooldown("Free"),
                Day,
                Saved("FreeGiftEnd")
            ),
            new RVOfferSystem(
                [Gift(IAPData.RV("Video Gift", From(GameItemSource.RV, Coins(100))))],
                Cooldown("RV"),
                Hour,
                Saved("VideoGiftEnd")
            ),
            new RemoveAdsOfferSystem([RemoveAds()], Cooldown("RemoveAds"))
            {
                OfferButton = OfferLayouts.RemoveAdsButton,
            },
            new ConstantOfferSystem(
                [
                    Bundle(
                        Products.BoosterBundle,
                        2.99f,
                        "Booster Bundle",
                        40,
                        Coins(600),
                        Booster(RewardType.Booster1, 2),
                        Booster(RewardType.Booster3, 2)
                    ),
                    Bundle(
                        Products.MegaBundle,
                        12.99f,
                        "Mega Bundle",
                        60,
                        Coins(5000),
                        Booster(RewardType.Booster1, 5),
                        Booster(RewardType.Booster2, 5),
                        Booster(RewardType.Booster3, 5),
                        Lives(120)
                    ),
                ],
                Cooldown("Constant"),
                lifeDeductionOfferPriority: 100,
                lifeDeductionOffers: [0, 1]
            ),
            new LevelFailOfferSystem(
                [
                    Bundle(
                        Products.RescueBundle,
                        2.99f,
                        "Rescue Bundle",
                        50,
                        Coins(1000),
                        Booster(RewardType.Booster1, 2)
                    ),
                    Bundle(
                        Products.BigRescueBundle,
                        5.99f,
                        "Big Rescue",
                        60,
                        Coins(3000),
                        Booster(RewardType.Booster1, 3),
                        Booster(RewardType.Booster2, 3)
                    ),
                ],
                Cooldown("LevelFail"),
                levelFailOfferPriority: 100,
                levelFailOffers: [0, 1]
            ),
            new BattlePassOfferSystem(
                [
                    new(
                        IAPData.Inapp(Products.BattlePass, 9f, "Golden Pass"),
                        IAPCardViewConfigs: new IAPBundleViewConfigs { IAPViewPrefab = LevelEndOffersLayout.Pass }
                    ),
                ],
                Cooldown("BattlePassOffer"),
                new DBBool("BattlePassPurchased")
            )
            {
                // Before the bundles, while a season runs: the pass is what a lost level's bones were for.
                LevelFailPriority = 50,
                LevelFailOffers = [0],
                LifeDeductionPriority = 50,
                LifeDeductionOffers = [0],
            }
        );

    /// <summary>
    /// Every switch set here is on, so holding back one kind of moment means turning off its flag.
    /// Limits that belong to a single offer, such as its unlocking level and cool-down, are set in
    /// Registry instead. The click data in the list is tied to coins, while the separate last one
    /// carries RewardType.None and so names no currency.
    /// </summary>
    public static FullScreenOffersFlowSystem Flow() =>
        new(
            new FullScreenOffersFlowRemoteData
            {
                CanShowAutoFullScreenOffers = true,
                CanShowFullScreenOfferOnResumeGameplay = true,
                CanShowFullScreenOfferOnResumeHome = true,
                CanShowFullScreenOfferOnLevelComplete = true,
                CanShowContextualFullScreenOffer = true,
                CanShowFullScreenOfferOnInterClosed = true,
            },
            [new ResourceViewClickData(RewardType.Currency1, 2, 4)],
            new ResourceViewClickData(RewardType.None, 3, 5)
        );

    /// <summary>
    /// Made by Limited, so it has a full-screen look, a timed card and a home-button face. Registry
    /// pairs it with a limit of 1 and the StarterBought count. Lives(60) is one hour of endless
    /// lives.
    /// </summary>
    private static IAPOfferData Starter() =>
        Limited(
            Products.StarterBundle,
            1.99f,
            "Starter Bundle",
            70,
            Theme.Violet,
            Coins(1000),
            Booster(RewardType.Booster1, 2),
            Booster(RewardType.Booster3, 2),
            Lives(60)
        );

    /// <summary>
    /// Each step up gives more for the money: 2500 / 4.99 is about 501 coins per unit of price,
    /// 6000 / 9.99 about 601, and 14000 / 19.99 about 700. The order matters, because the system
    /// that takes this array also keeps a saved RotatingIndex, and inserting or moving a bundle can
    /// change which one a stored number means.
    /// </summary>
    private static IAPOfferData[] Ladder() =>
        [
            Limited(
                Products.PicnicBundle,
                4.99f,
                "Picnic Bundle",
                50,
                Theme.Sky,
                Coins(2500),
                Booster(RewardType.Booster1, 3),
                Booster(RewardType.Booster2, 3)
            ),
            Limited(
                Products.GardenBundle,
                9.99f,
                "Garden Bundle",
                60,
                Theme.Lawn,
                Coins(6000),
                Booster(RewardType.Booster1, 5),
                Booster(RewardType.Booster3, 5),
                Lives(120)
            ),
            Limited(
                Products.ParkBundle,
                19.99f,
                "Park Bundle",
                70,
                Theme.Warm,
                Coins(14000),
                Booster(RewardType.Booster1, 10),
                Booster(RewardType.Booster2, 10),
                Booster(RewardType.Booster3, 10),
                Lives(360)
            ),
        ];

    /// <summary>
    /// The tone goes both to the full-screen look and into the button's face, so that an offer
    /// keeps one colour wherever it appears. The face is passed as a lambda, which builds new art
    /// on each call instead of sharing one node. The rewards are booked under Market.
    /// </summary>
    private static IAPOfferData Limited(
        IAPProduct product,
        float price,
        string name,
        int discount,
        Color tone,
        params GameReward[] rewards
    ) =>
        new(
            IAPData.Inapp(product, price, name, From(GameItemSource.Market, rewards)),
            discount,
            IAPFullScreenViewConfigs: OfferLayouts.FullScreenLook(tone, Icons.Gift, Icons.Coins),
            IAPCardViewConfigs: OfferLayouts.CardLook(timed: true),
            OfferButtonContainer: () => OfferLayouts.ButtonArt(tone)
        );

    /// <summary>
    /// Unlike Limited, this passes no full-screen look and no button face, so such an offer brings
    /// only a card. With timed false, that card is LevelEndOffersLayout.Card.
    /// </summary>
    private static IAPOfferData Bundle(
        IAPProduct product,
        float price,
        string name,
        int discount,
        params GameReward[] rewards
    ) =>
        new(
            IAPData.Inapp(product, price, name, From(GameItemSource.Market, rewards)),
            discount,
            IAPCardViewConfigs: OfferLayouts.CardLook(timed: false)
        );

    /// <summary>
    /// No discount and no main art are passed, which fits the screen that FullScreen builds for it:
    /// the badge is hidden there and the benefits are listed instead. The card config is the plain
    /// base one, because RemoveAdsCard builds the card directly.
    /// </summary>
    private static IAPOfferData RemoveAds() =>
        new(
            IAPData.Inapp(
                Products.RemoveAds,
                3.99f,
                "No Ads",
                From(GameItemSource.Market, new GameReward(RewardType.NoAds, 1))
            ),
            IAPFullScreenViewConfigs: OfferLayouts.FullScreenLook(Theme.Pink, Icons.NoAds),
            IAPCardViewConfigs: new BaseIAPViewConfig()
        );

    /// <summary>
    /// Serves both the free gift and the video gift. The callers have already run the rewards
    /// through From, since the two are booked under different sources.
    /// </summary>
    private static IAPOfferData Gift(IAPData item) => new(item, IAPCardViewConfigs: new BaseIAPViewConfig());

    /// <summary>Where the player got them, which the journeys book each reward under.</summary>
    private static GameReward[] From(GameItemSource source, params GameReward[] rewards) =>
        Array.ConvertAll(rewards, reward => reward with { GameItemSource = source });

    /// <summary>
    /// Leaves the source unset. From writes it onto a copy made by the with expression, so a reward
    /// used without passing through From would keep the default source.
    /// </summary>
    private static GameReward Coins(int amount) => new(RewardType.Currency1, amount);

    private static GameReward Booster(RewardType type, int amount) => new(type, amount);

    /// <summary>Minutes of lives without end.</summary>
    private static GameReward Lives(int minutes) => new(RewardType.Lives, minutes);

    /// <summary>
    /// The kind is put before a fixed ending: "Free" gives FreeOfferCooldownEnd, and
    /// "BattlePassOffer" gives BattlePassOfferOfferCooldownEnd. Two systems with the same kind
    /// would share one cool-down, so each in Registry uses its own.
    /// </summary>
    private static DBLong Cooldown(string kind) => new($"{kind}OfferCooldownEnd");

    /// <summary>
    /// Uses the key exactly as given, with no ending added as in Cooldown, so the caller must
    /// choose one that nothing else uses.
    /// </summary>
    private static DBLong Saved(string key) => new(key);

    private static DBInt Count(string key) => new(key);
}
