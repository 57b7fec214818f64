namespace KV.LevelEditor;

/// <summary>The in-game debug console. It has no panel yet, so a request for that is only logged.</summary>
public static class DebugConsole
{
    /// <summary>The objects whose properties and methods are the console's options, in the order they were added.</summary>
    public static IReadOnlyList<object> OptionContainers => Runtime.Local<State>().OptionContainers;

    public static void AddOptionContainer(object container) => Runtime.Local<State>().OptionContainers.Add(container);

    public static void ShowPanel() => Logger.Info("This build's debug console has no panel.");

    private sealed class State
    {
        public List<object> OptionContainers { get; } = [];
    }
}
