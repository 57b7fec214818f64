namespace Tintrove.Engine;

/// <summary>A key by the upper-case character on it, or one of the named keys.</summary>
public readonly record struct KeyboardKey(char Character)
{
    public static KeyboardKey Escape => new('\e');
    public static KeyboardKey Space => new(' ');
    public static KeyboardKey Backspace => new('\b');
    public static KeyboardKey Enter => new('\r');
    public static KeyboardKey Delete => new('\x7f');

    public static implicit operator KeyboardKey(char character) => new(char.ToUpperInvariant(character));
}
