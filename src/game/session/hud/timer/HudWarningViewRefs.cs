namespace KVKit.LevelHud;

/// <summary>The glow of the time warning.</summary>
public sealed class HudWarningViewRefs : BaseFullScreenViewRefs
{
    public UiNode WarningObj;
}
