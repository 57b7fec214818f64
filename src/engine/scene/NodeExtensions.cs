using System.Diagnostics.CodeAnalysis;

namespace Tintrove.Engine;

/// <summary>Lets a tree be written as one nested expression.</summary>
public static class NodeExtensions
{
    /// <summary>Adopts children, given as nodes or as components on them.</summary>
    public static T With<T>(this T parent, params IEnumerable<IPlaced> children)
        where T : IPlaced
    {
        foreach (var child in children)
            parent.Node.AddChild(child);
        return parent;
    }

    /// <summary>Keeps a reference to a piece in the middle of a tree.</summary>
    [return: NotNullIfNotNull(nameof(piece))]
    public static T As<T>(this T piece, out T reference)
        where T : IPlaced? => reference = piece;

    public static T Named<T>(this T piece, string name)
        where T : IPlaced
    {
        piece.Node.Name = name;
        return piece;
    }

    public static T Inactive<T>(this T piece)
        where T : IPlaced
    {
        piece.Node.Active = false;
        return piece;
    }
}
