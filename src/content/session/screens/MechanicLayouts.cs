/*
 * Builds the full-screen introduction of a mechanic and the small progress bar that
 * LevelCompleteLayout puts among the rewards. Both leave the image and most texts empty and pass
 * them to their views through refs. The introduction hangs from a fixed top and shrinks to fit
 * above the boosters, while the bar has a fixed size and places its parts by the positions that
 * its config also gives the view.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>A mechanic's introduction, and the bar that leads up to it.</summary>
public static class MechanicLayouts
{
    private const float ImageSide = 560;

    /// <summary>The top of the image, under the title.</summary>
    private const float StageTop = 390;

    /// <summary>
    /// The space kept between the bottom of the stage and the booster row.
    /// </summary>
    private const float BoosterMargin = 24;

    public static MechanicUnlockView Introduction()
    {
        var refs = new MechanicUnlockViewRefs();
        var glow = Glow(Theme.Gold, 1150);
        refs.BgGlow = glow;
        // The box counts as 560 high although the glow and rays are larger, so they spill out
        // behind the text without pushing it down. The pivot at the top keeps the image under the
        // title when FitHeight shrinks the stage.
        var stage = Column(
                Box(glow, Rays(1200), Icon(null, ImageSide).As(out refs.MechanicImage).Breathing()).Size(ImageSide),
                Column(
                        Panel(Body().As(out refs.Description), Caption().As(out refs.Tip)).Gap(22),
                        Button(ButtonColor.Green, out refs.ClaimButton, "Got it!")
                    )
                    .Gap(44)
            )
            .Gap(45)
            .Named("Stage")
            .Pivoted(Anchor.Top)
            .At(0, StageTop);
        // A long description would take the button down over the booster row: the whole stage shrinks instead, to the
        // room that the shortest window leaves, so that it reads the same in every window.
        stage.Add(new FitHeight(StageTop + Ui.MinHeight / 2 - BoosterBarLayout.Top - BoosterMargin));
        return FullScreen(
                refs,
                stage,
                Ribbon("Something new!").At(0, 630),
                Title().OneLine().WrappedAt(980).At(0, 475).As(out refs.Title)
            )
            .Add(new MechanicUnlockView(refs));
    }

    public static MechanicUnlockProgressView Progress()
    {
        var refs = new MechanicUnlockProgressViewRefs();
        // The locked texts end at -80 + 530 / 2 = 185, and an image 140 wide at 280 begins at 210,
        // just clear of them. At -230 it makes room on the left for the unlocked text.
        var config = new MechanicUnlockProgressViewConfig
        {
            InitialScale = 1,
            DefaultMechanicImageX = 280,
            TargetMechanicImageX = -230,
        };
        // The rays stand at the image's target position and come before the image, which is
        // therefore drawn over them once it arrives.
        return Box(
                Box(
                        Box(
                                Caption().OneLine().WrappedAt(520).At(0, 38).As(out refs.NextMechanicText),
                                ProgressBar(out refs.FillBar).Width(530).At(0, -24),
                                Small().At(0, -23).As(out refs.ProgressText)
                            )
                            .At(-80, 0)
                            .Grouped(out refs.LockedStateVisuals),
                        Body("Something new\nin the next level!").At(90, 0).Grouped(out refs.UnlockedStateVisuals),
                        Box(Rays(290).Tinted(Theme.Warm))
                            .At(config.TargetMechanicImageX, 0)
                            .PoppingIn(delay: 0.3f)
                            .As(out refs.MechanicUnlockVfx),
                        Icon(null, 140).At(0, 0).As(out refs.MechanicImage)
                    )
                    .Fill()
                    .As(out refs.Container)
            )
            .Size(ContentWidth, 150)
            .Named("MechanicProgress")
            .Add(new MechanicUnlockProgressView(refs, config));
    }
}
