namespace Tintrove.Engine;

/// <summary>A choice among the two directions of the screen.</summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Both = X | Y,
}
