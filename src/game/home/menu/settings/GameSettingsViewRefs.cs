namespace KVKit.Game.Settings;

/// <summary>The parts of the settings popup.</summary>
public sealed class GameSettingsViewRefs : BasePopUpViewRefs
{
    public GameSettingsPanelView GameSettingsPanelView;
    public Button CloseButton;
    public Button SupportButton;
    public Button RestorePurchaseButton;
    public Button PrivacyPolicyButton;
    public Label VersionText;
}

/// <summary>The parts of the panel of settings.</summary>
public sealed class GameSettingsPanelViewRefs : BaseResourceViewRefs
{
    /// <summary>Has no looks.</summary>
    public Button DebugButton;
    public GameSettingsToggleButton[] ToggleButtons;
}

/// <summary>The parts of one setting's button.</summary>
public sealed class GameSettingsToggleButtonRefs : BaseResourceViewRefs
{
    /// <summary>Strikes it through while the setting is off.</summary>
    public UiNode LineObject;
    public Button Button;

    /// <summary>The look of a switch that this device has nothing for.</summary>
    public ButtonViewData UnavailableLook;

    public string UnavailableText = "";
}
