/*
 * Puts together the main menus from one skeleton. Menu lays out the meta panel, side buttons, play
 * button, header, flights and blocker, and fills the shared refs on the way; the builders differ
 * in the refs they create, the scene behind, the third counter in the header and the view they add
 * at the end. The two saga menus go through OverMap, which passes no scene, while the world menus
 * take theirs from HomeScenes. CoinsOverHeader uses the header's own row and height, so a popup's
 * coins land exactly on the bar's.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The main menus: the same bar and buttons, over a different scene each.</summary>
internal static class MainMenuLayouts
{
    /// <summary>How far the home's top bar reaches down.</summary>
    public const float HeaderHeight = 170;

    // Room between the buttons down each side, for the timers and badges that stand out of them.
    private const float SideGap = 76;

    /// <summary>
    /// OverMap runs before the argument of Add, so the refs are filled by the time the view
    /// receives them. BasicSaga relies on the same order.
    /// </summary>
    public static SagaMainMenuView Saga() => OverMap(out var refs).Add(new SagaMainMenuView(refs));

    public static MainMenuView BasicSaga() => OverMap(out var refs).Add(new MainMenuView(refs));

    public static WorldMainMenuView Worlds()
    {
        var refs = new WorldMainMenuViewRefs();
        var bricks = Pill(Icons.Brick, out var amount).Width(250).Named("BrickCounter");
        refs.MetaCurrencyAmount = amount;
        return Menu(refs, HomeScenes.Clouds(), bricks).Add(new WorldMainMenuView(refs));
    }

    public static WorldMainMenuView NoMeta()
    {
        var refs = new WorldMainMenuViewRefs();
        // The header takes a third counter in every case; a piece of no size fills the slot where
        // there is no currency to count.
        return Menu(refs, HomeScenes.Yard(), Space(0)).Add(new WorldMainMenuView(refs));
    }

    private static UiNode OverMap(out MainMenuViewRefs refs)
    {
        refs = new MainMenuViewRefs();
        // Only room is reserved here, 250 by 96, with a 100 wide place for the icon at its left.
        // The view gets the box, and Flights gets the icon's place.
        var stars = Box(Space(100).At(Anchor.Left, 50).As(out var starIcon)).Size(250, 96);
        refs.LevelModeCurrencyTransform = stars;
        // The banner is added here and not in Menu because its reference belongs to
        // MainMenuViewRefs, while Menu knows only the base refs.
        return Menu(refs, scene: null, stars, starIcon).With(ZoneBanner().As(out refs.ZoneCompleted));
    }

    /// <summary>
    /// The order of the arguments matters: Flights reads refs.PlayButton and refs.CurrencyView,
    /// which the play button and the header set before it. Moved ahead of them, it would fail on
    /// the play button's missing node. The world menus leave starIcon null.
    /// </summary>
    private static UiNode Menu(BaseMainMenuViewRefs refs, UiNode? scene, UiNode thirdCounter, Node? starIcon = null) =>
        Hud(
            refs,
            MetaPanel(scene).As(out refs.MetaView),
            SideButtons().As(out refs.MainMenuButtonsController),
            PlayButtonLayout
                .Build(out refs.StartButton, out refs.CurrentLevel)
                .At(Anchor.Bottom, 0, 380)
                .As(out refs.PlayButton),
            Header(refs, thirdCounter),
            Flights(out refs.RewardAnimationController, refs.CurrencyView, starIcon, refs.PlayButton.Node),
            Blocker(out refs.Blocker)
        );

    /// <summary>
    /// A bare band where the home bar is, holding a popup's coins at the very place of the bar's, so that the two
    /// read as one counter. The first slot stands for the lives.
    /// </summary>
    public static UiNode CoinsOverHeader(CurrencyView coins) =>
        Box(HeaderRow(Box().Size(LivesLayouts.PanelWidth, LivesLayouts.PanelHeight), coins, Spacer()))
            .DockAcross(Anchor.Top, BarHeight)
            .Offset(0, GameMenuLayout.BarOverhang);

    /// <summary>
    /// The bar is taller than its visible part by the overhang and is shifted up by the same
    /// amount, so 170 units still show. HeaderRow takes the overhang back as an inset, which keeps
    /// the items in the visible part.
    /// </summary>
    private static float BarHeight => HeaderHeight + GameMenuLayout.BarOverhang;

    private static UiNode Header(BaseMainMenuViewRefs refs, UiNode thirdCounter) =>
        Bar(
                Anchor.Top,
                BarHeight,
                HeaderRow(
                    LivesLayouts.Panel().As(out refs.LivesPanel),
                    CoinCounter(out refs.CurrencyView),
                    thirdCounter,
                    Spacer(),
                    IconButton(Icons.Settings, out refs.SettingsButton).Size(112)
                )
            )
            .Offset(0, GameMenuLayout.BarOverhang)
            .Named("Header")
            .As(out refs.Header);

    private static UiNode HeaderRow(params IEnumerable<IPlaced> items) =>
        Row(items).Gap(18).Fill(28, GameMenuLayout.BarOverhang, 28, 12);

    /// <param name="scene">None under a map, which covers the window with its own garden.</param>
    private static MetaView MetaPanel(UiNode? scene)
    {
        var refs = new MetaViewRefs();
        var sky = Solid(Theme.Ice).Bleeding().Blocking().Fill().Named("Sky").As(out refs.Background);
        // Without a scene the sky is still built, only inactive, because the view's refs need a
        // Background either way. The map button starts inactive too, at the height of the play
        // button and to the right of it.
        return Box(
                scene is null ? sky.Inactive() : Box(sky, scene).Fill(),
                Box().Fill().As(out refs.MetaContainer),
                IconButton(Icons.Map, out refs.MetaButton, Theme.Honey).Size(160).At(Anchor.Bottom, 425, 380).Inactive()
            )
            .Fill()
            .Add(new MetaView(refs));
    }

    /// <summary>
    /// Both columns start empty and are handed to the controller. Their top lies at -210, which is
    /// 40 below the header.
    /// </summary>
    private static MainMenuButtonsController SideButtons() =>
        Box(
                Column().Gap(SideGap).Dock(Anchor.TopLeft, 28, -HeaderHeight - 40).As(out var left),
                Column().Gap(SideGap).Dock(Anchor.TopRight, -28, -HeaderHeight - 40).As(out var right)
            )
            .Fill()
            .Add(new MainMenuButtonsController(left, right));

    private static Animator ZoneBanner()
    {
        var banner = Box(
            Rays(900).At(0, 130),
            Icon(Icons.Trophy, 300).At(0, 170),
            Ribbon("Zone complete!").At(0, -50),
            Bubble(Body("Your stars opened the gate.\nThe zone behind it is done.")).At(0, -215)
        );
        // The clips animate the banner itself, hence the local. Their keys are the constants of
        // MainMenuView, so the names the view plays and the names defined here can't drift apart.
        // The banner stays inactive until it is wanted.
        return banner
            .At(0, 330)
            .Named("ZoneCompleted")
            .Inactive()
            .Add(
                new Animator
                {
                    [MainMenuView.ShowClip] = clip => clip.PopIn(banner, at: 0),
                    [MainMenuView.HideClip] = clip => clip.Append(banner.TweenScale(0, 0.4f).WithEase(Ease.InBack)),
                }
            );
    }
}
