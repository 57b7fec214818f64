namespace Tintrove.Engine;

/// <summary>Makes its subtree a 3-D scene apart: only a camera inside it sees it, and that camera sees nothing else.</summary>
public sealed class Stage : Component
{
    /// <summary>The size in pixels at which it is shown; the screen's until it has been.</summary>
    public Vector2? PixelSize { get; set; }
}
