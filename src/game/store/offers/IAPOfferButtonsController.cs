namespace KVKit.Store;

/// <summary>The home screen's offer buttons, of which there are none yet.</summary>
public sealed class IAPOfferButtonsController
{
    public void Initialize(Node rightContainer, Node leftContainer) { }

    public void Show() { }

    public void Hide() { }
}
