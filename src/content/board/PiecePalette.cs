/*
 * Maps each game colour to one base shade and builds lookup tables from those shades. Table runs a
 * caller's function once for each enum value, on the colour that Of returns, so its result has no
 * gaps for a later lookup to fall into.
 */
namespace Tintrove.Content;

/// <summary>The one colour of each <see cref="GameColors"/>, from which every piece takes its shades.</summary>
public static class PiecePalette
{
    public static IReadOnlyList<GameColors> All { get; } = Enum.GetValues<GameColors>();

    /// <summary>
    /// A value without a line of its own, such as Off, gets the grey at the end instead of an
    /// exception. A colour newly added to the enum therefore shows up as grey until it is given a
    /// line here.
    /// </summary>
    public static Color Of(GameColors color) =>
        Color.Hex(
            color switch
            {
                GameColors.Aqua => 0x2FD9D0,
                GameColors.Blue => 0x2F7BFF,
                GameColors.DarkBlue => 0x2438A8,
                GameColors.DarkPurple => 0x5B2A9E,
                GameColors.Green => 0x4CCB3C,
                GameColors.LightRed => 0xFF7A6B,
                GameColors.Orange => 0xFF9420,
                GameColors.Pink => 0xFF5FB8,
                GameColors.Purple => 0xA855F7,
                GameColors.Red => 0xEE3340,
                GameColors.SkyBlue => 0x7CCBFF,
                GameColors.Yellow => 0xFFD52E,
                GameColors.Brown => 0x96602F,
                GameColors.DarkGreen => 0x1E7D3A,
                GameColors.LightPink => 0xFFB8D9,
                GameColors.Beige => 0xE3C48F,
                GameColors.SeaGreen => 0x23AD86,
                GameColors.Maroon => 0x8C1F3B,
                _ => 0x9AA0AB,
            }
        );

    /// <summary>A table with an entry for every colour, <see cref="GameColors.Off"/> included.</summary>
    public static Dictionary<GameColors, T> Table<T>(Func<Color, T> entry) =>
        All.ToDictionary(color => color, color => entry(Of(color)));
}
