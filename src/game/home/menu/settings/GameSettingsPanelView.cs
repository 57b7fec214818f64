/*
 * Refreshes the toggle buttons whenever the panel is shown, and counts taps on the debug button
 * until they open the console.
 */
namespace KVKit.Game.Settings;

/// <summary>The buttons of the settings, and the hidden way to the debug console.</summary>
public sealed class GameSettingsPanelView(GameSettingsPanelViewRefs refs)
    : BaseResourceView<GameSettingsPanelViewRefs>(refs)
{
    private const int TapsForConsole = 10;

    private int _srClickCount;

    public override void Show(object? model)
    {
        base.Show(model);
        // Taps from an earlier showing don't count towards the console.
        _srClickCount = 0;
        foreach (var button in ViewRefs.ToggleButtons)
            button.Show(null);
    }

    protected override void InitializeButtons() => ViewRefs.DebugButton.Clicked += DebugButtonClicked;

    private void DebugButtonClicked()
    {
        // Counts first and then tests, so the tenth tap opens the console, and so does the
        // twentieth.
        if (++_srClickCount % TapsForConsole == 0)
            DebugConsole.ShowPanel();
    }
}
