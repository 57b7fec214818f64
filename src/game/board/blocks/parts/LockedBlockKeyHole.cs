/*
 * Colours the lock, tells where it stands, and on FadeOut shrinks its node over half a second,
 * leaving its alpha alone.
 */
namespace KV.Loopwick.Board.Blocks;

/// <summary>The padlock that a key flies into.</summary>
public sealed class LockedBlockKeyHole(MeshRenderer renderer) : Component
{
    private const float FadeDuration = 0.5f;

    public Vector3 Position => Node.Position;

    public void PaintKeyHole(BlockColorData color) => renderer.Painted(color);

    public void FadeOut() => Node.ShrinkAway(FadeDuration, Ease.OutBounce);
}
