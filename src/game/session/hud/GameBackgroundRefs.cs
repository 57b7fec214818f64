namespace KVKit.LevelHud;

/// <summary>The ground that the board stands on.</summary>
public sealed class GameBackgroundRefs
{
    public MeshRenderer MeshRenderer;
}
