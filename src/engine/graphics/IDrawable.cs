namespace Tintrove.Engine;

/// <summary>A component that a camera sees while it is enabled.</summary>
public interface IDrawable
{
    void Draw(DrawList list);
}
