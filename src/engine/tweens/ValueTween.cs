namespace Tintrove.Engine;

/// <summary>Animates one value from whatever it is when the tween starts, after any delay.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _read;
    private readonly Action<T> _write;
    private readonly Func<T, float, T> _valueAt;
    private T? _start;

    /// <param name="valueAt">The value, given the start value and the eased progress.</param>
    public ValueTween(Func<T> read, Action<T> write, Func<T, float, T> valueAt, float duration) =>
        (_read, _write, _valueAt, Duration) = (read, write, valueAt, MathF.Max(duration, 0));

    public override float Duration { get; }

    /// <summary>Starts from this value instead, and sets it at once.</summary>
    public ValueTween<T> From(T start)
    {
        _start = start;
        _write(start);
        return this;
    }

    private protected override void Capture() => _start ??= _read();

    private protected override void Apply(float progress, int laps) =>
        _write(_valueAt(_start!.Value, Eased(progress) + laps));
}
