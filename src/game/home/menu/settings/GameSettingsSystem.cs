namespace KVKit.Game.Settings;

/// <summary>What the player can switch on and off.</summary>
public enum GameSettingsType
{
    Sound,
    Music,
    Haptic,
    Notifications,
}

/// <summary>The pages that the settings link to.</summary>
public sealed record GameSettingsConfigs(string PrivacyPolicyURL, string SupportURL);

/// <summary>Opens the settings, and leads each of them to the service that owns and saves it.</summary>
public sealed class GameSettingsSystem(GameSettingsConfigs configs)
{
    private const string NothingToRestoreText = "No purchases to restore";
    private const string RestoredText = "Your purchases are restored";
    private const string NoStoreText = "The store can't be reached";

    /// <summary>Where a message rests so that it rises to just below the settings panel, clear of its labels.</summary>
    private const float FloaterRestY = -850;

    public GameSettingsConfigs GameSettingsConfigs => configs;

    private static SystemConfig Systems => Configs.SystemConfigs;

    public void ShowSettingsView() => Systems.UISystem.ShowView(Views.GameSettings);

    public void HideSettingsView() => Systems.UISystem.HideView(Views.GameSettings);

    /// <summary>
    /// Asks the store for what the account owns for good; what is owned already is left as it is. A store that has not
    /// started knows nothing of the account, which is no answer that nothing is owned.
    /// </summary>
    public void RestorePurchases()
    {
        var store = Systems.IAPSystem.Store;
        ShowFloater(
            !store.IsInitialized ? NoStoreText
            : store.ManualRestore() > 0 ? RestoredText
            : NothingToRestoreText
        );
    }

    public static void ShowFloater(string text) =>
        Systems.UISystem.ShowView(Views.GameFloaterView, new FloaterMessage(text, FloaterRestY));

    public void UpdateSettings(GameSettingsType settingType) => SettingOf(settingType).Toggle?.Invoke();

    public bool GetCurrentSettings(GameSettingsType settingType) => SettingOf(settingType).IsOn;

    /// <summary>A setting that this device has nothing to switch for.</summary>
    public static bool IsUnavailable(GameSettingsType settingType) =>
        settingType switch
        {
            GameSettingsType.Sound or GameSettingsType.Music => !SoundSystem.HasSpeakers,
            GameSettingsType.Haptic => !Systems.HapticSystem.IsAvailable,
            _ => false,
        };

    private static (bool IsOn, Action? Toggle) SettingOf(GameSettingsType settingType) =>
        settingType switch
        {
            GameSettingsType.Sound => (Systems.SoundSystem.IsSoundEnabled, Systems.SoundSystem.ToggleSfx),
            GameSettingsType.Music => (Systems.SoundSystem.IsMusicEnabled, Systems.SoundSystem.ToggleMusic),
            GameSettingsType.Haptic => (Systems.HapticSystem.HatpicState, Systems.HapticSystem.ToggleHapticState),
            // Notifications need the system's permission, and so have a switch of their own.
            _ => (false, null),
        };
}
