namespace Tintrove.Engine;

/// <summary>Builds a fresh, detached copy of a node tree and returns its root, or a component of its root.</summary>
public delegate T Template<out T>()
    where T : class, IPlaced;

public static class TemplateExtensions
{
    /// <summary>Builds a copy under <paramref name="parent"/>, or in the active scene.</summary>
    public static T Instantiate<T>(this Template<T> template, Node? parent = null)
        where T : class, IPlaced
    {
        var made = template();
        made.Node.SetParent(parent, keepWorldPose: false);
        return made;
    }

    /// <summary>Builds a copy that is already at a world pose when its components wake.</summary>
    public static T Instantiate<T>(
        this Template<T> template,
        Vector3 position,
        Quaternion rotation,
        Node? parent = null
    )
        where T : class, IPlaced
    {
        var made = template();
        made.Node.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        made.Node.LocalRotation = Quaternion.Inverse(parent?.Rotation ?? Quaternion.Identity) * rotation;
        made.Node.SetParent(parent, keepWorldPose: false);
        return made;
    }
}
