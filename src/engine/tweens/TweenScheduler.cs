namespace Tintrove.Engine;

internal sealed class TweenScheduler
{
    private readonly List<Tween> _tweens = [];

    // So that finding a target's tweens costs what that target has, however many the game has.
    // A target is the object itself, never one that merely equals it.
    private readonly Dictionary<object, List<Tween>> _byTarget = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> _toSweep = new(ReferenceEqualityComparer.Instance);
    private readonly Predicate<Tween> _isDone;

    // A target's list is kept once its tweens have ended, for the next target: a tile that lights up under a dragged
    // dog has no tweens between one highlight and the next.
    private readonly Stack<List<Tween>> _spareLists = [];
    private List<Tween>? _spareCopy;

    public TweenScheduler() => _isDone = IsDoneNoting;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Retarget(Tween tween, object? from)
    {
        if (from is not null && _byTarget.TryGetValue(from, out var old) && old.Remove(tween) && old.Count == 0)
            Forget(from, old);
        if (tween.Target is { } to)
        {
            if (!_byTarget.TryGetValue(to, out var tweens))
                _byTarget[to] = tweens = _spareLists.TryPop(out var spare) ? spare : [];
            tweens.Add(tween);
        }
    }

    public bool IsTweening(object target) =>
        _byTarget.TryGetValue(target, out var tweens) && tweens.Exists(IsRunningAlone);

    /// <summary>Calls the action on each of the target's running tweens, as they stood before the first call.</summary>
    public void ForEachOf(object target, Action<Tween> action)
    {
        if (!_byTarget.TryGetValue(target, out var tweens))
            return;

        // Over a copy, as a callback may make, end or retarget tweens; one that calls here again takes a new copy.
        var copy = _spareCopy ?? [];
        _spareCopy = null;
        foreach (var tween in tweens)
        {
            if (IsRunningAlone(tween))
                copy.Add(tween);
        }
        foreach (var tween in copy)
            action(tween);
        copy.Clear();
        _spareCopy = copy;
    }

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
                Forget(target, tweens);
        }
        _toSweep.Clear();
    }

    private void Forget(object target, List<Tween> tweens)
    {
        _byTarget.Remove(target);
        _spareLists.Push(tweens);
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
