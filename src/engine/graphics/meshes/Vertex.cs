namespace Tintrove.Engine;

/// <summary>One point of a mesh.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal)
{
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of the renderer's colour it takes: 1 for fur, 0 for an eye.</summary>
    public float Tint { get; set; } = 1;

    /// <summary>The share of the material's outline that is drawn here.</summary>
    public float Outline { get; set; } = 1;
}
