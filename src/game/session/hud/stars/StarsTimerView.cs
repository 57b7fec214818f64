/*
 * Shows the time left as a bar's fill, with a star at each checkpoint. Initialize builds the stars
 * and registers this view with the mode. The order of _stars follows the mode's checkpoints, and
 * StarLost and OnExtendTime rely on that shared index. Initialize adds to the list, so a second
 * call would double the stars.
 */
namespace KVKit.LevelHud;

/// <summary>A bar that shrinks past three stars. A star falls as it is passed, and returns with extra time.</summary>
public sealed class StarsTimerView(StarsTimerViewRefs refs, StarProgressViewConfigs configs)
    : BaseLevelTimerView(refs),
        ILevelStarView
{
    private readonly StarsTimerViewRefs _refs = refs;
    private readonly List<LevelStarView> _stars = [];

    private static StarTimerLevelSystem Mode => StarTimerLevelSystem.Current;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var percentage in Mode.StarCheckPointsPercentage.Take(StarTimerLevelSystem.StarsCount))
        {
            // Percentages run from the full end towards the empty one. With ends at 200 and 0, a
            // checkpoint of 25 stands at x = 150.
            var x = float.Lerp(configs.ProgressEndPosX, configs.ProgressStartPosX, percentage / 100);
            _stars.Add(_refs.StarsParent.AddChild(configs.StarView(configs)).At(x, 0));
        }
        Mode.LevelStarView = this;
    }

    public override void Show()
    {
        base.Show();
        ResetStars();
        _refs.TimerBar.FillAmount = 1;
    }

    public override void OnExtendTime()
    {
        base.OnExtendTime();
        // An extension during an earlier bump would otherwise start from a half-grown bar and
        // return to that size.
        Node.KillTweens();
        Node.LocalScale = Vector3.One;
        Node.TweenScale(configs.TimerBarScaleUp, configs.TimerBarScaleUpDuration)
            .WithEase(configs.TimerBarScaleUpEase)
            .WithLoops(2, LoopMode.Yoyo);
        foreach (var (index, star) in _stars.Index())
        {
            // With a star's point at 60, a lost star returns if the time passed is now 55 and
            // stays lost at 70.
            if (star.IsLost && Timer.TimePassed <= Mode.StarPointsTime[index])
                star.StarGained();
        }
    }

    // The clock stops at once when a press runs it out, with no running frame to empty the bar.
    public override void SetTimerPauseState(bool isPaused)
    {
        base.SetTimerPauseState(isPaused);
        ShowTimeLeft();
    }

    public void ResetStars() => _stars.ForEach(star => star.ResetFillStar());

    public void StarLost(int index) => _stars[index].StarLost();

    protected override void OnTimeRunning() => ShowTimeLeft();

    private void ShowTimeLeft() =>
        _refs.TimerBar.FillAmount = Timer.TimeAllowed > 0 ? Timer.Time / Timer.TimeAllowed : 0;
}
