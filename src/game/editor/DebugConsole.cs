namespace KV.LevelEditor;

/// <summary>The in-game debug console. There is none yet, so a request for it is only logged.</summary>
public static class DebugConsole
{
    public static void ShowPanel() => Logger.Info("This build has no debug console.");
}
