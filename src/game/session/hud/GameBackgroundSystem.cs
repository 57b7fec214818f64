namespace KVKit.LevelHud;

/// <summary>Dims the ground under the board while a booster is aimed.</summary>
public sealed class GameBackgroundSystem(Material defaultMaterial, Material selectedMaterial) : IModule
{
    private GameBackgroundRefs? _bgRefs;

    public void InitializeRefs(GameBackgroundRefs refs) => _bgRefs = refs;

    public void LevelStart() => SetBGToDefault();

    public void SetBGToDefault() => _bgRefs?.MeshRenderer.Material = defaultMaterial;

    public void SetBGToSelectedState() => _bgRefs?.MeshRenderer.Material = selectedMaterial;
}
