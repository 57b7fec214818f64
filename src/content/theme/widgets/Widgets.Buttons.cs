using System.Runtime.CompilerServices;

namespace Tintrove.Content;

// A button's node is named after the field it is handed out to: `out refs.NextButton` makes "NextButton".
public static partial class Widgets
{
    private const float ButtonWidth = 520;
    private const float ButtonHeight = 164;
    private const float SmallButtonSide = 128;
    private const float CloseSide = 116;

    public static Button Button(
        ButtonColor color,
        out Button button,
        string text,
        [CallerArgumentExpression(nameof(button))] string name = ""
    ) => Button(color, out button, ButtonText(text), name);

    /// <summary>A button with anything on its face.</summary>
    public static Button Button(
        ButtonColor color,
        out Button button,
        IPlaced content,
        [CallerArgumentExpression(nameof(button))] string name = ""
    ) =>
        button = Skinned(Theme.Buttons.ButtonsViewData[color], BevelSprite.Soft, content, name)
            .Size(ButtonWidth, ButtonHeight);

    /// <summary>A button in any of the theme's colours.</summary>
    public static Button Button(
        Color tone,
        out Button button,
        IPlaced content,
        [CallerArgumentExpression(nameof(button))] string name = ""
    ) => button = Skinned(Theme.ButtonLook(tone), BevelSprite.Soft, content, name).Size(ButtonWidth, ButtonHeight);

    /// <summary>The name of the text that <see cref="ButtonText"/> puts on a button's face.</summary>
    public const string FaceText = "Face";

    /// <summary>Text that fills a button's face, and shrinks with it.</summary>
    public static Label ButtonText(string text = "") => Title(text).OneLine().Fill(36, 20, 36, 20).Named(FaceText);

    /// <summary>A caption, if any, then a coin and a price.</summary>
    public static Button PriceButton(
        ButtonColor color,
        out Button button,
        out Label price,
        string caption = "",
        [CallerArgumentExpression(nameof(button))] string name = ""
    )
    {
        var row = Row(Icon(Icons.Coin, 84), Heading().OneLine().As(out price)).Gap(14);
        if (caption != "")
            row.AddChild(Heading(caption).OneLine().Offset(-6, 0)).Node.MoveToBack();
        return Button(color, out button, row, name);
    }

    public static Button VideoButton(
        out Button button,
        string text,
        [CallerArgumentExpression(nameof(button))] string name = ""
    ) => Button(ButtonColor.Orange, out button, Row(Icon(Icons.Video, 92), Heading(text).OneLine()).Gap(18), name);

    /// <summary>A small square button, sky blue unless told otherwise.</summary>
    public static Button IconButton(
        Sprite icon,
        out Button button,
        Color? tone = null,
        [CallerArgumentExpression(nameof(button))] string name = ""
    ) => Button(tone ?? Theme.Sky, out button, FaceIcon(icon), name).Size(SmallButtonSide);

    public static Button RoundButton(
        Sprite icon,
        out Button button,
        Color? tone = null,
        [CallerArgumentExpression(nameof(button))] string name = ""
    ) => RoundButton(tone ?? Theme.Sky, out button, FaceIcon(icon), name);

    public static Button RoundButton(
        Color tone,
        out Button button,
        IPlaced content,
        [CallerArgumentExpression(nameof(button))] string name = ""
    )
    {
        var look = Theme.ButtonLook(tone) with { TopSprite = new BevelSprite(tone, BevelSprite.Round) };
        return button = Skinned(look, BevelSprite.Round, content, name).Size(SmallButtonSide);
    }

    /// <summary>Sits on the top right corner of the popup that it is put in.</summary>
    public static Button CloseButton(out Button button, [CallerArgumentExpression(nameof(button))] string name = "") =>
        CloseCross(out button, name).At(Anchor.TopRight, -22, -26);

    /// <summary>The red cross that closes a view, of one size wherever the layout puts it.</summary>
    public static Button CloseCross(out Button button, [CallerArgumentExpression(nameof(button))] string name = "") =>
        RoundButton(Icons.Close, out button, Theme.Alert, name).Size(CloseSide);

    /// <summary>Makes any piece a button, with no look of its own.</summary>
    public static T Clickable<T>(
        this T piece,
        out Button button,
        [CallerArgumentExpression(nameof(button))] string name = ""
    )
        where T : IPlaced
    {
        button = piece.Node.Add(new Button()).Named(FieldName(name));
        return piece;
    }

    /// <summary>A sliding switch, built in its off position; on is the handle's mirror image.</summary>
    public static Toggle Switch(
        out Toggle toggle,
        out UiNode handle,
        out Image onBackground,
        [CallerArgumentExpression(nameof(toggle))] string name = ""
    ) =>
        toggle = Box(
                Picture(Groove(Theme.Off)).Fill(),
                Picture(Groove(Theme.Go)).Fill().Faded(0).Named("On").As(out onBackground),
                // The knob stands out over the groove, and a tap on it is a tap on the switch.
                Picture(new BevelSprite(Theme.Honey, BevelSprite.Round))
                    .Blocking()
                    .Size(108)
                    .At(-50, 2)
                    .Named("Handle")
                    .AsNode(out handle)
            )
            .Size(200, 88)
            .Named(FieldName(name))
            .Add(new Toggle());

    /// <summary>An icon that keeps its share of a button's face at any size.</summary>
    public static Image FaceIcon(Sprite? icon)
    {
        var image = Picture(icon).Fill();
        image.Node.SetAnchors(new Vector2(0.14f, 0.12f), new Vector2(0.86f));
        return image;
    }

    private static BoxSprite Groove(Color tone) => new(tone.Shade(0.12f), Rim: tone.Shade(0.8f), RimWidth: 6);

    private static Button Skinned(ButtonViewData look, float roundness, IPlaced content, string name)
    {
        var node = Slab(look.TopSprite, roundness, out var top, out var shadow, content).Named(FieldName(name));
        node.Add(new ButtonSkin(top, shadow)).Apply(look);
        return node.Add(new Button());
    }

    private static string FieldName(string expression) => expression[(expression.LastIndexOfAny(['.', ' ']) + 1)..];
}
