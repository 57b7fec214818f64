namespace KVKit.ForceUpdate;

/// <summary>Leads to the game's store page, and nowhere else.</summary>
public sealed class ForceUpdateView(ForceUpdateViewRefs refs) : BasePopUpView<ForceUpdateViewRefs>(refs)
{
    protected override void InitializeButtons() => ViewRefs.UpdateButton.Clicked += UpdateButtonClicked;

    private static void UpdateButtonClicked()
    {
        Links.Open(Configs.SystemConfigs.ForceUpdateSystem.Config.UrlAndroid);
        PlayButtonImpact();
    }
}
