namespace KVKit.Lives;

// TODO shell
public interface ILivesPanelHandler
{
    void OnLivesRefilled();
}

// TODO shell
public sealed class LivesPanelView() : BaseResourceView<BaseResourceViewRefs>(new())
{
    public void ShowLivesPopup() { }
}
