/*
 * Builds the cards, full-screen offers and home buttons, along with the config objects that pair
 * an offer with its look. The view builders share one path: they compose a node tree from widgets,
 * catch the parts they need through out variables, and only then add the view component, whose
 * constructor takes those parts. FullScreen wraps a card from TimedCard or RemoveAdsCard and hands
 * that card's buy button on through its refs. Offers picks the looks, and StoreWiring registers
 * FullScreen as a template.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The looks of offers: bundle cards, the full-screen offers, and the home buttons.</summary>
internal static class OfferLayouts
{
    /// <summary>
    /// Shared by both home buttons, so that they stay the same size.
    /// </summary>
    private const float ButtonSide = 170;

    /// <summary>
    /// The prefab is a factory, not a finished view. A timed look builds a new Bundle on each call,
    /// while an untimed one uses LevelEndOffersLayout.Card instead.
    /// </summary>
    public static IAPBundleViewConfigs CardLook(bool timed) =>
        new()
        {
            HasPrefixWithBoosterAmount = true,
            IAPViewPrefab = timed ? () => Bundle(timed) : LevelEndOffersLayout.Card,
        };

    /// <summary>
    /// The tone is used plain for the rewards container and shaded by 0.55 for the background, so
    /// the two stay related but distinct. Without art, MainRewardObject is null. With art, each
    /// call builds a new breathing icon, and the fallback gives an empty node where the cast to
    /// UiNode would give null.
    /// </summary>
    public static IAPFullScreenViewConfigs FullScreenLook(Color tone, Sprite name, Sprite? art = null) =>
        new()
        {
            HasPrefixWithBoosterAmount = true,
            BGColor = tone.Shade(0.55f),
            GlowColor = Theme.Gold,
            RewardsContainerColor = tone,
            NameSprite = name,
            MainRewardObject = art is null ? null : () => Icon(art, 230).Breathing().Node as UiNode ?? new UiNode(),
        };

    // The counts hang below their icons, so the rows of a bundle leave them room. The main reward's coin fills its
    // box, so its count drops further, clear of the art.
    private const float MainDrop = 14;
    /// <summary>
    /// The bottom inset is 24 + 14 = 38. Bundle passes the same MainDrop to its large rewards, so a
    /// change to the constant moves the count and the room left for it together.
    /// </summary>
    private static readonly Insets MainHang = new(0, 0, 0, 24 + MainDrop);

    /// <summary>Also keeps the small counts clear of the price button below them.</summary>
    private static readonly Insets RestHang = new(0, 0, 0, 36);

    /// <summary>
    /// The runtime type depends on the flag: a timed bundle is a TimedIAPBundleView, which
    /// TimedCard relies on when it casts. Both reward rows are left empty here and given to the
    /// view together with the templates for their contents.
    /// </summary>
    public static BasicIAPBundleView Bundle(bool timed)
    {
        var (buy, price) = MarketLayout.BuyButton(300);
        var header = Row(Icon(Icons.Gift, 120).As(out var topImage), Heading().OneLine().As(out var name)).Gap(20);
        var card = Column(
                header,
                Row().Gap(16).Padded(MainHang).Named("MainReward").As(out var main),
                Row().Gap(16).Padded(RestHang).Named("Rewards").As(out var rest),
                buy
            )
            .Gap(18)
            .Padded(new Insets(30, 36, 30, 40))
            .Width(MarketLayout.WideCardWidth)
            .Backed(new BoxSprite(Theme.Cream, 60, Theme.Ink, RimWidth: 6))
            .Named(timed ? "TimedBundle" : "Bundle");
        // These are factories, so each call yields a separate reward. The discarded out value is
        // not needed, because the view works with the RewardView itself.
        Template<RewardView> item = () => Reward(out _, 130);
        Template<RewardView> large = () => Reward(out _, 184, MainDrop);
        if (!timed)
            return card.Add(new BasicIAPBundleView(buy, price, name, rest, main, topImage, item, large));

        var timer = Plate(Theme.Alert, Row(Icon(Icons.Clock, 56), Small().OneLine().As(out var time)).Gap(8))
            .Size(240, 76)
            .Named("Timer");
        // Index 1 puts the timer straight after the header and ahead of the main reward. Left
        // where it was added, it would come last, below the buy button.
        card.AddChild(timer).SiblingIndex = 1;
        return card.Add(new TimedIAPBundleView(buy, price, name, rest, main, topImage, item, large, time));
    }

    /// <summary>An offer over the whole screen, around the card that sells it.</summary>
    public static BaseFullScreenOfferView FullScreen(bool isRemoveAds)
    {
        var refs = new BaseFullScreenOfferViewRefs();
        // The card has to exist before the tree, which takes it as a child. Building it also fills
        // refs.BuyButton, so the screen and the card share one button.
        BaseIAPView card = isRemoveAds ? RemoveAdsCard(out refs.BuyButton) : TimedCard(out refs.BuyButton);
        refs.IAPView = card;
        var root = Widgets.FullScreen(
            refs,
            Solid(Theme.Violet).Bleeding().Fill().As(out refs.BG),
            Glow(Theme.Gold, 1000).At(0, 500).As(out refs.Glow),
            Rays(1100).At(0, 500),
            Icon(null, isRemoveAds ? 320 : 220).At(0, isRemoveAds ? 460 : 660).As(out refs.NameImage),
            Icon(null, 120).At(-330, 420).As(out refs.SubNameImage),
            Box().Size(260).At(0, 440).As(out refs.MainRewardContainer),
            Title(isRemoveAds ? "Play without breaks!" : "Special offer!").OneLine().At(0, 230),
            isRemoveAds ? Benefits().At(0, -170) : Box(),
            Column(card).Padded(new Insets(16, 16)).Named("Frame").AsNode(out var frame).Dock(Anchor.Bottom, 0, 140),
            Badge(out refs.DiscountPercentage, Theme.Alert).Size(170).At(330, 600).Rotated(-12).Named("Discount"),
            CloseCross(out refs.CloseButton).Dock(Anchor.TopRight, -40, -60)
        );
        // The frame is an out variable of the tree above, so its image can only be added once that
        // tree is built.
        refs.RewardsContainer = frame.Add(new Image(new BoxSprite(Color.White, 76)));
        // The removal of ads is sold without a discount. Switching off the label's parent hides
        // the whole badge and not just the number, while the reference in refs stays set.
        if (isRemoveAds)
            refs.DiscountPercentage.Node.Parent!.Active = false;
        return root.Add(new BaseFullScreenOfferView(refs));
    }

    /// <summary>What the removal of ads changes, between the title and the card.</summary>
    private static UiNode Benefits() =>
        Column(Benefit("No banners"), Benefit("No breaks between levels"), Benefit("Reward videos when you like"))
            .Gap(28)
            .Aligned(Anchor.Left)
            .Named("Benefits");

    private static UiNode Benefit(string text) => Row(Icon(Icons.Tick, 72), Heading(text).OneLine()).Gap(20);

    public static BaseIAPOfferButton LimitedButton()
    {
        // Left empty on purpose: the button itself is the same for every limited offer, and the
        // face particular to one offer comes from ButtonArt.
        var art = Box().Fill().Named("Art");
        var button = Box(
                art,
                Plate(Theme.Ink, Small().OneLine().As(out var timer).Named("Timer"))
                    .Size(180, 60)
                    .At(Anchor.Bottom, 0, -20)
            )
            .Size(ButtonSide)
            .Clickable(out var click, "LimitedOfferButton");
        return button.Add(new TimedIAPOfferButton(click, ButtonDirectionEnums.Right, timer, art));
    }

    /// <summary>
    /// Its icon is fixed and it has no countdown, so the view needs only the click target and a
    /// direction.
    /// </summary>
    public static BaseIAPOfferButton RemoveAdsButton()
    {
        var button = Box(Icon(Icons.NoAds, 170).Breathing())
            .Size(ButtonSide)
            .Clickable(out var click, "RemoveAdsOfferButton");
        return button.Add(new RemoveAdsOfferButton(click, ButtonDirectionEnums.Left));
    }

    /// <summary>A limited offer's face on its home button: a gift in its colour, and its discount.</summary>
    public static IAPOfferButtonContainer ButtonArt(Color tone) =>
        Box(
                Glow(tone, 200),
                Icon(Icons.Gift, 130).Breathing(),
                Badge(out var discount, Theme.Alert).Size(84).At(Anchor.TopRight, -10, -10)
            )
            .Fill()
            .Add(new IAPOfferButtonContainer(discount));

    private static TimedIAPBundleView TimedCard(out Button buy)
    {
        // Bundle has no out parameter for its button, so the button is looked up below the
        // finished card. First takes the earliest match and throws if there is none, so another
        // Button placed ahead of the buy button would be picked up in its stead.
        var card = (TimedIAPBundleView)Bundle(timed: true);
        buy = card.Node.GetAllBelow<Button>().First();
        return card;
    }

    /// <summary>
    /// The one button goes three ways: into the card's tree, to the view, and out to the caller,
    /// which stores it in the screen's refs.
    /// </summary>
    private static BasicSingleIAPView RemoveAdsCard(out Button buy)
    {
        var (button, price) = MarketLayout.BuyButton(300);
        buy = button;
        return MarketLayout
            .WideCard(
                MarketLayout.IconOnly(out var reward),
                Column(Heading("No Ads"), Caption("No banners and no breaks between levels.").WrappedAt(380)).Gap(8),
                button
            )
            .Named("RemoveAds")
            .Add(new BasicSingleIAPView(button, price, reward));
    }
}
