namespace Tintrove.Engine;

/// <summary>The pointer (the first touch) in one frame.</summary>
public readonly record struct PointerState
{
    /// <summary>In screen pixels, from the bottom left.</summary>
    public Vector2 Position { get; init; }
    public bool IsDown { get; init; }
    public bool WasPressed { get; init; }
    public bool WasReleased { get; init; }

    /// <summary>The release was forced, by losing focus: it ends a drag but is no click.</summary>
    public bool WasCancelled { get; init; }

    /// <summary>Wheel notches; positive is away from the player.</summary>
    public float Wheel { get; init; }
}
