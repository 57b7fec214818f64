using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>A mechanic's introduction, and the bar that leads up to it.</summary>
public static class MechanicLayouts
{
    public static MechanicUnlockView Introduction()
    {
        var refs = new MechanicUnlockViewRefs();
        var glow = Glow(Theme.Gold, 1150);
        refs.BgGlow = glow;
        return FullScreen(
                refs,
                Box(glow, Rays(1200), Icon(null, 560).As(out refs.MechanicImage).Breathing()).At(0, 110),
                Ribbon("Something new!").At(0, 630),
                Title().OneLine().WrappedAt(980).At(0, 475).As(out refs.Title),
                Column(
                        Panel(Body().As(out refs.Description), Caption().As(out refs.Tip)).Gap(22),
                        Button(ButtonColor.Green, out refs.ClaimButton, "Got it!")
                    )
                    .Gap(44)
                    .Pivoted(Anchor.Top)
                    .At(0, -215)
            )
            .Add(new MechanicUnlockView(refs));
    }

    public static MechanicUnlockProgressView Progress()
    {
        var refs = new MechanicUnlockProgressViewRefs();
        var config = new MechanicUnlockProgressViewConfig
        {
            InitialScale = 1,
            DefaultMechanicImageX = 280,
            TargetMechanicImageX = -230,
        };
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
