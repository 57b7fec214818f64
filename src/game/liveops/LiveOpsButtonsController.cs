namespace KVKit.LiveOps;

/// <summary>The home screen's event buttons, of which there are none yet.</summary>
public sealed class LiveOpsButtonsController
{
    public void Initialize(Node rightContainer, Node leftContainer) { }

    public void Show(LoadHomeContextType contextType) { }

    public void Hide() { }

    public void PlayButtonCollectionAnimation(int progress, LoadHomeContextType contextType) { }
}
