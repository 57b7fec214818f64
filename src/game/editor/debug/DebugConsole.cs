namespace KV.LevelEditor;

/// <summary>The in-game debug console: a panel over the game that lists the options of every container added.</summary>
public static class DebugConsole
{
    /// <summary>Where the panel's template is registered.</summary>
    public const string PanelPath = "DebugConsole/Panel";

    /// <summary>The objects whose options are the console's, in the order they were added.</summary>
    public static IReadOnlyList<object> OptionContainers => Local.OptionContainers;

    public static bool IsOpen => Local.Panel is { Node.IsDestroyed: false };

    /// <summary>Raised when the panel is shown (true) or hidden (false).</summary>
    public static event Action<bool>? VisibilityChanged
    {
        add => Local.VisibilityChanged += value;
        remove => Local.VisibilityChanged -= value;
    }

    private static State Local => Runtime.Local<State>();

    public static void AddOptionContainer(object container) => Local.OptionContainers.Add(container);

    /// <summary>Opens the panel over everything, on the scene that outlives every load.</summary>
    /// <param name="shows">Which categories it lists; all of them when left out.</param>
    public static void ShowPanel(Func<string, bool>? shows = null)
    {
        if (IsOpen)
            return;
        if (!Resources.TryLoad<Template<DebugConsolePanel>>(PanelPath, out var template))
        {
            Logger.Error($"No debug console panel is registered under \"{PanelPath}\".");
            return;
        }

        var options = Local.OptionContainers.OfType<IDebugOptionContainer>().SelectMany(container => container.Options);
        Local.Panel = template.Instantiate(Scenes.Lasting.Root);
        Local.Panel.Show([.. options.Where(option => shows?.Invoke(option.Category) ?? true)]);
        Local.VisibilityChanged?.Invoke(true);
    }

    public static void HidePanel()
    {
        if (Local.Panel is not { } panel)
            return;
        panel.Node.Destroy();
        Local.Panel = null;
        Local.VisibilityChanged?.Invoke(false);
    }

    private sealed class State
    {
        public List<object> OptionContainers { get; } = [];
        public DebugConsolePanel? Panel;
        public Action<bool>? VisibilityChanged;
    }
}
