/*
 * Lets one screw's colour be picked from a dropdown, keeping CurrentColor, the selected entry and
 * the swatch in step. Show fills it and takes the callback; a later pick updates all three before
 * the callback runs.
 */
namespace KV.LevelEditor;

/// <summary>One screw's colour: a dropdown of every colour and its swatch.</summary>
public sealed class EditorColorDropdown(Dropdown dropdown, Image swatch, Func<GameColors, Color> colorOf) : UiComponent
{
    public GameColors CurrentColor { get; private set; }

    public void Show(int index, GameColors color, Action<GameColors> changed)
    {
        dropdown.ClearOptions();
        dropdown.AddOptions(EditorSlotProperties.Options<GameColors>().Select(value => $"{value}"));
        SetColorByEnum(color);
        // Show can run again on the same dropdown, and an earlier callback left in place would
        // fire too.
        dropdown.ClearHandlers();
        dropdown.Changed += position =>
        {
            SetColorByEnum(EditorSlotProperties.Options<GameColors>()[position]);
            changed(CurrentColor);
        };
        Node.Name = $"Screw{index}";
    }

    private void SetColorByEnum(GameColors color)
    {
        CurrentColor = color;
        dropdown.SetValueWithoutNotify(Array.IndexOf(EditorSlotProperties.Options<GameColors>(), color));
        swatch.Color = colorOf(color);
    }
}
