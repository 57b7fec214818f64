namespace Tintrove.Engine;

/// <summary>
/// Text. On an axis that its node hugs, the node takes the text's size; on the others the text wraps and then shrinks
/// until it fits.
/// </summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.94f;
    private const float MinFontSize = 8;

    private readonly TextStyle _style;
    private (string Text, float Size, Vector2 Room, bool Wraps, bool IsVerbatim) _fitted;
    private TextBlock? _block;
    private TextSprite? _sprite;

    public Label(string text, TextStyle style)
    {
        _style = style;
        (Text, FontSize, Color, Outline) = (text, style.Size, style.Color, style.Outline);
    }

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = "";

    /// <summary>The size it has when there is room.</summary>
    public float FontSize
    {
        get;
        set => Change(ref field, value);
    }

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>
    /// Shows its text as it is, a size tag as the characters it is made of: a text from outside, typed or a file's name,
    /// is read as no markup.
    /// </summary>
    public bool IsVerbatim
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The widest that a hugging label gets.</summary>
    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    } = Ui.Width;

    public TextOutline Outline { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>The room that the text takes, as it is shown.</summary>
    public Vector2 TextSize => Block.Size;
    public float ShownFontSize => Block.FontSize;
    public int LineCount => Block.LineCount;

    protected internal override float Overhang => FontSize;

    private Vector2 Room =>
        new(
            Node.IsHugging(0) ? MaxWidth : Node.Rect.Width,
            Node.IsHugging(1) ? float.PositiveInfinity : Node.Rect.Height
        );

    private TextBlock Block
    {
        get
        {
            var room = Room;
            if (_block is null || _fitted != (Text, FontSize, room, Wraps, IsVerbatim))
                (_block, _fitted) = (Fit(room, FontSize), (Text, FontSize, room, Wraps, IsVerbatim));
            return _block;
        }
    }

    /// <summary>The size that its text would be shown at, in the room it has, if it were given this one.</summary>
    public float FittedSize(float size) => Fit(Room, size).FontSize;

    protected internal override void OnLayout()
    {
        if (IsAttached && Node.Hugs != Axes.None)
            Node.Hug(Block.Size);
    }

    protected internal override void Paint(Painter painter)
    {
        var (block, ink) = (Block, Color.WithAlpha(1));
        if (
            _sprite is null
            || (_sprite.Block, _sprite.Color, _sprite.Outline, _sprite.Align) != (block, ink, Outline, Align)
        )
            _sprite = new TextSprite(block, ink, Outline, Align);

        var corner = Node.Rect.Min + (Node.Rect.Size - block.Size) * new Vector2((int)Align / 2f, 0.5f);
        painter.Draw(_sprite, new Rect(corner, block.Size), Color.White.WithAlpha(Color.A));
    }

    /// <summary>Whether it shows the text as it is, where a character its font lacks would show as "?".</summary>
    public bool CanDraw(string text) => TextBlock.CanDraw(_style.Typeface, text);

    private TextBlock Fit(Vector2 room, float from)
    {
        for (var size = from; ; size *= ShrinkStep)
        {
            var block = new TextBlock(Text, _style.Typeface, size, Wraps ? room.X : float.PositiveInfinity, IsVerbatim);
            if ((block.Size.X <= room.X && block.Size.Y <= room.Y) || size <= MinFontSize)
                return block;
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        OnLayout();
    }
}
