namespace KV.Loopwick.Board.Blocks;

/// <summary>The pane over a key lock or a screw lock. A streak of light sweeps across it, with a pause after each pass.</summary>
public sealed class LockedBlockGlass(MeshRenderer renderer, ParticleEmitter particles, BreakEffect unlockEffect)
    : StaticEffect(renderer, particles, unlockEffect)
{
    private float _waitTime;
    private float _textureTilingX = Tuning.LockedBlockGlassTextureMinTilingX;

    private static BlockSystemConfigs Tuning => BlockSystemConfigs.Active;

    public void PaintGlass(BlockColorData color) => Renderer.Color = color.GlassColor;

    protected override void OnUpdate() => UpdateTilingOffset();

    private void UpdateTilingOffset()
    {
        _waitTime += Time.Delta;
        if (_waitTime <= Tuning.LockedBlockGlassTilingDelay)
            return;

        var (min, max) = (Tuning.LockedBlockGlassTextureMinTilingX, Tuning.LockedBlockGlassTextureMaxTilingX);
        _textureTilingX += Time.Delta * Tuning.LockedBlockGlassTextureSpeed;
        if (_textureTilingX >= max)
            (_textureTilingX, _waitTime) = (min, 0);
        Renderer.Shine = Maths.InverseLerp(min, max, _textureTilingX);
    }
}
