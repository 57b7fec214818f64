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
        Bind(ViewRefs.CloseButton, () => AnimateOut(Settings.HideSettingsView));
        Bind(ViewRefs.PrivacyPolicyButton, () => Device.Current.OpenUrl(Settings.PrivacyPolicyURL));
        Bind(ViewRefs.SupportButton, () => Device.Current.OpenUrl(Settings.SupportURL));
        Bind(ViewRefs.RestorePurchaseButton, Settings.RestorePurchases);
    }

    private static void Bind(Button button, Action action) => button.Clicked += action + PlayButtonImpact;
}
