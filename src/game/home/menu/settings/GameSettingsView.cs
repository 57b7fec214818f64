/*
 * Wires the popup's buttons to the settings system and to the linked pages, and shows the panel of
 * toggles along with itself.
 */
namespace KVKit.Game.Settings;

/// <summary>The settings popup.</summary>
public sealed class GameSettingsView(GameSettingsViewRefs refs) : BasePopUpView<GameSettingsViewRefs>(refs)
{
    private static GameSettingsSystem Settings => Configs.SystemConfigs.GameSettingsSystem;

    public override void Show(object? model)
    {
        base.Show(model);
        ViewRefs.GameSettingsPanelView.Show(null);
    }

    protected override void InitializeTexts() => ViewRefs.VersionText.Text = BuildRuntimeInfo.Instance.Caption;

    protected override void InitializeButtons()
    {
        Bind(ViewRefs.CloseButton, OnClickCloseButton);
        Bind(ViewRefs.PrivacyPolicyButton, OnClickPrivacyPolicyButton);
        Bind(ViewRefs.SupportButton, OnClickSupportButton);
        // Bound to the system found at this moment, while the other handlers look it up at each
        // click.
        Bind(ViewRefs.RestorePurchaseButton, Settings.RestorePurchases);
    }

    /// <summary>
    /// Hiding is handed to the closing animation as its follow-up, not called here.
    /// </summary>
    private void OnClickCloseButton() => AnimateOut(Settings.HideSettingsView);

    private static void OnClickPrivacyPolicyButton() => Links.Open(Settings.GameSettingsConfigs.PrivacyPolicyURL);

    private static void OnClickSupportButton() => Links.Open(Settings.GameSettingsConfigs.SupportURL);

    /// <summary>
    /// The two are joined into one handler that runs in order, the action first and the button's
    /// impact after it.
    /// </summary>
    private static void Bind(Button button, Action action) => button.Clicked += action + PlayButtonImpact;
}
