/*
 * Builds the streak's three appearances: the explanation popup, the gauge inside the pre-level
 * popup, and the plane that flies across the screen with a banner. All of them take their colours
 * from Tones, where the index of a tone is the number of wins less one, and Info and Carrier take
 * their wording from Wins. Carrier prepares the flight but does not start it: Fly fills the clip,
 * and its callbacks reach StreakCarrier through the shared AnimationEvents.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The streak's gauge, its explanation and its carrier. The plane changes colour with each win.</summary>
public static class StreakLayouts
{
    /// <summary>
    /// The marks and notches in Gauge are placed as fractions of this width, so they stay in line
    /// with the bar when it changes.
    /// </summary>
    private const float BarWidth = 430;

    /// <summary>
    /// One tone for each step, in the order of the wins. The length has to agree with
    /// StreakSystem.Steps, because Wins and the gauge count by Steps while the planes and banners
    /// are counted by Tones.
    /// </summary>
    private static readonly Color[] Tones = [Theme.Sky, Theme.Pink, Theme.Gold];

    /// <summary>
    /// Two versions of the rule: in the first any win counts, in the second only a win with three
    /// stars. StreakInfoView receives both, and Info leaves the label empty for it.
    /// </summary>
    private static readonly StreakTextsData Texts = new(
        new TextData(
            "streak_progress_info",
            "Your streak counts the levels you win in a row. Lose or give up, and it starts over!"
        ),
        new TextData(
            "streak_progress_info_stars",
            "Your streak counts the levels you win with all three stars in a row. Fewer stars, a loss or giving up, and it starts over!"
        )
    );

    private static readonly ParticleStyle Cheer = new()
    {
        Shape = ParticleShape.Star,
        Colors = [Theme.Gold, Theme.Warm, Color.White],
        Burst = 26,
        Size = (40, 90),
        Speed = (500, 1300),
        Area = new(380, 60, 0),
        Spread = 180,
        Drag = 3,
    };

    public static StreakInfoView Info()
    {
        var refs = new StreakInfoViewRefs();
        return Popup(
                refs,
                "WIN STREAK",
                CloseButton(out refs.CloseButton),
                Card(Tones.Select(Step)).Gap(10).Padded(24, 26),
                Body().As(out refs.ProgressInfoText),
                Button(ButtonColor.Green, out refs.StartButton, "Got it!")
            )
            .Add(new StreakInfoView(refs, Texts));

        // Select passes the position along with the tone, so the first portrait reads "1 win". The
        // propeller is dropped, as nothing here turns it.
        static UiNode Step(Color tone, int index) =>
            Column(PlaneModel.Portrait(225, PlaneModel.Create(tone, out _)), Body(Wins(index))).Gap(4);
    }

    public static StreakCarrier Carrier()
    {
        // ToArray matters: the steps are read once for the banners, once for the planes and again
        // by StreakCarrier. A lazy query would create new models on each reading, and the carrier
        // would then hold planes other than those on screen.
        var steps = Tones
            .Select(
                (tone, index) =>
                    new StreakCarrierStep(PlaneModel.Create(tone, out var propeller), propeller, Banner(tone, index))
            )
            .ToArray();
        var cheer = UiParticles.Create("Cheer", Cheer).At(0, -420);
        // Only this inner box starts inactive. The StreakCarrier component sits on the box around
        // it, which stays active.
        var carrier = Box([
                .. steps.Select(step => step.Badge),
                PlaneModel.Portrait(600, [.. steps.Select(step => step.Plane)]),
                cheer,
            ])
            .Named("Carrier")
            .Inactive();
        var events = new AnimationEvents();
        // Fly runs when the clip is asked for, not here, so the starting height comes from the
        // window of that moment.
        var flight = new Animator { [StreakCarrier.FlightClip] = clip => Fly(clip, carrier, cheer, events) };
        return Box(carrier).Fill().Add(new StreakCarrier(carrier.Add(flight), events, steps));
    }

    /// <summary>The plane of the moment beside a bar of three steps.</summary>
    internal static UiNode Gauge(PreLevelBoostersViewRefs refs)
    {
        // The extra tone in front makes four planes, so index 0 is left for no wins and indexes 1
        // to 3 match the number of wins.
        refs.StreakPlanes = [.. Tones.Prepend(Theme.Off).Select(tone => PlaneModel.Create(tone, out _))];
        // Half a step back puts each figure in the middle of its segment: with three steps, at
        // about 72, 215 and 358 of 430.
        var marks = Enumerable
            .Range(1, StreakSystem.Steps)
            .Select(wins => Small($"{wins}").At(Anchor.Left, BarWidth * (wins - 0.5f) / StreakSystem.Steps));
        // Only the inner borders get a notch, hence one fewer than the steps: with three steps, at
        // about 143 and 287.
        var notches = Enumerable
            .Range(1, StreakSystem.Steps - 1)
            .Select(wins => Solid(Theme.Sand).Size(6, 76).At(Anchor.Left, BarWidth * wins / StreakSystem.Steps));
        var bar = ProgressBar(out refs.StreakFillBar, Theme.Warm).Size(BarWidth, 76).With([.. notches, .. marks]);
        // Cut at a notch, where a stretched bar would run past it by its round end.
        refs.StreakFillBar.FillMode = FillMode.FromLeft;
        return Card(
                PlaneModel.Portrait(240, refs.StreakPlanes),
                Column(
                        Row(
                                Icon(Icons.Flame, 70).As(out refs.StreakImage),
                                Body("Win streak"),
                                RoundButton(Icons.Info, out refs.InfoButton).Size(84)
                            )
                            .Gap(14),
                        bar
                    )
                    .Gap(20)
            )
            .Padded(30, 16);
    }

    /// <summary>
    /// The last step also stands for longer streaks, hence the plus. With three steps, indexes 0, 1
    /// and 2 give "1 win", "2 wins" and "3+ wins".
    /// </summary>
    private static string Wins(int index) =>
        index == 0 ? "1 win"
        : index < StreakSystem.Steps - 1 ? $"{index + 1} wins"
        : $"{index + 1}+ wins";

    /// <summary>
    /// The two tilted struts reach about 84 above and below their centres at 130. Their lower ends
    /// are thus near 46, inside the plate's half height of 80, and no gap shows at the joint.
    /// </summary>
    private static UiNode Banner(Color tone, int index) =>
        Box(
                Rounded(Theme.Ink).Size(8, 190).At(-50, 130).Rotated(-28),
                Rounded(Theme.Ink).Size(8, 190).At(50, 130).Rotated(28),
                Plate(tone, Row(Icon(Icons.Flame, 104), Title(Wins(index)).On(tone)).Gap(14)).Size(480, 160)
            )
            .At(0, -420)
            .Named("Banner");

    // In from below, a pause in the middle to be read, and out at the top.
    private static void Fly(Sequence clip, UiNode carrier, UiParticles cheer, AnimationEvents events)
    {
        // The start is fixed when the clip is filled, while Leave looks the end up as it goes.
        // OnAnimationAboutToComplete comes after the slow drift, 0.6 + 0.55 = 1.15 seconds in, and
        // OnAnimationComplete half a second later.
        clip.Append(carrier.TweenAnchoredY(120, 0.6f).From(-Away()).WithEase(Ease.OutCubic))
            .Append(carrier.TweenAnchoredY(220, 0.55f).WithEase(Ease.Linear))
            .AppendCallback(cheer.Play)
            .AppendCallback(events.OnAnimationAboutToComplete)
            .Append(Leave(carrier).WithEase(Ease.InCubic))
            .AppendCallback(events.OnAnimationComplete);
    }

    /// <summary>
    /// In a window 1920 high this is 960 + 400 = 1360, so the flight begins at -1360 and ends at
    /// 1360.
    /// </summary>
    private static float Away() => Ui.Window.Height / 2 + 400;

    // Out past the top of the window as it is at each step, which may have grown taller since the plane set out.
    private static ValueTween<float> Leave(UiNode carrier) =>
        new(
            () => carrier.AnchoredPosition.Y,
            y => carrier.AnchoredPosition = carrier.AnchoredPosition with { Y = y },
            (from, way) => float.Lerp(from, Away(), way),
            0.5f
        );
}
