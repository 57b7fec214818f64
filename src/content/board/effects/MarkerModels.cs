/*
 * Makes the arrow and the hammer that mark targets, each as a new node with an animating
 * component. Both share the Marker material, so a change to it shows on either. In the hammer's
 * mesh the head's offset (0.09, 0.13) is 0.16 along the handle's line at 35 degrees, so the angle
 * and the offset must change together.
 */
namespace Tintrove.Content;

/// <summary>The markers that show what a booster can be used on.</summary>
public static class MarkerModels
{
    private static readonly Material Marker = new()
    {
        Outline = 0.035f,
        Gloss = 0.7f,
        CastsShadow = false,
    };

    /// <summary>
    /// The tip is at -0.4 on the second axis. The head is 0.88 wide and the shaft 0.34, before the
    /// corners are rounded.
    /// </summary>
    private static readonly Mesh ArrowMesh = new MeshBuilder()
        .Fixed(Theme.Gold)
        .Extrude(
            Polygons.Round(
                [
                    new(0, -0.4f),
                    new(0.44f, 0.08f),
                    new(0.17f, 0.08f),
                    new(0.17f, 0.44f),
                    new(-0.17f, 0.44f),
                    new(-0.17f, 0.08f),
                    new(-0.44f, 0.08f),
                ],
                0.07f,
                steps: 2
            ),
            0.16f
        )
        .Build();

    /// <summary>A mallet that lies flat, its head to the upper right.</summary>
    public static Mesh HammerMesh { get; } =
        new MeshBuilder()
            .Fixed(Color.Hex(0xB9793A))
            .At(Vector3.Zero, new Vector3(0, 35, 0))
            .Capsule(new Vector3(0, 0, -0.32f), new Vector3(0, 0, 0.1f), 0.055f, sides: 8)
            .Fixed(PiecePalette.Of(GameColors.Red))
            .At(new Vector3(0.09f, 0, 0.13f), new Vector3(0, 35, 0))
            .RoundedBox(new Vector3(0.5f, 0.26f, 0.28f), 0.08f, steps: 2)
            .Build();

    /// <summary>
    /// The component sits on the renderer's own node, with no parent between, unlike the hammer's.
    /// </summary>
    public static Arrow Arrow() =>
        MeshRenderer
            .Create("Arrow", ArrowMesh, Marker)
            .Node.Add(
                new Arrow
                {
                    YOffset = 1,
                    Duration = 0.4f,
                    Ease = Ease.InOutSine,
                }
            );

    public static RemoveObstacleIcon Hammer()
    {
        // It floats a unit up; drawn a little nearer, the tilted camera shows it over the middle of its cell.
        var hammer = MeshRenderer.Create("Model", HammerMesh, Marker, new Vector3(0, 0, -0.25f));
        // The outer node carries the icon and the model hangs below it, so placing the outer node
        // on a cell keeps the model's shift of -0.25.
        return new Node("Hammer")
            .With(hammer)
            .Add(
                new RemoveObstacleIcon(hammer)
                {
                    ShouldTween = true,
                    StartEmissionColor = Color.Black,
                    MaxEmissionColor = Color.Hex(0x4A4030),
                    Duration = 0.5f,
                    Ease = Ease.InOutSine,
                }
            );
    }
}
