using SkiaSharp;

namespace Tintrove.Content;

/// <summary>The colours and text styles from which every view is made.</summary>
public static class Theme
{
    public static Color Ink => Color.Hex(0x3B2A5A);
    public static Color Muted => Color.Hex(0x7D6A92);
    public static Color Cream => Color.Hex(0xFFF4DC);
    public static Color Sand => Color.Hex(0xF1DDB5);
    public static Color Violet => Color.Hex(0x6C5CE7);
    public static Color DeepViolet => Color.Hex(0x4B3DB8);
    public static Color Lilac => Color.Hex(0x8C7CFF);
    public static Color Lawn => Color.Hex(0x8BD66A);
    public static Color Wood => Color.Hex(0xE9AE66);
    public static Color Go => Color.Hex(0x4CCB3C);
    public static Color Warm => Color.Hex(0xFF9420);
    public static Color Honey => Color.Hex(0xFFC04D);
    public static Color Gold => Color.Hex(0xFFD52E);
    public static Color Alert => Color.Hex(0xF2404F);
    public static Color Pink => Color.Hex(0xFF5FB8);
    public static Color Sky => Color.Hex(0x2F9BFF);
    public static Color Aqua => Color.Hex(0x2FD9D0);
    public static Color Ice => Color.Hex(0xBDE8FF);
    public static Color Off => Color.Hex(0x9AA0AB);

    /// <summary>What lies between a popup and the screen behind it.</summary>
    public static Color Dim => Color.Hex(0x1E0F45, 0.8f);
    public static Color Shadow => Color.Hex(0x1D1430, 0.32f);

    public static SKTypeface Typeface { get; } = EmbeddedFiles.Font("fonts/LilitaOne.ttf");

    public static TextOutline InkOutline { get; } = new(Ink, Width: 0.085f, Drop: 0.06f);

    /// <summary>For dark or red text that stands on a colour.</summary>
    public static TextOutline LightOutline { get; } = InkOutline with { Color = Cream, Drop = 0 };

    /// <summary>White with an outline, for any background.</summary>
    public static TextStyle Title { get; } = new(Typeface, 84, Color.White, InkOutline);
    public static TextStyle Logo { get; } = Title with { Size = 230 };
    public static TextStyle Display { get; } = Title with { Size = 132 };
    public static TextStyle Heading { get; } = Title with { Size = 62 };
    public static TextStyle Small { get; } = Title with { Size = 44 };

    /// <summary>Plain ink, for cream panels.</summary>
    public static TextStyle Body { get; } = new(Typeface, 52, Ink);
    public static TextStyle Caption { get; } = new(Typeface, 40, Muted);

    /// <summary>The dense text of tools, such as the level editor's panels.</summary>
    public static TextStyle Form { get; } = Body with { Size = 30 };
    public static TextStyle FormHeading { get; } = Title with { Size = 38 };
    public static TextStyle FormLarge { get; } = Body with { Size = 38 };

    public static ButtonConfigs Buttons { get; } =
        new(
            ButtonLook(Go, ButtonColor.Green),
            ButtonLook(Warm, ButtonColor.Orange),
            ButtonLook(Off, ButtonColor.Grey),
            ButtonLook(Honey, ButtonColor.LightOrange)
        );

    /// <summary>A darker tone that leans to ink, so that shade stays colourful.</summary>
    public static Color Shade(this Color color, float amount) =>
        Color.Lerp(color, Color.Lerp(color * color * 0.42f, Ink * 0.6f, 0.22f).WithAlpha(color.A), amount);

    /// <summary>The outline for text that stands on a colour.</summary>
    public static TextOutline OutlineOn(Color tone) => InkOutline with { Color = tone.Shade(0.92f) };

    internal static ButtonViewData ButtonLook(Color tone, ButtonColor state = default) =>
        new(state, new BevelSprite(tone), Shadow, tone.Shade(0.92f), OutlineOn(tone));
}
