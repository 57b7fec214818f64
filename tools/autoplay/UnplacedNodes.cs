namespace Tintrove.Tools;

/// <summary>Finds what a sum gone wrong, such as a speed over a frame of no time, has put nowhere or labelled NaN.</summary>
public static class UnplacedNodes
{
    /// <summary>The first node, in any scene, whose pose is not a number or infinite, or whose label shows one.</summary>
    public static string? First() =>
        Scenes
            .All.SelectMany(scene => scene.Root.SelfAndDescendants())
            .Select(Fault)
            .FirstOrDefault(fault => fault is not null);

    private static string? Fault(Node node)
    {
        var (at, turn, scale) = (node.Position, node.Rotation, node.LocalScale);
        if (!float.IsFinite(at.X + at.Y + at.Z + turn.X + turn.Y + turn.Z + turn.W + scale.X + scale.Y + scale.Z))
            return $"{node.Path} is at {at}, turned {turn}, scaled {scale}.";
        // The game formats numbers in the invariant culture, which writes "NaN" and "Infinity", not "∞".
        return node.Get<Label>() is { Text: var text } && (text.Contains("NaN") || text.Contains("Infinity"))
            ? $"{node.Path} reads \"{text}\"."
            : null;
    }
}
