namespace KVKit.Optimization;

/// <summary>
/// What each drop of the tier for speed turned out to save in every frame, so that a raise that would undo it waits
/// until the frame rate leaves that much room. A drop measured across a passing dip overstates the saving, so a raise
/// held back at a high rate for long enough is tried once, and each try doubles the wait for the next.
/// </summary>
public sealed class TierDrops
{
    private const int FirstPatience = 4;

    private readonly List<Drop> _drops = [];
    private Drop? _pending;
    private int _held;
    private int _patience = FirstPatience;

    /// <summary>Whether the last raise that <see cref="Affordable"/> gave was a trial.</summary>
    public bool IsTrial { get; private set; }

    /// <summary>The tier went down at this frame rate; the next measurement at the lower tier tells what it saved.</summary>
    public void Dropped(DevicePerformaceType from, DevicePerformaceType to, int fps) =>
        _pending = new Drop(from, to, FrameSeconds(fps));

    public void Measured(DevicePerformaceType tier, int fps)
    {
        if (_pending is { } drop && drop.To == tier)
        {
            _drops.RemoveAll(known => known.From <= drop.From && known.To >= drop.To);
            _drops.Add(drop with { Saved = MathF.Max(0, drop.Saved - FrameSeconds(fps)) });
        }
        _pending = null;
    }

    /// <summary>
    /// The highest tier up to <paramref name="wanted"/> that would still run at <paramref name="leastFps"/>, or,
    /// after so many readings held back in a row, <paramref name="wanted"/> itself as a trial.
    /// </summary>
    public DevicePerformaceType Affordable(
        DevicePerformaceType current,
        DevicePerformaceType wanted,
        int fps,
        int leastFps
    )
    {
        IsTrial = false;
        for (var tier = wanted; tier > current; tier--)
        {
            if (FrameSeconds(fps) + Cost(current, tier) > FrameSeconds(leastFps))
                continue;
            _held = 0;
            return tier;
        }
        if (++_held < _patience)
            return current;

        (_held, _patience, IsTrial) = (0, _patience * 2, true);
        _drops.RemoveAll(drop => drop.From > current && drop.To < wanted);
        return wanted;
    }

    /// <summary>The frame rate that a tier is expected to run at, from the one measured at the current tier.</summary>
    public float ExpectedFps(DevicePerformaceType current, DevicePerformaceType tier, int fps) =>
        1 / (FrameSeconds(fps) + Cost(current, tier));

    private float Cost(DevicePerformaceType current, DevicePerformaceType tier) =>
        _drops.Where(drop => drop.From > current && drop.To < tier).Sum(drop => drop.Saved);

    private static float FrameSeconds(int fps) => 1f / Math.Max(fps, 1);

    /// <summary>Before it is measured, <see cref="Saved"/> holds the frame time at the higher tier.</summary>
    private readonly record struct Drop(DevicePerformaceType From, DevicePerformaceType To, float Saved);
}
