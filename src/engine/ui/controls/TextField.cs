using System.Text;

namespace Tintrove.Engine;

/// <summary>
/// A line of text to type into. A click gives it the keyboard, which it keeps until Enter, Escape, or a press
/// anywhere else; typing goes in at the caret, which stays at the end of the text. Text too long for the field even
/// at its smallest shows its end, and its label, which clips, hides its start.
/// </summary>
public sealed class TextField(Label label, UiNode caret) : UiComponent, IPointerDownHandler
{
    private const float BlinkSeconds = 0.53f;

    private Action<string>? _changed;
    private Action<string>? _editEnded;
    private float _blink;
    private TextAlign? _align;

    /// <summary>Raised by typing, and by a new text set from code. A handler that is added again still runs once.</summary>
    public event Action<string>? Changed
    {
        add => _changed = _changed - value + value;
        remove => _changed -= value;
    }

    /// <summary>Raised when it gives up the keyboard.</summary>
    public event Action<string>? EditEnded
    {
        add => _editEnded = _editEnded - value + value;
        remove => _editEnded -= value;
    }

    /// <summary>The field that has the keyboard, if any.</summary>
    public static TextField? Focused
    {
        get => Runtime.Local<State>().Focused;
        private set => Runtime.Local<State>().Focused = value;
    }

    public Label Label => label;

    /// <summary>Setting a different text notifies.</summary>
    public string Text
    {
        get => label.Text;
        set
        {
            if (value == label.Text)
                return;

            SetTextWithoutNotify(value);
            _changed?.Invoke(value);
        }
    }

    /// <summary>It shows its text but takes no keyboard.</summary>
    public bool ReadOnly { get; set; }

    /// <summary>Which characters it takes; any, when not set.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public int CharacterLimit { get; set; } = 64;

    public bool IsFocused => Focused == this;

    public void SetTextWithoutNotify(string text) => label.Text = text;

    /// <summary>Empties it without telling anyone.</summary>
    public void Clear() => SetTextWithoutNotify("");

    public void ClearHandlers() => (_changed, _editEnded) = (null, null);

    public void Focus()
    {
        if (ReadOnly || IsFocused)
            return;

        Focused?.Blur();
        Focused = this;
        Input.WantsText = true;
        _blink = 0;
    }

    public void Blur()
    {
        if (!IsFocused)
            return;

        Focused = null;
        Input.WantsText = false;
        caret.Active = false;
        _editEnded?.Invoke(Text);
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => Focus();

    protected internal override void OnAttach()
    {
        base.OnAttach();
        caret.Active = false;
        // The text clips, not the field: the field's own box, drawn on whole pixels, may stand a little past its
        // exact edges, and a clip there would cut its rim.
        label.Node.Clips = true;
    }

    protected internal override void OnUpdate()
    {
        // The end of a long text is what was typed last.
        _align ??= label.Align;
        label.Align = label.TextSize.X > label.Node.Rect.Width ? TextAlign.Right : _align.Value;
        if (!IsFocused)
            return;
        if (Input.Pointer.WasPressed && Ui.PressedNode?.IsWithin(Node) != true)
        {
            Blur();
            return;
        }

        Type();
        if (!IsFocused)
            return;

        _blink += Time.UnscaledDelta;
        caret.Active = _blink % (2 * BlinkSeconds) < BlinkSeconds;
        caret.AnchoredPosition = caret.AnchoredPosition with
        {
            X = label.Node.WorldRect.Min.X - Node.WorldRect.Min.X + MathF.Min(label.TextSize.X, label.Node.Rect.Width),
        };
    }

    protected override void OnDisable() => Blur();

    private void Type()
    {
        var text = Text;
        // By whole characters: one beyond the first 65536, an emoji say, comes as two halves that never part.
        foreach (var character in Input.TypedText.EnumerateRunes())
        {
            if (character.Value == '\b')
                text = WithoutLast(text);
            else if (
                !Rune.IsControl(character)
                && IsAccepted(character)
                && text.Length + character.Utf16SequenceLength <= CharacterLimit
            )
                text += character.ToString();
        }
        if (Input.WasKeyPressed(KeyboardKey.Delete))
            text = WithoutLast(text);
        if (text != Text)
        {
            _blink = 0;
            Text = text;
        }
        if (Input.WasKeyPressed(KeyboardKey.Enter) || Input.WasKeyPressed(KeyboardKey.Escape))
            Blur();
    }

    private bool IsAccepted(Rune character) => Accepts is null || (character.IsBmp && Accepts((char)character.Value));

    /// <summary>The text less its last character, both halves of it if it has two; nothing from nothing.</summary>
    private static string WithoutLast(string text)
    {
        Rune.DecodeLastFromUtf16(text, out _, out var length);
        return text[..^length];
    }

    private sealed class State
    {
        public TextField? Focused;
    }
}
