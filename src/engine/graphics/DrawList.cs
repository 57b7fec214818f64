/*
 * Gathers the meshes and texts one camera can see by walking the node tree. Collect empties both
 * lists, then visits the camera's stage if it has one, or else the roots of the scenes. Visit
 * hands this list to the running drawables it meets, and they call back into Add with what they
 * want shown.
 */
using System.Runtime.InteropServices;

namespace Tintrove.Engine;

/// <summary>All that a camera sees in one frame. A host keeps one and fills it again and again.</summary>
public sealed class DrawList
{
    private readonly List<MeshDraw> _meshes = [];
    private readonly List<WorldText> _texts = [];

    /// <summary>
    /// The span looks straight into the list's storage, so read it only until the next Add or
    /// Collect.
    /// </summary>
    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(_meshes);
    public ReadOnlySpan<WorldText> Texts => CollectionsMarshal.AsSpan(_texts);

    /// <summary>The camera's rotation, for things that face it.</summary>
    public Quaternion Facing { get; private set; }

    public void Collect(Camera camera)
    {
        _meshes.Clear();
        _texts.Clear();
        Facing = camera.Node.Rotation;
        if (camera.Stage is { } stage)
        {
            Visit(stage.Node, stage);
            return;
        }
        for (var i = 0; i < Scenes.All.Count; i++)
            Visit(Scenes.All[i].Root, null);
    }

    public void Add(in MeshDraw draw)
    {
        // A scale of 0 on one axis, for instance, makes the determinant 0, and the mesh is left
        // out.
        if (draw.Color.A > 0 && !draw.Mesh.Indices.IsEmpty && draw.World.GetDeterminant() != 0)
            _meshes.Add(draw);
    }

    internal void Add(WorldText text) => _texts.Add(text);

    private void Visit(Node node, Stage? stage)
    {
        // An inactive node hides its whole subtree. A nested stage does too, while the stage being
        // collected passes because it equals its own node's.
        if (!node.ActiveInScene || (node.Get<Stage>() is { } own && own != stage))
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and IDrawable drawable)
                drawable.Draw(this);
        }
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], stage);
    }
}
