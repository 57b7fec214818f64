namespace KVKit.Game.Settings;

/// <summary>The settings that have a button in the settings panel.</summary>
public enum GameSettingsType
{
    Sound,
    Music,
    Haptic,
}

/// <summary>Opens the settings, and leads each of them to the service that owns and saves it.</summary>
public sealed class GameSettingsSystem
{
    private const string NothingToRestoreText = "No purchases to restore";

    public required string PrivacyPolicyURL { get; init; }
    public required string SupportURL { get; init; }

    private static SystemConfig Systems => Configs.SystemConfigs;

    public void ShowSettingsView() => Systems.UISystem.ShowView(Views.GameSettings);

    public void HideSettingsView() => Systems.UISystem.HideView(Views.GameSettings);

    /// <summary>The store sells nothing yet, so there is nothing to ask it for.</summary>
    public void RestorePurchases() => Systems.UISystem.ShowView(Views.GameFloaterView, NothingToRestoreText);

    public void UpdateSettings(GameSettingsType settingType) => SettingOf(settingType).Toggle();

    public bool GetCurrentSettings(GameSettingsType settingType) => SettingOf(settingType).IsOn;

    private static (bool IsOn, Action Toggle) SettingOf(GameSettingsType settingType) =>
        settingType switch
        {
            GameSettingsType.Sound => (Systems.SoundSystem.IsSoundEnabled, Systems.SoundSystem.ToggleSfx),
            GameSettingsType.Music => (Systems.SoundSystem.IsMusicEnabled, Systems.SoundSystem.ToggleMusic),
            GameSettingsType.Haptic => (Systems.HapticSystem.HatpicState, Systems.HapticSystem.ToggleHapticState),
            _ => throw new ArgumentOutOfRangeException(nameof(settingType)),
        };
}
