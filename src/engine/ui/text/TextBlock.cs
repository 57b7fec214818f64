/*
 * Breaks and measures the whole text in the constructor, so that Draw only has to replay the
 * finished lines. Tokens gather as runs in a word until a blank, a line break or the end of the
 * text, when EndWord puts the word on the current line or on a new one. Each run keeps its own
 * size and width, which lets sizes mix within a line or even a word.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tintrove.Engine;

/// <summary>
/// Text broken into lines at one size. Understands line breaks and, unless verbatim, &lt;size=80%&gt;..&lt;/size&gt;.
/// </summary>
internal sealed partial class TextBlock
{
    private const float LinePitch = 1.14f;
    private const float CapHeight = 0.7f;

    private readonly SKTypeface _typeface;
    /// <summary>
    /// Starts with one line, so an empty text still has a height and a widest line.
    /// </summary>
    private readonly List<Line> _lines = [new()];

    public TextBlock(string text, SKTypeface typeface, float fontSize, float maxWidth, bool isVerbatim = false)
    {
        (_typeface, FontSize) = (typeface, fontSize);
        using var font = MakeFont();
        var word = new List<Run>();
        var size = fontSize;
        // Split also returns the separators, because the pattern captures them: "a <size=80%>b"
        // gives "a", " ", the tag and "b". Empty pieces between neighbouring separators are
        // dropped.
        foreach (var token in Tokens().Split(text).Where(token => token.Length > 0))
        {
            // Sizes don't nest: each tag counts from the base size, and a closing tag returns to
            // it. A tag doesn't end the word, so no line breaks there.
            if (!isVerbatim && SizeTag().Match(token) is { Success: true } tag)
                size = fontSize * Share(tag.Groups["percent"]);
            else if (token is " " or "\n")
                EndWord(word, maxWidth, token == "\n" ? null : Measure(font, token, size));
            else
                word.Add(Measure(font, Drawable(font, token), size));
        }
        // The empty blank sets the last word without opening another line.
        EndWord(word, maxWidth, Measure(font, "", size));
        // The height follows the base size alone, whatever the tags say: two lines at 20 take 2 *
        // 1.14 * 20 = 45.6.
        Size = new Vector2(_lines.Max(line => line.Width), _lines.Count * LinePitch * fontSize);
    }

    public float FontSize { get; }
    public Vector2 Size { get; }
    public int LineCount => _lines.Count;

    public void Draw(SKCanvas canvas, SKPaint paint, TextAlign align, float drop = 0)
    {
        using var font = MakeFont();
        // Centres the capitals in the line's pitch: at 0.92 of the font size, 0.22 stays free both
        // above and below them.
        var baseline = (LinePitch + CapHeight) / 2 * FontSize + drop;
        foreach (var line in _lines)
        {
            // An align value of 0 leaves the line at the left, 1 centres it and 2 moves it to the
            // right edge.
            var x = (Size.X - line.Width) * (int)align / 2;
            foreach (var run in line.Runs)
            {
                font.Size = run.Size;
                canvas.DrawText(run.Text, x, baseline, SKTextAlign.Left, font, paint);
                x += run.Width;
            }
            baseline += LinePitch * FontSize;
        }
    }

    /// <summary>Sets a word, followed by a blank or else by a line break.</summary>
    private void EndWord(List<Run> word, float maxWidth, Run? blank)
    {
        var width = word.Sum(run => run.Width);
        if (word.Count > 0)
        {
            // Only a line that already has a word is broken, so a word wider than the room stands
            // alone and sticks out. With a maximum of 100, a word of 60 and a blank of 5, a word
            // of 40 would reach 105 and moves down.
            if (_lines[^1].Width > 0 && _lines[^1].Cursor + width > maxWidth)
                _lines.Add(new Line());
            _lines[^1].Runs.AddRange(word);
            // Taken before the blank is added, so blanks at the end of a line don't affect its
            // alignment.
            _lines[^1].Width = _lines[^1].Cursor;
            word.Clear();
        }
        if (blank is { } space)
            _lines[^1].Runs.Add(space);
        else
            _lines.Add(new Line());
    }

    private SKFont MakeFont() =>
        new(_typeface, FontSize)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };

    /// <summary>
    /// The text with "?" for each character that the typeface lacks, where it would draw nothing: a name typed or
    /// given in another script shows that it is there. Blanks stay blank.
    /// </summary>
    private static string Drawable(SKFont font, string text)
    {
        if (font.ContainsGlyphs(text))
            return text;

        var shown = new StringBuilder(text.Length);
        // Goes by runes, so a character made of a surrogate pair becomes one "?" and not two.
        foreach (var character in text.EnumerateRunes())
            shown.Append(IsDrawn(font, character) ? character.ToString() : "?");
        return shown.ToString();
    }

    /// <summary>Whether the typeface draws every character of the text as itself, with no "?" in its place.</summary>
    public static bool CanDraw(SKTypeface typeface, string text)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyphs(text) || text.EnumerateRunes().All(character => IsDrawn(font, character));
    }

    private static bool IsDrawn(SKFont font, Rune character) =>
        Rune.IsWhiteSpace(character) || font.ContainsGlyph(character.Value);

    private static Run Measure(SKFont font, string text, float size)
    {
        // Changes the caller's font, so whoever shares it must set the size before relying on it.
        font.Size = size;
        return new Run(text, size, font.MeasureText(text));
    }

    /// <summary>
    /// A closing tag has no percentage and gives 1. The pattern allows at most three digits, so the
    /// parse can't overflow.
    /// </summary>
    private static float Share(Group percent) =>
        percent.Success ? int.Parse(percent.ValueSpan, CultureInfo.InvariantCulture) / 100f : 1;

    [GeneratedRegex(@"(<size=[0-9]{1,3}%>|</size>| |\n)")]
    private static partial Regex Tokens();

    [GeneratedRegex("^(<size=(?<percent>[0-9]{1,3})%>|</size>)$")]
    private static partial Regex SizeTag();

    private readonly record struct Run(string Text, float Size, float Width);

    private sealed class Line
    {
        public List<Run> Runs { get; } = [];

        /// <summary>To the end of its last word.</summary>
        public float Width { get; set; }
        public float Cursor => Runs.Sum(run => run.Width);
    }
}
