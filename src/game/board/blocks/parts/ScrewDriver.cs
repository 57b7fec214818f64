namespace KV.Loopwick.Board.Blocks;

/// <summary>The screwdriver that a block carries. Its shaft lies along z.</summary>
public sealed class ScrewDriver(MeshRenderer body, MeshRenderer rim, ParticleEmitter trail) : BlockTool(rim, trail)
{
    private const float PauseOnScrew = 0.1f;
    private const int OpenDurationsToUnscrew = 3;

    public void Paint(BlockColorData color) => body.Color = color.BaseColor;

    /// <summary>Leaves its block's model for <paramref name="carrier"/>, which must outlast it.</summary>
    public void GoToPosition(Node carrier, ScrewedLockedBlockScrewHole screw, Action onArrived)
    {
        Node.SetParent(carrier);
        StartRoutine(Unscrew(screw, onArrived));
    }

    private IEnumerator<Wait> Unscrew(ScrewedLockedBlockScrewHole screw, Action onArrived)
    {
        yield return Wait.For(FlyTo(screw.Node));
        yield return Wait.Seconds(PauseOnScrew);
        onArrived();
        ScrewedLockedBlockScrewHole.TwistOut(Node, Vector3.UnitZ, OpenDuration * OpenDurationsToUnscrew);
    }
}
