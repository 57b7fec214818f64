namespace Tintrove.Engine;

/// <summary>Frame time in seconds, and the wall clock.</summary>
public static class Time
{
    public static float Delta => Frame.Delta;
    public static float UnscaledDelta => Frame.UnscaledDelta;

    /// <summary>
    /// How long the frame really took: unscaled, and not capped as the deltas are, so a stall shows whole. The time the
    /// app spent in the background is no frame's: the first frame back takes no more than the deltas' cap.
    /// </summary>
    public static float MeasuredDelta => Frame.MeasuredDelta;

    /// <summary>Game time since launch. A float of it would move in steps of 1/64 s after a day and a half open.</summary>
    public static double Now => Frame.Elapsed;
    public static double UnscaledNow => Frame.UnscaledElapsed;

    /// <summary>How long the frames since launch really took, the time away left out: the sum of <see cref="MeasuredDelta"/>.</summary>
    public static double MeasuredNow => Frame.MeasuredElapsed;

    /// <summary>The seconds that really passed since launch, the time away included: a clock that no one can set.</summary>
    public static double RealNow => Frame.RealElapsed;

    public static long FrameCount => Frame.Count;

    public static float Scale
    {
        get => Frame.Scale;
        set => Frame.Scale = value;
    }

    public static DateTimeOffset UtcNow => Runtime.Current.Options.Clock.GetUtcNow();
    public static DateTimeOffset LocalNow => Runtime.Current.Options.Clock.GetLocalNow();

    private static FrameClock Frame => Runtime.Current.Frame;
}
