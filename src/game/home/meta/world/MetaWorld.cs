/*
 * Builds a list of objects strictly in order, with the first unfinished one as the object in
 * progress. Initialize restores the objects from the place that the IMetaWorld handler has saved,
 * and UpdateMeta then spends currency on the current one and reports whether the object or the
 * whole world is done. The handler saves progress and plays the effects; the amounts still missing
 * live in the objects themselves. A slow sway of the root runs apart from all this, until Reset.
 */
namespace KVKit.Meta;

/// <summary>A world whose objects are built one after another.</summary>
public sealed class MetaWorld(IReadOnlyList<MetaObject> objects) : BaseMetaWorld
{
    private const float SwayDegrees = 10;
    private const float SwayDelay = 0.5f;
    private const float SwayDuration = 9;
    private const float ParadeInterval = 0.3f;

    private IMetaWorld? _metaWorldHandler;
    private Tween? _sway;

    /// <summary>
    /// Needs at least one object, since Progress averages over the list.
    /// </summary>
    public IReadOnlyList<MetaObject> Objects => objects;

    /// <summary>From 0 to 1. Every object counts the same, whatever it costs.</summary>
    public float Progress => objects.Average(item => item.Progress);
    /// <summary>
    /// Null once everything is built. Callers use it afresh each time, because it moves on as soon
    /// as Remaining reaches 0.
    /// </summary>
    public MetaObject? NextObject => objects.FirstOrDefault(item => item.Remaining > 0);

    public override void Initialize(IMetaWorld metaWorld)
    {
        _metaWorldHandler = metaWorld;
        if (metaWorld.AllWorldsUnlocked())
        {
            ShowFinished();
            return;
        }

        // A save that points past the last object still leaves something to finish the world with.
        var current = Math.Min(metaWorld.GetObjectId(), objects.Count - 1);
        for (var i = 0; i < objects.Count; i++)
        {
            // With a saved index of 2 among four objects, 0 and 1 are complete, 2 is in progress
            // and 3 is hidden.
            var state =
                i < current ? MetaObjectState.Complete
                : i == current ? MetaObjectState.Inprogress
                : MetaObjectState.Inactive;
            // The saved progress goes to all of them, but Init uses it for the one in progress
            // alone.
            objects[i].Init(state, metaWorld.GetProgress());
        }
    }

    public override void LoadView() => StartIdleAnimation();

    public override void Reset() => _sway?.Kill();

    public override void StartMetaUpdate() => NextObject?.Animation.StartFill();

    /// <summary>
    /// After a completion this reaches the following object, where StopFill changes nothing unless
    /// it was filling; Completed has already cleared the finished one.
    /// </summary>
    public override void EndMetaUpdate() => NextObject?.Animation.StopFill();

    /// <summary>What is spent beyond the cost of the object in progress is lost.</summary>
    public override MetaWorldState UpdateMeta(int progress, int currencyObj)
    {
        if (NextObject is not { } building || _metaWorldHandler is not { } handler)
            return MetaWorldState.WorldComplete;

        // With 5 remaining, a progress of 3 leaves 2 and the object stays in progress, while a
        // progress of 10 stops at 0.
        building.Consume(progress);
        if (building.Remaining > 0)
        {
            handler.PlayMetaCurrencyAnim(currencyObj, building.Animation.Node.Position, null);
            return MetaWorldState.Incomplete;
        }

        building.Animation.Completed();
        handler.PlayConfettiParticle(building.Animation.SpeechBubbleEndTransform.Position);
        // The object just finished has nothing remaining, so this now finds its successor.
        if (NextObject is { } next)
        {
            // Updates are enabled again by the spawn's callback, which runs after its delay and
            // not at once.
            next.Spawn(handler.EnableMetaUpdate);
            return MetaWorldState.ObjectComplete;
        }
        PlayWorldCompleteAnimation();
        return MetaWorldState.WorldComplete;
    }

    public void ShowSpeechBubble(MetaProgressBubble bubble)
    {
        if (NextObject is { } building)
            bubble.Show(building.Progress, building.Animation);
        else
            bubble.Hide();
    }

    public void ShowFinished()
    {
        foreach (var item in objects)
            item.Init(MetaObjectState.Complete, item.Cost);
    }

    /// <summary>Shows it finished and swaying, as a preview.</summary>
    public void PlayMetaObjectsIdleAnimations()
    {
        StartIdleAnimation();
        ShowFinished();
    }

    private void StartIdleAnimation()
    {
        var side = new Vector3(0, Dice.Value < 0.5f ? SwayDegrees : -SwayDegrees, 0);
        // LoadView may run again while the world sways, and two tweens would then turn the same
        // node.
        _sway?.Kill();
        // From rest, 10 degrees take 4.5 seconds; after that, the 20 degrees from side to side
        // take 9, so the speed stays the same. The field is set again on completion, so that Reset
        // kills whichever tween is running.
        _sway = SwayTo(side, SwayDuration / 2)
            .WithDelay(SwayDelay)
            .OnComplete(() => _sway = SwayTo(-side, SwayDuration).WithLoops(Tween.Forever, LoopMode.Yoyo));
    }

    private Tween SwayTo(Vector3 angles, float duration) =>
        Node.TweenLocalRotate(angles, duration).WithEase(Ease.Linear);

    private void PlayWorldCompleteAnimation()
    {
        var parade = Tweens.Sequence().WithTarget(this);
        foreach (var item in objects)
        {
            // Hidden first, then shown again by Completed in turn: three objects appear at 0, 0.3
            // and 0.6 seconds.
            item.Animation.SetState(false);
            parade.AppendCallback(item.Animation.Completed).AppendInterval(ParadeInterval);
        }
    }
}
