namespace Tintrove.Engine;

internal sealed class TweenScheduler
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public List<Tween> Of(object target) =>
        _tweens.FindAll(tween => tween is { IsActive: true, Owner: null } && Equals(tween.Target, target));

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
        _tweens.RemoveAll(static tween => tween.Owner is not null || tween.IsKilled);
    }
}
