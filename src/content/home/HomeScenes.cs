/*
 * Builds the two backdrops that stand behind a main menu without a map: drifting clouds, and a
 * yard with a kennel, a dog and a bone. Both are factories that return a fresh node tree, which
 * MainMenuLayouts passes into its shared menu. The moving pieces carry their own loops, so nothing
 * has to drive them from outside. The fence is painted instead of built from nodes, since the
 * number of its panels depends on the width of the window.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The scenery behind a main menu that has no map.</summary>
internal static class HomeScenes
{
    private const float FencePanel = 250;
    private const float FenceOverlap = 14;

    /// <summary>What drifts in the sky behind a world.</summary>
    public static UiNode Clouds() =>
        Box(
                Glow(Theme.Cream, 1700).Faded(0.6f).Offset(0, 60),
                Cloud(-330, 620, 1),
                Cloud(360, 470, 0.7f),
                Cloud(-420, -330, 0.6f),
                Cloud(-1050, 200, 1.2f),
                Cloud(1100, 640, 1.1f)
            )
            .Fill();

    /// <summary>The logo, over a dog that looks out of its kennel at a bone.</summary>
    public static UiNode Yard() =>
        Garden
            .Backdrop()
            .With(
                Glow(Theme.Cream, 1300).Faded(0.5f).Offset(0, 420),
                LoadingLayout.Logo().Scaled(0.62f).At(0, 520).Named("Logo").Swaying(1.5f, 2.4f),
                new UiNode("Fence").Add(new Fence()).Bleeding(Axes.X).Size(FencePanel).At(0, 100),
                Icon(Icons.Bush, 230).At(330, 50),
                Rounded(Theme.Shadow).Faded(0.16f).Size(480, 70).At(-190, -262),
                Icon(Icons.Kennel, 520).At(-190, -40),
                Icon(Icons.Dog, 210).At(-190, -160).Swaying(7, 1.1f),
                Box(Enumerable.Range(0, 4).Select(PawPrint)),
                Icon(Icons.Bone, 170).At(350, -250).Breathing()
            );

    /// <summary>
    /// The steps lead right and upwards to the bone: x runs -90, 0, 90, 180 while y runs -340,
    /// -294, -320, -274. The 36 added on odd steps sets left and right paws apart.
    /// </summary>
    private static Image PawPrint(int step) =>
        Icon(Icons.Paw, 56)
            .Tinted(Theme.Lawn.Shade(0.35f))
            .Rotated(-85)
            .At(-90 + step * 90, -340 + step * 10 + step % 2 * 36);

    /// <summary>Panels side by side, one of them in the middle, from one edge of the window to the other.</summary>
    private sealed class Fence : Graphic
    {
        private const float Step = FencePanel - FenceOverlap;

        protected override void Paint(Painter painter)
        {
            var area = Area;
            // Panel 0 is centred on x = 0. Rounding outwards puts the outermost centres on or past
            // the edges, so no gap shows there: with edges at -540 and 540 and a step of 236, i
            // runs from -3 to 3.
            for (var i = Maths.FloorToInt(area.Min.X / Step); i <= Maths.CeilToInt(area.Max.X / Step); i++)
            {
                var panel = Rect.Around(new Vector2(i * Step, area.Center.Y), new Vector2(FencePanel));
                painter.Draw(Icons.Fence, Icons.Fence.Fit(panel), Color);
            }
        }
    }

    private static UiNode Cloud(float x, float y, float scale)
    {
        var cloud = Box(
            Rounded(Color.White).Size(340, 100),
            Rounded(Color.White).Size(160).At(-36, 44),
            Rounded(Color.White).Size(116).At(66, 34)
        );
        // The loop moves the same node that this chain places, hence the local. A larger cloud
        // takes longer over the same 70 units: 6.3 seconds at scale 0.7, 10.8 at 1.2.
        return cloud
            .At(x, y)
            .Scaled(scale)
            .Looping(clip => clip.Append(cloud.TweenAnchoredX(x + 70, 9 * scale).From(x).WithEase(Ease.InOutSine)));
    }

    /// <summary>
    /// One sweep goes from -degrees to degrees, so the dog's 7 and 1.1 mean 14 degrees in 1.1
    /// seconds. The piece's node must be a UiNode, or the cast throws.
    /// </summary>
    private static T Swaying<T>(this T piece, float degrees, float seconds)
        where T : IPlaced
    {
        // Turned by hand: Rotated would make a closure of each frame's angle.
        var node = (UiNode)piece.Node;
        return piece.Looping(clip =>
            clip.Append(
                Tweens
                    .Value(
                        -degrees,
                        degrees,
                        seconds,
                        angle =>
                        {
                            node.LocalEuler = new Vector3(0, 0, angle);
                            node.RefreshLayout();
                        }
                    )
                    .WithEase(Ease.InOutSine)
            )
        );
    }
}
