/*
 * Sets the first tier from the hardware in OnStart, then runs two routines that share
 * CurrentPerformance: one applies the caps that the device's condition sets, the other moves the
 * tier either way by measured frame rate. TierRules makes the judgements, and TierDrops remembers
 * what earlier drops saved, which can hold a raise back. An accepted change ends in
 * ApplyPerformanceSettings, which sets quality and target frame rate before it tells the
 * subscribed optimizers.
 */
namespace KVKit.Optimization;

/// <summary>Picks a performance tier at start, and keeps it in step with the device's condition and frame rate.</summary>
public sealed class PerformanceOptimization : Component
{
    private const float SecondsBetweenChecks = 10;
    private const float FpsCheckInterval = 5;

    /// <summary>
    /// Hears only of drops made for frame rate. One made by a cap is not recorded, so it adds no
    /// cost when a raise is weighed.
    /// </summary>
    private readonly TierDrops _drops = new();
    private readonly HashSet<string> _limitsInForce = [];
    private PlatformType _platformType;

    public static StateSubscription<IOptimizer> StateSubscription => Runtime.Local<StateSubscription<IOptimizer>>();

    /// <summary>
    /// Stays Unknown, the lowest value, if a cap refuses the hardware's tier at start;
    /// MonitorDeviceConditions then sets the cap itself.
    /// </summary>
    public DevicePerformaceType CurrentPerformance { get; private set; }

    /// <summary>A raise is refused while the device's condition caps the tier below it.</summary>
    public void SetPerformanceType(DevicePerformaceType performanceType)
    {
        if (performanceType == CurrentPerformance)
            return;
        // With no limit the cap is null and the comparison false, so the raise goes through. A cap
        // of Low refuses High but allows Low.
        if (performanceType > CurrentPerformance && GetPreformanceBasedOnDevice() < performanceType)
            return;

        CurrentPerformance = performanceType;
        ApplyPerformanceSettings();
    }

    protected override void OnCreate() => Node.SetParent(Scenes.Lasting.Root);

    protected override void OnStart()
    {
        SetInitialPerformanceLevel();
        StartRoutine(MonitorDeviceConditions());
        StartRoutine(MonitorFPSCoroutine());
    }

    /// <summary>A limit is reported when it comes into force, not at every check while it lasts.</summary>
    private DevicePerformaceType? GetPreformanceBasedOnDevice()
    {
        DevicePerformaceType? strictest = null;
        var seen = new HashSet<string>();
        foreach (var (cap, reason) in TierRules.Limits(Device.Current.Read()))
        {
            if (_limitsInForce.Add(reason))
                Report($"{reason}, reducing performance.");
            seen.Add(reason);
            strictest = cap;
        }
        // Forgets the limits that have passed, so that one which returns is reported again.
        _limitsInForce.IntersectWith(seen);
        return strictest;
    }

    private static void Report(string message) => Logger.Info($"PerformanceOptimization ----- {message}");

    private void SetInitialPerformanceLevel()
    {
        var device = Device.Current.Read();
        // Must be set before the tier, because applying a tier looks up its settings by platform.
        _platformType = device.Platform;
        SetPerformanceType(TierRules.ForHardware(device));
        Report(
            _platformType == PlatformType.IOS
                ? $"[iOS] Initial Performance Set: {CurrentPerformance}"
                : $"[Android] Initial Performance Set: {CurrentPerformance}, API Level: {device.ApiLevel ?? 0}, "
                    + $"Screen Density: {device.ScreenDpi ?? 0}, CPU Frequency: {device.ProcessorMegahertz ?? 0} MHz"
        );
    }

    private void ApplyPerformanceSettings()
    {
        var settings = Configs.OptimizationConfigs.GetURPPerformanceSettings(_platformType, CurrentPerformance);
        RenderQuality.Current = settings.Quality;
        Runtime.Current.TargetFrameRate = settings.TargetFps;
        StateSubscription.Notify(optimizer => optimizer.Optimize(settings));
        Report($"DEVICE TYPE : {CurrentPerformance}");
    }

    /// <summary>
    /// Leaves the tier alone when a limit passes; a later frame-rate reading has to raise it again.
    /// </summary>
    private IEnumerator<Wait> MonitorDeviceConditions()
    {
        while (true)
        {
            // A cap only ever lowers the tier, or sets the first one when the hardware's was refused.
            var hasNoTier = CurrentPerformance == DevicePerformaceType.Unknown;
            if (GetPreformanceBasedOnDevice() is { } cap && (hasNoTier || cap < CurrentPerformance))
                SetPerformanceType(cap);
            yield return Wait.Seconds(SecondsBetweenChecks);
        }
    }

    private IEnumerator<Wait> MonitorFPSCoroutine()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenChecks);
            var (frames, seconds) = (0, 0f);
            for (; seconds < FpsCheckInterval; frames++)
            {
                yield return Wait.Frame;
                seconds += Time.UnscaledDelta;
            }

            // Divides by the time that really passed, as the last frame can overrun the interval:
            // 152 frames in 5.07 seconds give 30.
            AdjustPerformanceBasedOnFPS(Maths.RoundToInt(frames / seconds));
        }
    }

    /// <summary>
    /// A tier that was dropped for speed comes back only when the frame rate leaves room for what it costs, and a
    /// raise stops where the device's condition caps it.
    /// </summary>
    private void AdjustPerformanceBasedOnFPS(int fps)
    {
        var before = CurrentPerformance;
        // Comes first, so that the saving of a drop made at the last reading is known before a
        // raise is weighed. A drop from High at 30 fps that then reads 50 at Medium saved 1/30 -
        // 1/50 seconds, so High is expected to run at 30 again and is held back.
        _drops.Measured(before, fps);
        var wanted = TierRules.ForFrameRate(fps, before);
        var target = wanted;
        if (wanted > before)
        {
            target = _drops.Affordable(before, wanted, fps, TierRules.HighFPS);
            if (target < wanted && !_drops.IsTrial)
                Report(
                    $"Held below {wanted}, which would run at {_drops.ExpectedFps(before, wanted, fps):0} fps, "
                        + $"under {TierRules.HighFPS}."
                );
            // A cap at or under the present tier only cancels the raise. From Low towards High, a
            // cap of Medium gives Medium, and one of VeryLow leaves Low for
            // MonitorDeviceConditions to bring down.
            if (target > before && GetPreformanceBasedOnDevice() is { } cap && cap < target)
                target = cap > before ? cap : before;
        }
        if (target != before)
        {
            CurrentPerformance = target;
            ApplyPerformanceSettings();
        }

        if (target < before)
        {
            _drops.Dropped(before, target, fps);
            Report($"Dropped from {before} to {target}: {fps} fps.");
        }
        else if (target > before)
        {
            Report(
                _drops.IsTrial
                    ? $"Trying {target} again after {fps} fps at {before} for a while."
                    : $"Raised from {before} to {target}: {fps} fps leaves room."
            );
        }
        Report($"FPS: {fps}, Adjusted Performance: {CurrentPerformance}");
    }
}
