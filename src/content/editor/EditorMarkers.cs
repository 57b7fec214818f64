namespace Tintrove.Content;

/// <summary>The marks the editor puts on its stage over the game's own pieces.</summary>
public static class EditorMarkers
{
    private static readonly Mesh Ball = new MeshBuilder().Fixed(Theme.Ink).Sphere(0.5f).Build();

    /// <summary>A small black ball, a unit across, that marks a connected block.</summary>
    public static Node Connection() => MeshRenderer.Create("ConnectionMarker", Ball, BlockProps.Toy).Node;
}
