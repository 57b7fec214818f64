namespace Tintrove.Engine;

internal sealed class TweenScheduler
{
    private readonly List<Tween> _tweens = [];

    // So that finding a target's tweens costs what that target has, however many the game has.
    // A target is the object itself, never one that merely equals it.
    private readonly Dictionary<object, List<Tween>> _byTarget = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> _toSweep = new(ReferenceEqualityComparer.Instance);
    private readonly Predicate<Tween> _isDone;

    public TweenScheduler() => _isDone = IsDoneNoting;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Retarget(Tween tween, object? from)
    {
        if (from is not null && _byTarget.TryGetValue(from, out var old) && old.Remove(tween) && old.Count == 0)
            _byTarget.Remove(from);
        if (tween.Target is { } to)
        {
            if (!_byTarget.TryGetValue(to, out var tweens))
                _byTarget[to] = tweens = [];
            tweens.Add(tween);
        }
    }

    public List<Tween> Of(object target) =>
        _byTarget.TryGetValue(target, out var tweens) ? tweens.FindAll(IsRunningAlone) : [];

    // In the order they were made; one made by a callback first moves in the next frame.
    public void Advance()
    {
        var frame = Runtime.Current.Frame;
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.Owner is not null)
                continue;
            if (tween.IsActive)
                tween.Advance(frame);
            else
                tween.Kill();
        }

        _tweens.RemoveAll(_isDone);
        foreach (var target in _toSweep)
        {
            var tweens = _byTarget[target];
            tweens.RemoveAll(IsDone);
            if (tweens.Count == 0)
                _byTarget.Remove(target);
        }
        _toSweep.Clear();
    }

    private static bool IsDone(Tween tween) => tween.Owner is not null || tween.IsKilled;

    // Notes whose lists to sweep as it goes.
    private bool IsDoneNoting(Tween tween)
    {
        if (!IsDone(tween))
            return false;
        if (tween.Target is { } target)
            _toSweep.Add(target);
        return true;
    }

    private static bool IsRunningAlone(Tween tween) => tween is { IsActive: true, Owner: null };
}
