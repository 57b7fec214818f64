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
