namespace KVKit.Boosters;

/// <summary>What a booster is applied to.</summary>
public class BoosterApplicationData
{
    /// <summary>Runs once, when the booster's animation takes effect.</summary>
    public Action? AppliedCallback { get; init; }

    /// <summary>
    /// Whether what it was aimed at is still there as it takes effect. A booster that falls on nothing is not spent.
    /// </summary>
    public Func<bool> HasTarget { get; init; } = static () => true;
}

/// <summary>Where the punch lands.</summary>
public sealed class PunchApplicationData : BoosterApplicationData
{
    public float BoosterSizeMultiplier { get; init; }
    public Vector3 ImpactPosition { get; init; }
}

/// <summary>The train that is picked up, and the gate it is carried to.</summary>
public sealed class PickTrainApplicationData : BoosterApplicationData
{
    public required Spline Spline { get; init; }
    public Vector3 ExitPosition { get; init; }
}

/// <summary>The freeze needs no target.</summary>
public sealed class FreezeTimeApplicationData : BoosterApplicationData;

/// <summary>Where the magnet hangs, and what it pulls in.</summary>
public sealed class MagnetApplicationData : BoosterApplicationData
{
    public float BoosterSizeMultiplier { get; init; }
    public Vector3 ImpactPosition { get; init; }
    public IReadOnlyList<Node> AffectedObjects { get; init; } = [];
}
