namespace KVKit.Ads;

/// <summary>The cover while an interstitial during play is being made ready.</summary>
public sealed class AdLoadingView(AdLoadingViewRefs refs) : BaseFullScreenView<AdLoadingViewRefs>(refs)
{
    public override void Hide()
    {
        base.Hide();
        ViewRefs.ContainerRect?.LocalScale = Vector3.Zero;
    }
}

/// <summary>The ad-loading cover's parts.</summary>
public sealed class AdLoadingViewRefs : BaseFullScreenViewRefs;
