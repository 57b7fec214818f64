namespace KVKit.MainMenu;

/// <summary>Tells the player once, on the first home screen, that a damaged save was set aside.</summary>
public static class SaveNotice
{
    public const string CopyUsedText = "Your save was damaged, so the game goes on from the copy before it.";
    public const string RestartedText = "Your save was damaged and had no sound copy, so a new game begins.";

    public static void ShowOnce()
    {
        var state = Runtime.Local<State>();
        if (state.IsShown)
            return;

        state.IsShown = true;
        var text = Preferences.Current.Recovery switch
        {
            SaveRecovery.CopyUsed => CopyUsedText,
            SaveRecovery.Restarted => RestartedText,
            _ => null,
        };
        if (text is not null)
            Configs.SystemConfigs.UISystem.ShowView(Views.GameFloaterView, text);
    }

    private sealed class State
    {
        public bool IsShown;
    }
}
