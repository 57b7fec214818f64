namespace KVKit.ForceUpdate;

/// <summary>The update popup's only button.</summary>
public sealed class ForceUpdateViewRefs : BasePopUpViewRefs
{
    public Button UpdateButton;
}
