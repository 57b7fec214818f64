namespace KVKit.Meta;

/// <summary>What a meta shows on the home screen. It fills the main menu, behind the bars and the play button.</summary>
public abstract class BaseMetaContainer : UiComponent
{
    /// <summary>Where worlds are spawned; its own node unless it is given another.</summary>
    public Node ContainerTransform
    {
        get => field ?? Node;
        init;
    }

    protected static SystemConfig Systems => Configs.SystemConfigs;

    public virtual void Initialize() { }

    public virtual void Show(object? model) { }

    public void ResetCanvas() => Node.Fill();

    /// <summary>A step of the popup queue, which it resumes exactly once, also with nothing to show.</summary>
    public virtual void PlayMetaAnimation() => Systems.PopupSystem.ExecutePopupsQueue();

    public virtual void PlayButtonClicked() => Systems.GameSystem.LoadGame();
}
