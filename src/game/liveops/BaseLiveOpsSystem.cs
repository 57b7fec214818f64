namespace KVKit.LiveOps;

/// <summary>A timed event.</summary>
public abstract class BaseLiveOpsSystem
{
    /// <summary>What the level just won has earned.</summary>
    public int ProgressEarned { get; protected set; }

    /// <summary>What giving up the level would lose.</summary>
    public int ProgressAtRisk { get; private set; }

    public virtual void UpdateProgressAtRisk(int progress) => (ProgressEarned, ProgressAtRisk) = (0, progress);
}
