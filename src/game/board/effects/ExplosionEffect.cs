/*
 * Throws shards outward from an origin node, and hides them all once they have faded. Explode
 * resets first, so it can be called again in mid-flight, then launches and tweens each shard and
 * schedules the closing Reset. The places to return to are read when the effect is constructed, so
 * the shards must be in their assembled positions by then.
 */
namespace KV.Loopwick.Board;

/// <summary>Shards that burst away from a point, then fade and shrink. Each has a renderer on its node.</summary>
public sealed class ExplosionEffect(Shard[] pieces, Node explosionOrigin) : Component
{
    private const float FadeOutFrom = 0.85f;
    private const float FadeOutDelay = 0.5f;
    private const float FadeOutTime = 0.25f;
    private const float Speck = 0.01f;

    private readonly Vector3[] _places = [.. pieces.Select(piece => piece.Node.LocalPosition)];

    public float InitialAlpha { get; init; } = 1;
    public float FinalAlpha { get; init; } = FadeOutFrom;
    public float FadeDuration { get; init; }
    public float ScaleDelay { get; init; }
    public float ScaleDuration { get; init; }
    public float ExplosionForce { get; init; }
    public float ExplosionTorque { get; init; }
    public float UpwardsModifier { get; init; }

    public void Explode()
    {
        Reset();
        // Has to follow Reset, which leaves the node inactive.
        Node.Active = true;
        foreach (var piece in pieces)
        {
            var renderer = piece.Node.Require<MeshRenderer>();
            AddForceToPieces(piece);
            renderer.FadeBetween(InitialAlpha, FinalAlpha, FadeDuration);
            // Runs from 0.5 to 0.75 seconds, the moment at which the delayed Reset hides
            // everything. A FadeDuration above 0.5 would overlap it on the same alpha.
            renderer.FadeBetween(FadeOutFrom, 0, FadeOutTime).WithDelay(FadeOutDelay);
            piece.Node.TweenScale(Speck, ScaleDuration).WithDelay(ScaleDelay);
        }
        // The shards have faded by then, and need not fall for the rest of the level.
        Tweens.Delay(FadeOutDelay + FadeOutTime, Reset).WithTarget(this);
    }

    /// <summary>Puts the shards back together, and hides them.</summary>
    public void Reset()
    {
        // Also cancels a closing Reset still pending from an earlier explosion, which would
        // otherwise hide the new one too soon.
        this.KillTweens();
        foreach (var (piece, place) in pieces.Zip(_places))
        {
            var (node, renderer) = (piece.Node, piece.Node.Require<MeshRenderer>());
            node.KillTweens();
            renderer.KillTweens();
            piece.Hold();
            (node.LocalPosition, node.LocalRotation, node.LocalScale) = (place, Quaternion.Identity, Vector3.One);
            renderer.Alpha = InitialAlpha;
        }
        Node.Active = false;
    }

    private void AddForceToPieces(Shard piece)
    {
        var away = (piece.Node.Position - explosionOrigin.Position).Normalized();
        // Normalized again so that UpwardsModifier tilts the throw without adding force: a shard
        // level with the origin at (1, 0, 0) and a modifier of 1 flies along about (0.71, 0.71,
        // 0).
        var direction = (away + Vector3.UnitY * UpwardsModifier).Normalized();
        piece.Launch(direction * ExplosionForce, Dice.InSphere() * ExplosionTorque);
    }
}
