/*
 * Lays out the controls around the world being built: its name and progress at the top, the
 * hold-to-build button with the wallet at the bottom, the particle bursts, and the banner for a
 * finished world. Build makes one MetaUpgradeViewRefs and passes it to Header and Footer, which
 * write their widgets into it. MetaUpgradeView is made from it last, when all those fields are
 * set, and plays the bursts and clips by way of them.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The world's name and progress above it, and the build button below.</summary>
internal static class MetaUpgradeLayout
{
    private static readonly ParticleStyle Confetti = new()
    {
        Shape = ParticleShape.Confetti,
        Colors = [Theme.Gold, Theme.Alert, Theme.Aqua, Theme.Go, Theme.Lilac, Theme.Pink],
        Burst = 40,
        Lifetime = (0.8f, 1.4f),
        Size = (26, 40),
        Speed = (400, 1100),
        Spread = 70,
        Gravity = 1300,
    };

    /// <summary>
    /// Must stay below Confetti, whose values it copies when the class is initialised. The shower
    /// starts along a line instead of at a point, and flies faster and narrower with less gravity,
    /// so it climbs higher and stays longer.
    /// </summary>
    private static readonly ParticleStyle Shower = Confetti with
    {
        Burst = 110,
        Lifetime = (1.6f, 2.6f),
        Speed = (900, 2200),
        Area = new Vector3(700, 0, 0),
        Spread = 35,
        Gravity = 900,
    };

    /// <summary>
    /// Starts all over an area about the size of the world's picture, and sets no gravity, so the
    /// sparkles drift where they appear.
    /// </summary>
    private static readonly ParticleStyle Sparkles = new()
    {
        Shape = ParticleShape.Sparkle,
        Colors = [Color.White, Theme.Gold],
        Burst = 30,
        Lifetime = (0.6f, 1.1f),
        Size = (50, 100),
        Speed = (60, 260),
        Area = new Vector3(860, 560, 0),
    };

    public static MetaUpgradeView Build()
    {
        var refs = new MetaUpgradeViewRefs();
        // The blocker comes first and so lies beneath the rest: it can stop taps meant for what is
        // behind this layout while the header and footer stay above it. The banner comes last, to
        // lie over everything.
        return Box(
                Solid(Color.Clear).Bleeding().Blocking().Fill().AsNode(out refs.Blocker),
                UiParticles.Create("Confetti", Confetti).As(out refs.ConfettiParticles),
                UiParticles.Create("Sparkles", Sparkles).At(0, 70).As(out refs.WorldParticles),
                UiParticles.Create("Shower", Shower).As(out refs.WorldCompleteParticles),
                Header(refs).Dock(Anchor.Top, 0, -50).As(out refs.Header),
                Footer(refs).Dock(Anchor.Bottom, 0, 90).As(out refs.Footer),
                CompleteBanner().As(out refs.WorldCompleteAnimator)
            )
            .Add(new MetaUpgradeView(refs));
    }

    /// <summary>
    /// The one ribbon fills two refs, its label as MetaName and its node as MetaBanner, so the view
    /// can change the text and move the banner separately.
    /// </summary>
    private static UiNode Header(MetaUpgradeViewRefs refs) =>
        Column(
                Ribbon(out refs.MetaName).Named("MetaName").As(out refs.MetaBanner),
                ProgressBar(out refs.FillBar, Theme.Gold)
                    .Height(70)
                    .With(Small().Fill(6).Named("WorldProgress").As(out refs.ProgressText))
            )
            .Gap(26);

    private static UiNode Footer(MetaUpgradeViewRefs refs)
    {
        var wallet = ProgressBar(out refs.UpgradeButtonFill, Theme.Warm)
            .Size(380, 70)
            .With(
                Icon(Icons.Brick, 104).At(Anchor.Left),
                Small().Fill(6).Named("Wallet").As(out refs.MetaCurrencyText)
            );
        // The brick hangs over the left end of the bar, and the nudge of 14 to the right makes up
        // for it, so that the wallet looks centred.
        var face = Column(Title("Hold to build").On(Theme.Go), wallet.Offset(14, 0)).Gap(10).At(0, 0);
        var button = Plate(Theme.Go, face).Size(640, 270).Named("UpgradeButton");
        // Both components sit on the plate's node, and ButtonHold is already there when HoldButton
        // is added. The view is given the HoldButton.
        button.Add(new ButtonHold());
        refs.UpgradeButton = button.Add(new HoldButton());
        return Stack(button);
    }

    private static Animator CompleteBanner()
    {
        var banner = Box(Rays(640).At(0, 150), Icon(Icons.Trophy, 240).At(0, 170), Ribbon("World complete!").Width(720))
            .At(0, -720)
            .Named("WorldComplete")
            .Inactive();
        // The animator is on a box around the banner because the banner itself starts inactive and
        // is switched off again by the out clip; the box stays active and can play the next clip.
        return Box(banner)
            .Add(
                new Animator
                {
                    [MetaUpgradeView.WorldCompleteBannerInKey] = clip =>
                    {
                        // Has to come before the pop, which would otherwise play on a hidden node.
                        // The pop also brings the banner back from the scale of 0 at which the out
                        // clip leaves it.
                        banner.Active = true;
                        clip.PopIn(banner, at: 0);
                    },
                    [MetaUpgradeView.WorldCompleteBannerOutKey] = clip =>
                        clip.Append(banner.TweenScale(0, 0.3f).WithEase(Ease.InBack))
                            .AppendCallback(() => banner.Active = false),
                }
            );
    }
}
