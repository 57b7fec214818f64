namespace KVKit.UI;

/// <summary>The parts of a button that change with its colour. It sits on the button's node.</summary>
public sealed class ButtonSkin(Image top, Image shadow) : UiComponent
{
    public Image Top { get; } = top;
    public Image Shadow { get; } = shadow;

    /// <summary>Outlined labels take the look's outline, and plain ones its colour for small text.</summary>
    public void Apply(ButtonViewData look)
    {
        Top.Sprite = look.TopSprite;
        Shadow.Color = look.ShadowColor;
        foreach (var label in Top.Node.GetAllBelow<Label>())
        {
            if (label.Outline.Width > 0)
                label.Outline = look.TextMaterial;
            else
                label.Color = look.SubTextColor;
        }
    }
}
