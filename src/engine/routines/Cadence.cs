namespace Tintrove.Engine;

/// <summary>
/// The waits of a routine that steps at a steady pace: each step is due its pause after the last was due, not after
/// the frame that took it. A wait counted from that frame ends at the first frame past it, so at 30 fps a pause of
/// 0.05 s takes 0.067 and a run of them goes a quarter slower than at 60.
/// </summary>
public sealed class Cadence
{
    private readonly bool _isUnscaled;
    private double _due;

    /// <summary>Starts counting now, the first pause from this moment.</summary>
    public Cadence(bool unscaled = false)
    {
        _isUnscaled = unscaled;
        _due = Now;
    }

    private double Now => _isUnscaled ? Time.UnscaledNow : Time.Now;

    /// <summary>Waits until a pause after the last step was due.</summary>
    public Wait Next(float pause)
    {
        var left = (float)(DueAfter(pause) - Now);
        return _isUnscaled ? Wait.UnscaledSeconds(left) : Wait.Seconds(left);
    }

    /// <summary>When the next step is due, a pause after the last was, for a routine that works every frame till then.</summary>
    public double DueAfter(float pause)
    {
        _due += pause;
        // A whole pause behind, as after a long frame, the count starts again rather than make up what it lost.
        if (_due <= Now)
            _due = Now + pause;
        return _due;
    }
}
