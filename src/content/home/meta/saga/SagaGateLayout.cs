/*
 * Builds the garden gate in three forms from the same Gate pieces: a working one for a map cell,
 * an opened one for the road, and a shut one as a picture for the info popup. Build gathers the
 * nodes that SagaGateView needs in a SagaGateRefs, hangs the clips on the root, and makes the view
 * last, once the refs are filled. The doors open and shut through Swing, which scales their width
 * between 1, shut, and Ajar.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The garden gate between two zones, in its fence.</summary>
internal static class SagaGateLayout
{
    private const float DoorWidth = 170;
    private const float PostX = DoorWidth + 20;
    /// <summary>
    /// A scale of the door's width, not an angle. Below zero the leaf has passed edge-on and shows
    /// on the far side of its hinge: 170 wide when shut, it ends 51 wide and flipped.
    /// </summary>
    private const float Ajar = -0.3f;

    // The plaque's middle stays this near the map's, so that its ends keep clear of the buttons down either side.
    private const float PriceReach = 100;

    /// <summary>
    /// SagaLevelLayout.Socket uses this burst too, for a star that lands, so a change here shows
    /// there as well as in Cheer.
    /// </summary>
    public static ParticleStyle Sparks { get; } =
        new()
        {
            Shape = ParticleShape.Sparkle,
            Colors = [Theme.Gold, Theme.Cream],
            Burst = 8,
            Lifetime = (0.3f, 0.55f),
            Size = (30, 54),
            Speed = (200, 380),
            Spread = 180,
        };

    /// <summary>
    /// Copied from Sparks, which must stay declared above: static initialisers run in textual
    /// order, and from higher up this one would find Sparks unset.
    /// </summary>
    private static readonly ParticleStyle Cheer = Sparks with
    {
        Shape = ParticleShape.Confetti,
        Colors = [Theme.Gold, Theme.Alert, Theme.Aqua, Theme.Lilac, Theme.Warm],
        Burst = 60,
        Lifetime = (1, 1.8f),
        Size = (26, 40),
        Speed = (600, 1400),
        Spread = 60,
        Gravity = 1100,
    };

    public static SagaGateView Build(SagaGatedMetaAnimationConfig timing)
    {
        var refs = new SagaGateRefs();
        var gate = Gate(out var doors).Clickable(out refs.GateButton);
        var plaque = Plaque(Heading().OneLine().As(out refs.StarsText)).As(out refs.StarsView);
        var cheer = UiParticles.Create("Cheer", Cheer);
        var root = Box(SagaLevelLayout.Trail(out refs.FillBar), Fence(), gate.With(plaque), cheer).Named("Gate");
        refs.GateAnimator = root.Add(
            new Animator
            {
                [SagaGateView.ShutClip] = _ =>
                {
                    // Cells are recycled, so this clip undoes at once what the others may have
                    // left behind: open doors, a plaque shrunk to 0, or a jump or wobble cut
                    // short.
                    Swing(doors, 1);
                    gate.Scaled(1).Rotated(0);
                    plaque.Scaled(1).Rotated(0);
                },
                [SagaGateView.WobbleClip] = clip =>
                    clip.Append(gate.Rotated(0).PunchRotation(new(0, 0, 5), 0.7f))
                        .Join(plaque.Rotated(0).PunchRotation(new(0, 0, -12), 0.7f)),
                [SagaGateView.JumpClip] = clip =>
                    clip.Append(gate.TweenScale(1.16f, 0.2f).WithEase(Ease.OutQuad))
                        .Append(gate.TweenScale(1, 0.25f).WithEase(Ease.OutBack)),
                [SagaGateView.StartUnlockClip] = clip =>
                    clip.Append(plaque.TweenScale(1.25f, 1.4f)).Join(plaque.PunchRotation(new(0, 0, 7), 1.4f)),
                [SagaGateView.UnlockClip] = clip =>
                    clip.Append(plaque.TweenScale(0, 0.25f).WithEase(Ease.InBack))
                        .AppendCallback(() =>
                            Configs.SystemConfigs.SoundSystem.PlaySoundEffect(SoundType.GateDestroyed)
                        )
                        .AppendCallback(cheer.Play)
                        .Append(Tweens.Value(1, Ajar, 0.7f, width => Swing(doors, width)).WithEase(Ease.OutBack)),
            }
        );
        return root.Add(new SagaGateView(refs, timing) { PriceReach = PriceReach });
    }

    /// <summary>The gate as it is left once the player has passed.</summary>
    public static UiNode Opened()
    {
        var gate = Gate(out var doors);
        Swing(doors, Ajar);
        return Box(Fence(), gate).Named("PassedGate");
    }

    /// <summary>A shut gate, as an illustration.</summary>
    public static UiNode Shut() => Gate(out _).With(Icon(Icons.Star, 150));

    private static UiNode Gate(out UiNode[] doors)
    {
        doors = [Door(), Door()];
        // The mirroring is on the hinge's box and not on the door itself, so Swing can overwrite a
        // door's X scale without turning the right leaf back into a left one.
        return Box(Hinge(doors[0]), Hinge(doors[1]).Mirrored()).Size(2 * PostX + 60, 240);
    }

    /// <summary>
    /// The pivot is the leaf's left edge, 170 left of the middle, so a change of width swings it
    /// about its post, and a shut pair meets at 0.
    /// </summary>
    private static UiNode Door() =>
        Picture(SagaArt.Door).Size(DoorWidth, 205).Pivoted(Anchor.Left).At(-DoorWidth, 8).Node;

    private static UiNode Hinge(UiNode door) => Box(Picture(SagaArt.Post).Size(72, 240).At(-PostX, 18), door);

    private static void Swing(UiNode[] doors, float width)
    {
        foreach (var door in doors)
            door.LocalScale = door.LocalScale with { X = width };
    }

    private static UiNode Plaque(Label price) =>
        Plate(Theme.Violet, Row(Icon(Icons.Star, 76), price.On(Theme.Violet)).Gap(10))
            .Size(310, 116)
            .At(0, -14)
            .Named("GatePrice");

    private static FenceGraphic Fence() => Box().Add(new FenceGraphic()).Bleeding(Axes.X);

    /// <summary>Runs from either post to the edge of the window.</summary>
    private sealed class FenceGraphic : Graphic
    {
        private const float Pitch = 276;

        private static readonly Vector2 Panel = new(307.2f, 153.6f);

        protected override void Paint(Painter painter)
        {
            // The farther of the two edges counts for both sides, so the fence still reaches the
            // window's edge when the gate stands off its middle.
            var reach = MathF.Max(-Area.Min.X, Area.Max.X);
            // The first panel's inner edge is at the post, 190, and panels go on while their inner
            // edge falls short of reach. A reach of 500 draws two a side, from 190 and from 466.
            // The pitch is 31.2 less than a panel's width, so neighbours overlap and leave no gap.
            for (var x = PostX + Panel.X / 2; x - Panel.X / 2 < reach; x += Pitch)
            {
                painter.Draw(Icons.Fence, Rect.Around(new Vector2(x, -22), Panel), Color);
                painter.Draw(Icons.Fence, Rect.Around(new Vector2(-x, -22), Panel), Color);
            }
        }
    }
}
