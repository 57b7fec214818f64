namespace KVKit.MainMenu;

/// <summary>
/// Tells the player on the home screen of what befell the save: once, that a damaged one was set aside; and at every
/// home screen while it can't be written, so that nobody quits unaware that the progress since is lost; and why, when
/// another game has the save.
/// </summary>
public static class SaveNotice
{
    public const string CopyUsedText = "Your save was damaged, so the game goes on from the copy before it.";
    public const string RestartedText = "Your save was damaged and had no sound copy, so a new game begins.";
    public const string UnwritableText = "Your progress can't be saved just now. The game keeps trying.";
    public const string TakenOverText = "Another game has opened your save, so this one saves nothing more. Close it.";

    public static void Show()
    {
        if (Text() is { } text)
            Configs.SystemConfigs.UISystem.ShowView(Views.GameFloaterView, text);
    }

    // A save that can't be written matters most; a recovery waits for a home screen without that.
    private static string? Text()
    {
        if (Preferences.Current.IsTakenOver)
            return TakenOverText;
        if (Preferences.Current.IsFailing)
            return UnwritableText;

        var state = Runtime.Local<State>();
        if (state.IsRecoveryTold)
            return null;

        state.IsRecoveryTold = true;
        return Preferences.Current.Recovery switch
        {
            SaveRecovery.CopyUsed => CopyUsedText,
            SaveRecovery.Restarted => RestartedText,
            _ => null,
        };
    }

    private sealed class State
    {
        public bool IsRecoveryTold;
    }
}
