namespace KVKit.UI;

/// <summary>The parts of the rising message.</summary>
public sealed class GameFloaterViewRefs : BaseResourceViewRefs
{
    public Label Floater;
    public UiNode FloaterContainer;
    public UiGroup FloaterCanvasGroup;
}
