using System.Text;

namespace Tintrove.Engine;

/// <summary>
/// A line of text to type into. A click gives it the keyboard, which it keeps until Enter, Escape, or a press
/// anywhere else; typing goes in at the caret, which stays at the end of the text, or replaces the whole text while
/// that is selected. Text too long for the field even at its smallest shows its end, and its label, which clips,
/// hides its start.
/// </summary>
public sealed class TextField(Label label, UiNode caret, UiNode? selection = null) : UiComponent, IPointerDownHandler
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

    /// <summary>The whole text is selected: the next key typed replaces it, or deletes it.</summary>
    public bool IsAllSelected { get; private set; }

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

    /// <summary>Gives it the keyboard with its whole text selected, so that a value it opens with is typed over.</summary>
    public void SelectAll()
    {
        Focus();
        IsAllSelected = IsFocused && Text.Length > 0;
    }

    public void Blur()
    {
        if (!IsFocused)
            return;

        IsAllSelected = false;
        Focused = null;
        Input.WantsText = false;
        caret.Active = false;
        _editEnded?.Invoke(Text);
    }

    // A click puts the caret back at the end, as it does everywhere else.
    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        IsAllSelected = false;
        Focus();
    }

    protected internal override void OnAttach()
    {
        base.OnAttach();
        caret.Active = false;
        selection?.Active = false;
        // The text clips, not the field: the field's own box, drawn on whole pixels, may stand a little past its
        // exact edges, and a clip there would cut its rim.
        label.Node.Clips = true;
        label.IsVerbatim = true;
    }

    protected internal override void OnUpdate()
    {
        // The end of a long text is what was typed last.
        _align ??= label.Align;
        label.Align = label.TextSize.X > label.Node.Rect.Width ? TextAlign.Right : _align.Value;
        ShowSelection();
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

        ShowSelection();
        _blink += Time.UnscaledDelta;
        caret.Active = !IsAllSelected && _blink % (2 * BlinkSeconds) < BlinkSeconds;
        caret.AnchoredPosition = caret.AnchoredPosition with
        {
            X = label.Node.WorldRect.Min.X - Node.WorldRect.Min.X + MathF.Min(label.TextSize.X, label.Node.Rect.Width),
        };
    }

    protected override void OnDisable() => Blur();

    /// <summary>The selection lies behind the text, as wide as it is.</summary>
    private void ShowSelection()
    {
        if (selection is null)
            return;

        selection.Active = IsFocused && IsAllSelected;
        if (!selection.Active)
            return;

        selection.AnchoredPosition = selection.AnchoredPosition with
        {
            X = label.Node.WorldRect.Min.X - Node.WorldRect.Min.X,
        };
        selection.SizeDelta = selection.SizeDelta with { X = MathF.Min(label.TextSize.X, label.Node.Rect.Width) };
    }

    private void Type()
    {
        var text = Text;
        // By whole characters: one beyond the first 65536, an emoji say, comes as two halves that never part.
        foreach (var character in Input.TypedText.EnumerateRunes())
        {
            if (character.Value == '\b')
                text = IsAllSelected ? "" : WithoutLast(text);
            else if (!Rune.IsControl(character) && IsAccepted(character))
            {
                text = IsAllSelected ? "" : text;
                if (text.Length + character.Utf16SequenceLength <= CharacterLimit)
                    text += character.ToString();
            }
            else
                continue;
            IsAllSelected = false;
        }
        if (text != Text)
        {
            _blink = 0;
            Text = text;
        }
        if (Input.WasKeyPressed(KeyboardKey.Enter) || Input.WasKeyPressed(KeyboardKey.Escape))
            Blur();
        // A letter typed in the frame that ends the typing, as a quick hand's last one often is, is text too.
        Input.TakeKeyPresses();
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
