namespace Tintrove.Engine;

/// <summary>Tweens, pauses and callbacks on one timeline. Its members end with it, and only with it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> _members = [];
    private float _duration;
    private float _lastAppendTime;
    private float _shownProgress;

    internal Sequence() => Ease = Ease.Linear;

    public override float Duration => _duration;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendTime = _duration, tween);

    /// <summary>Plays a tween together with the one last appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendTime, tween);

    public Sequence Insert(float at, Tween tween)
    {
        if (tween.Loops == Forever)
            throw new ArgumentException("A sequence can't hold an endless tween.", nameof(tween));

        tween.Owner = this;
        var start = at + tween.Delay;
        var after = _members.FindLastIndex(member => member.At + member.Tween.Delay <= start);
        _members.Insert(after + 1, (at, tween));
        _duration = MathF.Max(_duration, at + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendTime = _duration;
        _duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action? callback) => Append(Tweens.Delay(0, callback));

    public Sequence JoinCallback(Action? callback) => Join(Tweens.Delay(0, callback));

    public Sequence InsertCallback(float at, Action? callback) => Insert(at, Tweens.Delay(0, callback));

    internal override void Rewind()
    {
        base.Rewind();
        Wrap();
    }

    private protected override void Wrap()
    {
        _shownProgress = 0;
        foreach (var member in _members)
            member.Tween.Rewind();
    }

    // Members are shown in the order time passes them, so the latest one to touch a value wins.
    private protected override void Apply(float progress, int laps)
    {
        var isBackwards = progress < _shownProgress;
        var time = Eased(progress) * _duration;
        var reach = MathF.Max(time, Eased(_shownProgress) * _duration) + 1e-5f;
        _shownProgress = progress;
        for (var i = 0; i < _members.Count && IsActive; i++)
        {
            var (at, tween) = _members[isBackwards ? _members.Count - 1 - i : i];
            if (at + tween.Delay <= reach)
                tween.Seek(progress >= 1 ? tween.TotalDuration : time - at);
        }
    }
}
