using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tintrove.Desktop;

/// <summary>The <c>--size WxH</c> option of a command line.</summary>
public static class SizeOption
{
    public const int Smallest = 180;
    public const int Largest = 8192;

    public static Option<Cell?> Create(string description) =>
        new("--size")
        {
            Description = description,
            HelpName = "WxH",
            CustomParser = Parse,
        };

    /// <summary>
    /// The wanted size, shrunk where it must be to fit the room with the window's title bar, keeping its aspect.
    /// </summary>
    public static Cell FitInto(Cell wanted, Cell room, int titleBar)
    {
        var scale = MathF.Min(1, MathF.Min(room.X / (float)wanted.X, (room.Y - titleBar) / (float)wanted.Y));
        return scale >= 1
            ? wanted
            : new Cell(
                Math.Max(Smallest, (int)MathF.Round(wanted.X * scale)),
                Math.Max(Smallest, (int)MathF.Round(wanted.Y * scale))
            );
    }

    private static Cell? Parse(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        if (text.Split('x', 'X') is [var x, var y] && Side(x) is { } width && Side(y) is { } height)
            return new Cell(width, height);

        result.AddError($"\"{text}\" is no size: give two numbers from {Smallest} to {Largest}, such as 540x960.");
        return null;
    }

    private static int? Side(string text) =>
        int.TryParse(text, out var side) && side is >= Smallest and <= Largest ? side : null;
}
