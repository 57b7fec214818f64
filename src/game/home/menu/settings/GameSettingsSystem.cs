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

    public GameSettingsConfigs GameSettingsConfigs => configs;

    private static SystemConfig Systems => Configs.SystemConfigs;

    public void ShowSettingsView() => Systems.UISystem.ShowView(Views.GameSettings);

    public void HideSettingsView() => Systems.UISystem.HideView(Views.GameSettings);

    /// <summary>The store sells nothing yet, so there is nothing to ask it for.</summary>
    public void RestorePurchases() => Systems.UISystem.ShowView(Views.GameFloaterView, NothingToRestoreText);

    public void UpdateSettings(GameSettingsType settingType) => SettingOf(settingType).Toggle?.Invoke();

    public bool GetCurrentSettings(GameSettingsType settingType) => SettingOf(settingType).IsOn;

    /// <summary>A setting that this device has nothing to switch for.</summary>
    public static bool IsUnavailable(GameSettingsType settingType) =>
        settingType == GameSettingsType.Haptic && !Systems.HapticSystem.IsAvailable;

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
