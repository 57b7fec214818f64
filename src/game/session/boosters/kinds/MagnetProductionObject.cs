/*
 * Plays the magnet's catch in stages driven by its clip. PlayBoosterProduction places and sizes
 * the prop, then switches it on; the clip reports through AnimationEvents to
 * OnAnimationAboutToComplete, which pulls the blocks in, and when the last pull ends Leave ties
 * them to the magnet, plays the exit clip and reports the effect as due. The blocks and the
 * callback wait in fields between stages, so a new play replaces them.
 */
namespace KVKit.Boosters;

/// <summary>The magnet. It comes in when <paramref name="magnet"/> is switched on, and leaves with its catch.</summary>
public sealed class MagnetProductionObject(Animator magnet, AnimationEvents events, MagnetViewConfig config)
    : BaseBoosterProductionObject<MagnetApplicationData>,
        IAnimationEventHandler
{
    public const string EndClip = "End";

    private const float SizeOfModel = 37;
    private const float ShortestPause = 0.15f;
    private const float CatchHeight = 0.5f;
    private const float CaughtScale = 0.35f;
    private const float HideCatchDelay = 0.5f;

    private IReadOnlyList<Node> _affected = [];
    private Action? _onComplete;

    public override void PlayBoosterProduction(MagnetApplicationData data, Action onComplete)
    {
        (events.Handler, _affected, _onComplete) = (this, data.AffectedObjects, onComplete);
        Node.Position = new Vector3(data.ImpactPosition.X, Node.Position.Y, 0);
        // Scales all axes alike: a multiplier of 37 gives scale 1, and 74 gives 2.
        Node.LocalScale = new Vector3(data.BoosterSizeMultiplier / SizeOfModel);
        Node.Active = magnet.Node.Active = true;
    }

    public void OnAnimationAboutToComplete()
    {
        var pulls = Tweens.Sequence().WithTarget(this).OnComplete(Leave);
        // Every pull starts at time 0, so they run side by side and Leave waits for the slowest.
        foreach (var block in _affected.Where(block => !block.IsDestroyed))
            pulls.Insert(0, Attract(block));
    }

    public void OnAnimationComplete() => Node.Active = magnet.Node.Active = false;

    private Sequence Attract(Node block)
    {
        var spread = new Vector3(Dice.Range(-1f, 1f), Dice.Range(-0.5f, 0.5f), Dice.Range(-1f, 1f));
        // With the default spread of 0.5, a block ends at most 0.5 off the seat sideways and 0.25
        // in height.
        var seat = magnet.Node.Position + Vector3.UnitY * CatchHeight + spread * config.AttractSpreadRange;
        var tilt = new Vector3(Dice.Range(0f, 10f), Dice.Range(0f, 10f), Dice.Range(-5f, 5f));
        var floated = block.LocalPosition.Y + config.FloatHeight;
        return Tweens
            .Sequence()
            .Append(block.ShakeRotation(config.BlockWobbleStrength, config.BlockWobbleDuration))
            .Append(block.TweenLocalMoveY(floated, config.FloatDuration).WithEase(config.FloatEase))
            .Append(
                block.ShakePosition(new Vector3(config.JitterStrength), config.JitterDuration, config.JitterVibrato)
            )
            .AppendInterval(Dice.Range(ShortestPause, config.AttractRandomDelay))
            .Append(block.TweenMove(seat, config.AttractDuration).WithEase(config.AttractEase))
            .Join(block.TweenScale(block.LocalScale * CaughtScale, config.AttractDuration).WithEase(config.ScaleEase))
            .Join(block.TweenRotate(tilt, config.AttractDuration).WithEase(Ease.Linear));
    }

    private void Leave()
    {
        foreach (var block in _affected.Where(block => !block.IsDestroyed))
        {
            // Parented so that the catch moves with the magnet as it exits; blocks destroyed
            // during the pull are skipped.
            block.SetParent(magnet.Node);
            Tweens.Delay(HideCatchDelay, () => block.Active = false).WithTarget(block);
        }
        magnet.Play(EndClip);
        _onComplete?.Invoke();
    }
}
