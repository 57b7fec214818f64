namespace KVKit.Loading;

/// <summary>The loading screen's bar, whose fill amount shows the progress.</summary>
public sealed class LoadingRefs
{
    public Image LoadingBar;
}
