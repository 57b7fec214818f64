/*
 * Keeps a held train asleep under a row of chains, the first of which carries the lock. Initialize
 * builds chains and lock, and UpdateChainPositions lays them along the body again whenever it
 * shakes. A key that isn't the last only rattles the lock and punches the body, while the last one
 * starts a sequence that breaks the chains one by one and ends in UnlockDog.
 */
namespace KV.Loopwick.Board.Trains;

/// <summary>A train asleep in chains, until enough keys of its lock's id have landed.</summary>
public sealed class LockedTrain(TrainRefs refs) : ActivationTrain(refs)
{
    private const float ChainBreakInterval = 0.1f;

    /// <summary>How far along a cell's stretch a chain looks to find which way the body runs.</summary>
    private const float HeadingProbe = 0.05f;

    /// <summary>
    /// Index 0 is the chain at the neck. The list is empty if the train never was held, and again
    /// once unlocking starts, so UpdateChainPositions then does nothing.
    /// </summary>
    private readonly List<Chain> _chains = [];
    private Lock? _lock;
    private Tween? _unlocking;

    public required Template<Lock> LockPrefab { private get; init; }

    /// <summary>The chain at the neck, which carries the lock.</summary>
    public required Template<Chain> LockChainPrefab { private get; init; }
    public required Template<Chain> MidChainPrefab { private get; init; }

    /// <summary>
    /// Stays true through the unlocking sequence, even when the base no longer counts the train as
    /// active.
    /// </summary>
    public override bool IsActive => base.IsActive || _unlocking is { IsActive: true };

    public override void Initialize(
        ITrainHandler handler,
        TrainCreationData data,
        Template<BaseActivator>? activatorPrefab
    )
    {
        base.Initialize(handler, data, activatorPrefab);
        LockId = data.MechanicData.Id;
        if (!IsHeld)
            return;

        var colors = Refs.ComponentColorSo.GetColor(data.MechanicData.Id);
        Renderer.SleepDog();
        Renderer.Connector.SetBonesScale(Tuning.StartTrainScale);
        // Must come before SetupLock, which hangs the lock on the first chain.
        SetupChains(colors);
        SetupLock(colors);
    }

    public override void ApplyActivation(int activatorId)
    {
        base.ApplyActivation(activatorId);
        EventManager.DoFireActivationEvent();
    }

    public override Node? GetApplicationTransform(int activatorId) => _lock?.Keyhole;

    public void UpdateChainPositions()
    {
        for (var i = 0; i < _chains.Count; i++)
        {
            var offset = i == 0 ? Tuning.LockChainCellTOffset : Tuning.MidChainCellTOffset;
            var position = GetCellOffsetPosition(i, offset);
            // The difference between two nearby points on the body gives the direction that the
            // chain is turned to.
            var heading = GetCellOffsetPosition(i, offset + HeadingProbe) - position;
            // The neck chain hangs straight, while the others get a new random angle on each call,
            // so they jitter as the body shakes.
            var askew =
                i == 0 ? 0 : Dice.Range(Tuning.ChainRandomAngleOffsetRange.X, Tuning.ChainRandomAngleOffsetRange.Y);
            _chains[i].Node.Position = position + Vector3.UnitY * Tuning.GetMeshYOffset;
            _chains[i].Node.Euler =
                Vector3.UnitY * (Vectors.SignedAngle(Vector3.UnitZ, heading, Vector3.UnitY) + askew);
        }
    }

    protected override void OnShaking() => UpdateChainPositions();

    protected override void OnRequiredTrainsNotExited()
    {
        _lock?.PlayInsertKeyAnimation(false);
        PunchBody();
    }

    protected override void OnRequiredTrainsExited()
    {
        // Input stays off until UnlockDog, the last step of the sequence, turns it on again.
        SetInputActive(false);
        _lock?.FadeOut();
        var unlocking = Tweens.Sequence().WithTarget(this);
        // Three chains break at 0, 0.1 and 0.2 seconds, and the dog wakes at 0.3. The callbacks
        // hold the chains themselves, so the list can be cleared straight away.
        foreach (var chain in _chains)
            unlocking.AppendCallback(chain.Break).AppendInterval(ChainBreakInterval);
        _unlocking = unlocking.AppendCallback(UnlockDog);
        Configs.SystemConfigs.SoundSystem.PlayMultiSoundEffect(SoundType.Chain);
        _chains.Clear();
    }

    private void SetupChains(ComponentColorData colors)
    {
        // One chain fewer than the body has cells, so a train of 4 gets 3. SetupLock needs at
        // least one.
        for (var i = 0; i < Size - 1; i++)
        {
            _chains.Add((i == 0 ? LockChainPrefab : MidChainPrefab).Instantiate(Node));
            _chains[i].Paint(colors);
        }
        UpdateChainPositions();
    }

    private void SetupLock(ComponentColorData colors)
    {
        _lock = LockPrefab.Instantiate(_chains[0].LockParent);
        _lock.Paint(colors);
        _lock.Node.Rotation = Rotations.Looking(Body.GetGridPosition(1) - Body.GetGridPosition(0));
        _lock.Node.LocalPosition = Tuning.LockOffsetInChain;
    }

    private void UnlockDog()
    {
        Renderer.Connector.SetBonesScale(1);
        Renderer.AwakeDog();
        PunchBody();
        SetInputActive(true);
    }

    private void PunchBody() =>
        Renderer.Connector.DOPunchBonesScale(
            Tuning.TryUnlockPunchAmount,
            Tuning.TryUnlockPunchDuration,
            Tuning.TryUnlockPunchVibrato,
            Tuning.TryUnlockPunchElasticity
        );
}
