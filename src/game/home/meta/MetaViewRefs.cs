namespace KVKit.Meta;

/// <summary>The parts of the home screen's meta panel.</summary>
public sealed class MetaViewRefs : BaseFullScreenViewRefs
{
    /// <summary>Opens the list of worlds.</summary>
    public Button MetaButton;
    public UiNode MetaContainer;

    /// <summary>Takes the colour of the world in progress.</summary>
    public Image Background;
}
