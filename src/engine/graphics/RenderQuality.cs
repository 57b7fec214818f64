namespace Tintrove.Engine;

/// <summary>What the picture may cost.</summary>
public sealed record RenderQuality
{
    public static RenderQuality Current
    {
        get => Runtime.Local<State>().Quality;
        set => Runtime.Local<State>().Quality = value;
    }

    /// <summary>Smooths the edges of meshes.</summary>
    public bool Multisampling { get; init; } = true;

    public bool Shadows { get; init; } = true;

    /// <summary>The share of each effect's particles that is made, from 0 to 1.</summary>
    public float ParticleShare { get; init; } = 1;

    private sealed class State
    {
        public RenderQuality Quality = new();
    }
}
