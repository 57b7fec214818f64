namespace KV.LevelEditor;

/// <summary>What the debug console's panel is made of; the rows are built as the options come.</summary>
public sealed class DebugConsolePanelRefs
{
    public required UiNode Rows { get; init; }
    public required Button CloseButton { get; init; }
    public required Func<string, UiNode> Heading { get; init; }
    public required Func<DebugButton, Button> ButtonRow { get; init; }

    /// <summary>A row with the field to type into.</summary>
    public required Func<DebugNumber, (UiNode Row, TextField Field)> NumberRow { get; init; }
    public required Func<DebugInfo, UiNode> InfoRow { get; init; }

    /// <summary>Shows that a typed text was no number of the right kind.</summary>
    public required Action<TextField, bool> MarkRefused { get; init; }
}

/// <summary>The debug console's panel: the options under their categories, in the order they came.</summary>
public sealed class DebugConsolePanel(DebugConsolePanelRefs refs) : Component
{
    public void Show(IReadOnlyList<DebugOption> options)
    {
        refs.CloseButton.Clicked += DebugConsole.HidePanel;
        foreach (var category in options.Select(option => option.Category).Distinct())
        {
            if (category != "")
                refs.Rows.AddChild(refs.Heading(category));
            foreach (var option in options.Where(option => option.Category == category))
                refs.Rows.AddChild(Row(option));
        }
    }

    private IPlaced Row(DebugOption option) =>
        option switch
        {
            DebugButton button => WithPress(refs.ButtonRow(button), button),
            DebugNumber number => WithEdit(refs.NumberRow(number), number),
            DebugInfo info => refs.InfoRow(info),
            _ => throw new ArgumentException($"The console has no row for a {option.GetType().Name}.", nameof(option)),
        };

    private static Button WithPress(Button row, DebugButton option)
    {
        row.Clicked += option.Press;
        return row;
    }

    private UiNode WithEdit((UiNode Row, TextField Field) row, DebugNumber option)
    {
        var field = row.Field;
        field.SetTextWithoutNotify(option.Text);
        field.EditEnded += text =>
        {
            var isTaken = option.TrySet(text);
            refs.MarkRefused(field, !isTaken);
            field.SetTextWithoutNotify(option.Text);
        };
        return row.Row;
    }
}
