/*
 * Builds the node trees of three booster screens: the introduction of a new booster, the banner
 * for aiming one, and the frost around a frozen clock. In each method the widgets are made first
 * and write themselves into a refs object through out arguments; the view is constructed from that
 * object last, in Add, so it receives refs that are already filled. Motion comes from Playing,
 * Breathing and PoppingIn, whose clips run on unscaled time. BoostersWiring registers the three
 * public methods as view factories.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>A booster's introduction, its aiming, and the frost of the freeze.</summary>
public static class BoosterLayouts
{
    // No taller than the top of the HUD, which the board is framed to leave free.
    private const float BannerHeight = 256;
    /// <summary>
    /// Centre of the banner below the top of the screen: -24 - 128 = -152. It spans 24 to 280 units
    /// down, and 280 is also the height the top HUD docks with.
    /// </summary>
    private const float BannerY = -24 - BannerHeight / 2;
    private const float IconX = -340;
    private const float CancelHeight = 140;

    /// <summary>What the cancel keeps between itself and an advert's banner, over which its view lifts it.</summary>
    private const float CancelMargin = 40;

    private static readonly ParticleStyle Sparkles = new()
    {
        Shape = ParticleShape.Sparkle,
        Colors = [Color.White, Theme.Gold],
        Burst = 8,
        Rate = 9,
        Lifetime = (0.7f, 1.3f),
        Size = (40, 80),
        Speed = (300, 650),
        Spread = 180,
    };

    private static readonly ParticleStyle Snow = new()
    {
        Colors = [Color.White, Theme.Ice],
        Burst = 24,
        Rate = 10,
        Lifetime = (1.6f, 2.6f),
        Size = (12, 26),
        Speed = (60, 160),
        Area = new(Ui.Width, Ui.MinHeight, 0),
        Direction = -Vector3.UnitY,
        Spread = 25,
        Drag = 0,
    };

    public static BoosterUnlockView Unlock()
    {
        var refs = new BoosterUnlockViewRefs();
        return FullScreen(
                refs,
                Box(
                        Glow(Theme.Gold, 1150).Faded(0.7f),
                        Rays(1200),
                        UiParticles.Playing("Sparkles", Sparkles),
                        Icon(null, 480).As(out refs.BoosterImage).Breathing()
                    )
                    .At(0, 110)
                    .PoppingIn(),
                Ribbon("New booster!").At(0, 630),
                Title().OneLine().At(0, 475).As(out refs.BoosterName),
                // Above the boosters' bar, which stands dimmed beneath.
                Panel(Body().As(out refs.BoosterDescription)).At(0, -330),
                Button(ButtonColor.Green, out refs.ClaimButton, "Claim").At(0, -600)
            )
            .Add(new BoosterUnlockView(refs));
    }

    public static BoosterExecutionView Aiming()
    {
        // Skip(1) leaves out the enum's first value, so entry 0 belongs to the second value, and
        // so on in the enum's order. The array must exist before Hud is called, since the same
        // nodes are spread among its children below.
        var refs = new BoosterViewRefs
        {
            IconStartPosition = [.. Enum.GetValues<BoosterType>().Skip(1).Select(BoosterBarLayout.SlotOf)],
        };
        var banner = Box(
                Box(Glow(Theme.Warm, 360).As(out refs.Glow), Rays(330).Tinted(Theme.Warm).As(out refs.GlowStripes))
                    .At(IconX, 8),
                Heading().OneLine().Aligned(TextAlign.Left).Size(620, 76).At(140, 60).As(out refs.BoosterName),
                Body().Aligned(TextAlign.Left).Size(620, 116).At(140, -26).As(out refs.Description)
            )
            .Size(1030, BannerHeight)
            .At(Anchor.Top, 0, BannerY)
            .Backed(new PanelSprite(Theme.Violet));
        return Hud(
                refs,
                [
                    banner,
                    .. refs.IconStartPosition,
                    Box().At(Anchor.Top, IconX, BannerY).As(out refs.IconRest),
                    Icon(null, 200).At(Anchor.Top).As(out refs.Icon),
                    Button(Theme.Alert, out refs.CloseButton, ButtonText("Cancel"))
                        .Size(400, CancelHeight)
                        .At(Anchor.Bottom, 0, CancelMargin + CancelHeight / 2),
                ]
            )
            .Add(new BoosterExecutionView(refs));
    }

    public static FreezeTimeView Frost()
    {
        var refs = new BaseFullScreenViewRefs();
        var rim = Picture(new VignetteSprite()).Tinted(Theme.Ice).Bleeding().Fill();
        rim.Playing(clip => clip.Append(rim.TweenFade(1, 0.4f).From(0)));
        return Hud(
                refs,
                rim,
                Crystal(Anchor.BottomLeft, 50, 60, 230),
                Crystal(Anchor.BottomLeft, 30, 240, 110),
                Crystal(Anchor.BottomRight, -40, 80, 200),
                Crystal(Anchor.BottomRight, -20, 240, 120),
                UiParticles.Playing("Snow", Snow)
            )
            .Add(new FreezeTimeView(refs));
    }

    /// <summary>
    /// One number sets size, angle and delay. A crystal of 230 is turned by 230 and pops in after
    /// 0.23 seconds, one of 110 after 0.11, so the small ones come first. Changing a size changes
    /// all three.
    /// </summary>
    private static Image Crystal(Vector2 anchor, float x, float y, float size) =>
        Icon(Icons.Snowflake, size).Faded(0.7f).At(anchor, x, y).Rotated(size).PoppingIn(delay: size / 1000);
}
