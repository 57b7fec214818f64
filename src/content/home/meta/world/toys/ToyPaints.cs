/*
 * Supplies the toy builders' colours, some taken from Theme, so that a change there reaches the
 * toys, and the others fixed here. Bright cycles through five of them by remainder, so index 7
 * gives blue again, while a negative index gives orange unless it is a multiple of five.
 */
namespace Tintrove.Content;

/// <summary>The paint box of the worlds, for <c>using static</c>.</summary>
internal static class ToyPaints
{
    public static Color White => Color.White;
    public static Color Cream => Theme.Cream;
    public static Color Dark => Color.Hex(0x33234D);
    public static Color Stone => Color.Hex(0xB9BED2);
    public static Color Wood => Theme.Wood;
    public static Color Bark => Color.Hex(0xA96A3B);
    public static Color Soil => Color.Hex(0x8A5533);
    public static Color Sand => Color.Hex(0xFFE3A3);
    public static Color Straw => Color.Hex(0xF7C04F);
    public static Color Grass => Theme.Lawn;
    public static Color Leaf => Color.Hex(0x4CC452);
    public static Color Pine => Color.Hex(0x23A36F);
    public static Color Water => Color.Hex(0x4FD3F2);
    public static Color Snow => Color.Hex(0xF2F7FF);
    public static Color Ice => Theme.Ice;
    public static Color Red => Theme.Alert;
    public static Color Orange => Theme.Warm;
    /// <summary>
    /// Flower compares its petals with this value to pick a contrasting heart, so a paint that
    /// equals it gets the soil heart too.
    /// </summary>
    public static Color Yellow => Theme.Gold;
    public static Color Teal => Theme.Aqua;
    public static Color Blue => Theme.Sky;
    public static Color Purple => Color.Hex(0xA86BF7);
    public static Color Pink => Color.Hex(0xFF7DC4);

    /// <summary>The bright colours in turn, for rows of flags, flowers and baubles.</summary>
    public static Color Bright(int index) =>
        (index % 5) switch
        {
            0 => Red,
            1 => Yellow,
            2 => Blue,
            3 => Pink,
            _ => Orange,
        };
}
