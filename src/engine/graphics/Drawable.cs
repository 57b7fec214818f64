namespace Tintrove.Engine;

/// <summary>A component that a camera sees while it is enabled.</summary>
public abstract class Drawable : Component
{
    protected internal abstract void Draw(DrawList list);
}
