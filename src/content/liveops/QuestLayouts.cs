/*
 * Builds the node trees of the quest's home button and popups, and of its matchmaking and claim
 * pages. Each method fills a refs object while laying out its widgets and then attaches the view
 * made from it. Avatars come from QuestAvatars, ready-made for the crowd and through a factory for
 * the winners. The particle styles of the player counter are shared with the progress view through
 * Stamp.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The quest's home button, its join, matchmaking, rules and winners' views.</summary>
internal static class QuestLayouts
{
    /// <summary>
    /// Fills three rows of the grid of five. The player's own avatar is made separately, so sixteen
    /// avatars are on the page.
    /// </summary>
    private const int MatchMakingCrowd = 15;
    /// <summary>
    /// The matchmaking counter can still call Title() from the static import: a string constant
    /// can't be invoked, so C# passes over it when the name is followed by parentheses.
    /// </summary>
    private const string Title = TreasureQuestButton.Name;

    /// <summary>Nobody else plays: the crowd is made up on this machine.</summary>
    private const string SimulatedPlayers = "The other players are simulated. Nothing goes online.";

    /// <summary>
    /// Unlike the pass's button, this one also needs the circle that Build hands out, and passes it
    /// on beside the refs.
    /// </summary>
    public static TreasureQuestButton HomeButton() =>
        EventButtonLayout
            .Build(Icons.PoolRing, Theme.Sky, "Quest", out var refs, out var circle)
            .Named("TreasureQuestButton")
            .Add(new TreasureQuestButton(refs, circle));

    /// <summary>
    /// One popup serves both states: the invitation and the notice of the cool-down lie in one
    /// Stack. The button's label is handed out too, so its caption can follow the state.
    /// </summary>
    public static TreasureQuestJoinView Join()
    {
        var refs = new TreasureQuestJoinViewRefs();
        // The invitation is taken twice from the same object, as the label whose text is set and
        // as the node to show or hide.
        var root = Popup(
            refs,
            Title,
            CloseButton(out refs.CloseButton),
            Box(Rays(520), Icon(Icons.PoolRing, 260).Breathing()).Size(320),
            Stack(
                Body()
                    .WrappedAt(ContentWidth - 40)
                    .Aligned(TextAlign.Center)
                    .As(out refs.JoinInfoText)
                    .AsNode(out var available),
                Body("You fell in! Dry off, and the next Pool Party opens soon.")
                    .WrappedAt(ContentWidth - 40)
                    .Aligned(TextAlign.Center)
                    .AsNode(out var coolDown)
            ),
            Card(Caption("Grand prize"), Icon(Icons.Coin, 80), Heading().OneLine().As(out refs.GrandPrizeText)),
            Card(Icon(Icons.Clock, 76), Body().OneLine().Size(240, 70).As(out refs.TimerText)),
            ButtonLook(ButtonColor.Green, out refs.JoinButton, out refs.ButtonText)
        );
        (refs.AvailableText, refs.CoolDownText) = (available, coolDown);
        return root.Add(new TreasureQuestJoinView(refs));
    }

    /// <summary>
    /// Lays out the page that shows the crowd gathering, with the whole crowd built in advance and
    /// each avatar in a slot of fixed size. The two button looks are fetched from the theme here,
    /// so the view can switch between waiting and ready without knowing the colours.
    /// </summary>
    public static TreasureQuestMatchMakingView MatchMaking()
    {
        var refs = new TreasureQuestMatchMakingViewRefs
        {
            ProfileConfigs = QuestAvatars.Profiles,
            WaitingLook = Theme.Buttons.ButtonsViewData[ButtonColor.Grey],
            ReadyLook = Theme.Buttons.ButtonsViewData[ButtonColor.Green],
        };
        // Collected into a list at once because it is used twice, by the refs and by the grid. A
        // bare Select would run again for the second use and build other avatars, and the view
        // would then animate ones that aren't on the page.
        List<TreasureQuestUserAvatar> crowd =
        [
            .. Enumerable.Range(0, MatchMakingCrowd).Select(_ => QuestAvatars.Avatar(120)),
        ];
        refs.Avatars = crowd;
        // The glow lies behind the number and the splash in front of it.
        var counter = Box(
                UiParticles.Create("Glow", Glows).As(out refs.ParticleGlow),
                Title().OneLine().As(out refs.ParticipantsText),
                UiParticles.Create("Splash", Sparks).As(out refs.ParticleSplash)
            )
            .Size(420, 130)
            .Named("PlayersCount");
        refs.PlayersCountTransform = counter;
        // The column is centred in the space left between the bars, not on the screen: with a tab
        // bar of 300 and a header of 200 it would move up by (300 - 200) / 2 = 50. The 40 taken
        // from the height leaves 20 clear at each end. Those three heights must be the real ones,
        // or the page slides under a bar.
        return FullScreen(
                refs,
                Column(
                        // The ribbon stands out above the panel: the shrink that keeps clear of the bars counts it.
                        Space(RibbonOverhang),
                        TitledPanel(
                                Ribbon("Finding players"),
                                Caption("Players joining"),
                                counter,
                                Grid(5, crowd.Select(avatar => Slot(avatar, 120))).Gap(18),
                                Slot(QuestAvatars.Avatar(170, "Player").As(out refs.UserAvatar), 170),
                                Card(
                                    Caption("Grand prize"),
                                    Icon(Icons.Coin, 80),
                                    Heading().OneLine().As(out refs.GrandPrizeText)
                                ),
                                Caption(SimulatedPlayers).WrappedAt(760).Named("SimulatedNotice")
                            )
                            .Gap(30),
                        Button(ButtonColor.Green, out refs.ContinueButton, "Continue")
                    )
                    .Gap(20)
                    .Named("Matchmaking")
                    // Taller than the room between the home's bars, it shrinks to keep clear of both.
                    .Add(new FitHeight(Ui.MinHeight - MainMenuLayouts.HeaderHeight - GameMenuLayout.TabHeight - 40))
                    .At(0, (GameMenuLayout.TabHeight - MainMenuLayouts.HeaderHeight) / 2)
            )
            .Add(new TreasureQuestMatchMakingView(refs));
    }

    /// <summary>
    /// Only the first rule and the prize are filled through the refs; the second and third rules
    /// are fixed texts.
    /// </summary>
    public static TreasureQuestInfoView Info()
    {
        var refs = new TreasureQuestInfoViewRefs();
        return Popup(
                refs,
                "How to play",
                CloseButton(out refs.CloseButton),
                Rule(Icons.Flame, Body().WrappedAt(560).As(out refs.InfoStep1Text)),
                Rule(Icons.Dog, Body("Every stone, some players fall in. Stay dry to the end!").WrappedAt(560)),
                Rule(Icons.Coin, Body("The winners share the grand prize equally.").WrappedAt(560)),
                Card(Caption("Grand prize"), Icon(Icons.Coin, 80), Heading().OneLine().As(out refs.RewardText))
            )
            .Add(new TreasureQuestInfoView(refs));
    }

    /// <summary>
    /// Lays out the winners' page. The player's avatar is built here, while the others are made on
    /// demand by the factory and have ProfilesParent as their place, which comes first in its box
    /// and so lies behind the player.
    /// </summary>
    public static TreasureQuestClaimRewardsView Claim()
    {
        // Both factories return a new node on each call, so the number of winners and rewards can
        // vary.
        var refs = new TreasureQuestClaimRewardsViewRefs
        {
            ProfileConfigs = QuestAvatars.Profiles,
            TreasureQuestParticipantsAvatar = () => QuestAvatars.Avatar(110, "Winner"),
            RewardView = () => Reward(out _),
            ClaimButtonDisableDuration = 1,
        };
        // The box is 420 + 200 = 620 high. The share sits 100 above its middle and so reaches its
        // top edge, from 310 down to -110. The sharing text is centred at 100 - 210 - 10 - 55 =
        // -175, which leaves a gap of 10 under the share. Dropped by 200, the share ends at -310,
        // the box's lower edge.
        const float ShareHeight = 420;
        const float ShareDrop = 200;
        const float SharingHeight = 110;
        var share = Column(
                Box(Rays(560), Icon(Icons.Coins, 260)).Size(300),
                Display().OneLine().Named("RewardAmount").As(out refs.RewardAmount)
            )
            .Gap(0);
        // The rays, coins and amount move together as one node.
        refs.RewardTransform = share;
        return FullScreen(
                refs,
                Column(
                        Ribbon("You stayed dry!"),
                        // The other winners stand in a row behind the player, high enough that the player hides
                        // none of them, the one in the middle included.
                        Box(
                                Box().Size(760, 130).At(0, 115).As(out refs.ProfilesParent),
                                QuestAvatars.Avatar(170, "Player").At(0, -60).As(out refs.TreasureQuestUserAvatar)
                            )
                            .Size(800, 290),
                        // A lone winner's share drops to where the line on the others would be.
                        Box(
                                share.At(0, ShareDrop / 2),
                                Body()
                                    .WrappedAt(ContentWidth)
                                    .Aligned(TextAlign.Center)
                                    .Tinted(Color.White)
                                    .Named("SharingText")
                                    .As(out refs.DescText)
                                    .At(0, ShareDrop / 2 - ShareHeight / 2 - 10 - SharingHeight / 2)
                            )
                            .Size(800, ShareHeight + ShareDrop),
                        Row(
                                Caption("Grand prize").Tinted(Theme.Cream),
                                Icon(Icons.Coin, 64),
                                Heading().OneLine().As(out refs.GrandPrizeText)
                            )
                            .Gap(14)
                            .Named("GrandPrize"),
                        Button(ButtonColor.Green, out refs.ClaimButton, "Claim"),
                        Box().Inactive().As(out refs.RewardsContainer)
                    )
                    .Gap(26)
                    .At(0, 0)
            )
            .Add(new TreasureQuestClaimRewardsView(refs));
    }

    /// <summary>
    /// Three large glows that barely move, so they flare up around the counter instead of
    /// scattering as Sparks do.
    /// </summary>
    private static readonly ParticleStyle Glows = new()
    {
        Shape = ParticleShape.Glow,
        Colors = [Theme.Gold.WithAlpha(0.7f)],
        Burst = 3,
        Duration = 0.1f,
        Lifetime = (0.4f, 0.6f),
        Size = (260, 360),
        Speed = (0, 20),
    };

    private static readonly ParticleStyle Sparks = new()
    {
        Shape = ParticleShape.Sparkle,
        Colors = [Theme.Gold, Color.White],
        Burst = 12,
        Duration = 0.1f,
        Lifetime = (0.4f, 0.7f),
        Size = (30, 60),
        Speed = (300, 600),
        Spread = 180,
    };

    /// <summary>The stamp effect's sparkles, for a counter of the progress view.</summary>
    public static (UiParticles Glow, UiParticles Splash) Stamp(string name) =>
        (UiParticles.Create($"{name}Glow", Glows), UiParticles.Create($"{name}Splash", Sparks));

    /// <summary>Keeps a hidden avatar's place, so that the panel doesn't grow as the crowd pops in.</summary>
    private static UiNode Slot(TreasureQuestUserAvatar avatar, float size) => Box(avatar.At(0, 0)).Size(size);

    /// <summary>
    /// Gives the rules one icon size and one card width, so their texts start at the same place
    /// whatever the icon.
    /// </summary>
    private static UiNode Rule(Sprite icon, IPlaced text) => Card(Icon(icon, 100), text).Width(ContentWidth);

    /// <summary>
    /// A button whose label is handed out too. The name defaults to the text of the caller's
    /// argument, such as refs.JoinButton, and is passed on explicitly: a capture made one call
    /// deeper would see only this method's own parameter.
    /// </summary>
    private static Button ButtonLook(
        ButtonColor color,
        out Button button,
        out Label text,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(button))] string name = ""
    )
    {
        // The same label goes to the caller and into the button, so setting its text later changes
        // the visible caption.
        var face = ButtonText();
        text = face;
        return Widgets.Button(color, out button, face, name);
    }
}
