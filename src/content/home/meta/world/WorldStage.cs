using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The stages that worlds are shown on, all seen from the same side and in the same light.</summary>
internal static class WorldStage
{
    private const float Pitch = 34;
    private const float Distance = 45;

    /// <summary>How much of the world's width the column shows. It leaves room for the zoom while building.</summary>
    private const float ColumnSpan = 10.4f;

    /// <param name="span">The world units across the picture.</param>
    /// <param name="focusHeight">The height above the island's middle that is in the picture's middle.</param>
    public static StageView Create(float width, float height, float span = ColumnSpan, float focusHeight = 0.2f)
    {
        var stage = StageView.Create().Size(width, height);
        var camera = stage.Camera;
        camera.IsOrthographic = false;
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(span * height / width / 2 / Distance));
        (camera.Near, camera.Far) = (Distance / 2, Distance * 2);
        camera.ToLight = new Vector3(-0.45f, 1, -0.7f);
        camera.Node.LocalEuler = new Vector3(Pitch, 0, 0);
        camera.Node.Position = Vector3.UnitY * focusHeight - camera.Node.Forward * Distance;
        return stage;
    }

    /// <summary>A stage across the column, tall enough for a world and for what flies to it.</summary>
    public static StageView AcrossColumn() => Create(Ui.Width, 1400).At(0, 60);

    public static WorldMetaContainer Container()
    {
        var stage = AcrossColumn();
        var blocks = stage.Root.AddChild(new Node("BlocksContainer") { LocalPosition = new(0, -1.2f, -8.5f) });
        var bubble = ProgressBubble(stage);
        return Box(stage, bubble)
            .Named("World")
            .Inactive()
            .Add(
                new WorldMetaContainer
                {
                    Stage = stage,
                    ContainerTransform = stage.Root,
                    BlocksContainer = blocks,
                    ProgressBubble = bubble,
                }
            );
    }

    private static MetaProgressBubble ProgressBubble(StageView stage) =>
        Box(Picture(null).Fill().As(out var image), Body().OneLine().Fill(14).As(out var text))
            .Size(160, 96)
            .Named("ProgressBubble")
            .Inactive()
            .Add(
                new MetaProgressBubble(stage, image, text)
                {
                    Sprites =
                    [
                        .. Enum.GetValues<PointerAlignment>().Select(corner => new PointingBubbleSprite(corner)),
                    ],
                }
            );
}
