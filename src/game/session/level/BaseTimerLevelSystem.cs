/*
 * Ties a level's life cycle to both its catalogue and its countdown. Each override passes the
 * event to the base class, which tells the catalogue, and then resets or stops the timer. LoadGame
 * sets the time allowed, and the later resets keep it. The timer calls back through the
 * OnTimePass, OnExtendTime and OnTimerExpired hooks.
 */
namespace KVKit.Levels;

/// <summary>A level mode that is played against a countdown. Each kind decides what passing time means.</summary>
public abstract class BaseTimerLevelSystem : BaseLevelSystem
{
    protected BaseTimerLevelSystem(BaseLevelModeData modeData, IReadOnlyList<BaseLevelDataSystem> levelDataSystems)
        : base(modeData, levelDataSystems) => TimerSystem = new BaseTimerLevelCalculationSystem(this);

    public required BaseTimerLevelViewsData Views { get; init; }
    public BaseTimerLevelCalculationSystem TimerSystem { get; }

    public virtual void LoadGame()
    {
        if (Configs.SystemConfigs.EditorLevelSystem.IsEditorLevel)
            LevelData.LoadLevel();
        // The remote rules come after the launch has chosen its level.
        LevelData.UpdateTimeMultiplier();
        // Read after the multiplier is refreshed, because the total is their product: 60 seconds
        // at 1.5 allow 90.
        TimerSystem.LoadGame(LevelData.ActiveLevelInfo.TotalTimeGiven);
    }

    public override void LevelStart()
    {
        base.LevelStart();
        TimerSystem.Reset();
    }

    public override void LevelComplete()
    {
        // Goes to the last info, since the base call moves the active one on to the next level.
        // The cast drops the fraction: 12.9 becomes 12.
        LevelData.LastLevelInfo.TimeRemaining = (int)TimerSystem.Time;
        base.LevelComplete();
        TimerSystem.StopTimer();
    }

    public override void LevelFail()
    {
        base.LevelFail();
        TimerSystem.StopTimer();
    }

    public override void RestartLevel()
    {
        base.RestartLevel();
        TimerSystem.Reset();
    }

    public void LoadHomeView() => TimerSystem.Reset();

    public void UnloadLevel() => TimerSystem.UnloadLevel();

    protected internal virtual void OnTimePass(float timePassed) { }

    protected internal virtual void OnExtendTime() { }

    protected internal virtual void OnTimerExpired() { }
}
