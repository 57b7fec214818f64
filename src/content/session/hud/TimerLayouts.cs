/*
 * Builds the HUD's clock, its variant with a star bar, and the home screen's star pill. Both
 * countdowns fill a refs object as their widgets are made, pair it with a configs object, and pass
 * the two to a view added last. FreezeBar is common to them: it takes the refs' base type and so
 * serves either face.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The two faces of the countdown, which sit on the HUD's plate, and the home screen's star counter.</summary>
public static class TimerLayouts
{
    private const float StarBarWidth = 420;
    private const float StarBarRim = 7;

    public static LevelTimerView Clock()
    {
        var refs = new LevelTimerViewRefs();
        var configs = new LevelTimerViewConfigs
        {
            DefaultDigitalClockColor = Theme.DeepViolet,
            ClockDialNormalColor = Color.White,
            ClockDialAlertColor = Theme.Alert.Lighter(0.15f),
        };
        // Reads its colour from the configs, so the well starts in the very colour the view is
        // given as its default.
        var well = Rounded(configs.DefaultDigitalClockColor, 34).Fill().Named("ClockWell");
        var dial = Icon(Icons.Clock, 84).At(Anchor.Left, 46, 2);
        (refs.DigitalClockBg, refs.ClockDial) = (well, dial);
        // Looping would return the dial and not its Animator, which the refs need, so the clip is
        // written out here. The dial swings from -6 to 6 in half a second and back in the next.
        refs.Animator = dial.Node.Add(
            new Animator
            {
                EntryClip = "Tick",
                ["Tick"] = clip =>
                    clip.Append(
                            dial.Node.TweenLocalRotate(new(0, 0, 6), 0.5f)
                                .From(new Vector3(0, 0, -6))
                                .WithEase(Ease.InOutSine)
                        )
                        .WithLoops(Tween.Forever, LoopMode.Yoyo),
            }
        );
        return Box(
                Box(well, dial, Title().OneLine().Fill(94, 0, 14, 0).As(out refs.TimerText))
                    .Size(330, 88)
                    .Named("Clock")
                    .As(out refs.ClockContainer),
                FreezeBar(refs)
            )
            .Add(new LevelTimerView(refs, configs));
    }

    public static StarsTimerView StarBar()
    {
        var refs = new StarsTimerViewRefs();
        // The bar's centre is x = 0, so the track runs from 7 - 210 = -203 to 210 - 7 = 203,
        // inside the rim at both ends. StarView gets the BarStar method itself, not a finished
        // star.
        var configs = new StarProgressViewConfigs
        {
            StarView = BarStar,
            ProgressStartPosX = StarBarRim - StarBarWidth / 2,
            ProgressEndPosX = StarBarWidth / 2 - StarBarRim,
            StarGreenBG = SessionArt.HeldStarSocket,
            StarWhiteBG = Icons.EmptyStar,
            AnimateOutStarDuration = 0.45f,
        };
        return Box(
                Title().OneLine().Size(340, 96).As(out refs.TimerText),
                ProgressBar(out refs.TimerBar, Theme.Gold).Size(StarBarWidth, 42).At(0, -124).As(out refs.StarsParent),
                FreezeBar(refs)
            )
            .Add(new StarsTimerView(refs, configs));
    }

    public static StarsPanelView StarsPanel() => Pill(Icons.Star, out var count).Add(new StarsPanelView(count));

    /// <summary>
    /// The socket is listed first so that the fill is drawn over it; LevelStarView takes the two in
    /// the opposite order.
    /// </summary>
    private static LevelStarView BarStar(StarProgressViewConfigs configs) =>
        Box(Picture(Icons.EmptyStar).Fill().As(out var socket), Picture(Icons.Star).Fill().As(out var fill))
            .Size(76)
            .Add(new LevelStarView(fill, socket, configs));

    private static UiNode FreezeBar(BaseLevelTimerViewRefs refs) =>
        ProgressBar(out refs.FreezeTimeBar, Theme.Ice)
            .Size(200, 50)
            .With(Icon(Icons.Snowflake, 76).At(Anchor.Left), Small().At(12, 0).As(out refs.FreezeTimerText))
            .At(396, -66)
            .Named("FreezeBar")
            .As(out refs.TimeBarObject);
}
