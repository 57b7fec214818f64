namespace KVKit.Powerups;

/// <summary>The streak to show before a level, and what the start button runs.</summary>
public readonly record struct StreakViewModel(int StreakIndex, Action OnHidden);

/// <summary>Counts wins in a row, shows them before each level, and warns before they are given up.</summary>
public sealed class StreakSystem(StreakData rules, DBInt dbStreak, Template<StreakCarrier> streakCarrierObject)
    : IModule,
        IPreInitializor,
        IStreakProgress
{
    public const int NoStreak = -1;
    public const int Steps = 3;

    private const string Topic = "Streak_System";

    private StreakData _rules = rules;
    private StreakCarrier? _streakCarrier;

    /// <summary>Set while a level is played: still set at a launch, it means a close or a kill cut the attempt short.</summary>
    private readonly DBBool _attemptUnderWay = new("AttemptUnderWay");

    /// <summary>This launch found an attempt cut short: until the next start, rules that unlock the streak give it up too.</summary>
    private bool _isCutShort;

    /// <summary>From <see cref="NoStreak"/>, through 0 after one win, to 2 after three or more.</summary>
    public int StreakIndex => Math.Clamp(dbStreak.Value, NoStreak, Steps - 1);

    /// <summary>The wins in a row, from 0 to 3, when the current level started.</summary>
    public int LastStreakLevel { get; private set; }

    public bool IsUnlocked => _rules.IsStreakEnabled && Level.MaxUnlockedLevelForView >= _rules.StreakUnlockLevel;

    /// <summary>The screen before the level will show, with the cross that turns the level down for nothing.</summary>
    public bool CanTurnDownStart => ShowsPreLevelBoosters && !Level.ActiveLevelInfo.IsReplay;

    public bool IsOnUnlockingLevel => Level.MaxUnlockedLevelForView == _rules.StreakUnlockLevel;

    private static SystemConfig Systems => Configs.SystemConfigs;
    private static ILevelSystem Level => Systems.LevelSystem;
    private bool IsRunning => IsUnlocked && StreakIndex > NoStreak;
    private bool ShowsPreLevelBoosters => IsUnlocked && Level.CanShowPreLevelBooster;

    public void PreInitialize() =>
        Systems.RemoteConfigSystem.Follow(
            Topic,
            _rules,
            updated =>
            {
                _rules = updated;
                // They arrive after the launch has judged the last run by the authored rules.
                if (_isCutShort)
                    ResetProgress();
                UpdateWarning();
            }
        );

    /// <summary>An attempt that the last run left unfinished was given up, as if the player had quit it.</summary>
    public void Initialize()
    {
        if (_attemptUnderWay.Value)
        {
            _isCutShort = true;
            ResetProgress();
        }
        UpdateWarning();
    }

    public void LevelStart()
    {
        _isCutShort = false;
        LastStreakLevel = StreakIndex + 1;
        _attemptUnderWay.SetValue(true);
    }

    // The completion settles the attempt: a win short of three stars is still at stake while its screen is up.
    public void LevelComplete() { }

    public void LevelFail() => ResetProgress();

    public void RestartLevel() => ResetProgress();

    public void LoadHomeView(LoadHomeContextType contextType)
    {
        var isGivenUp = contextType.GivesUpLevel(_attemptUnderWay.Value);
        EndAttempt();
        if (isGivenUp)
            ResetProgress();
    }

    private void EndAttempt() => _attemptUnderWay.SetValue(false);

    // Until the start is decided, a close or a kill turns the level down as the cross would: it gives up nothing, and
    // the lives system gives back what the start took.
    private void MarkAttempt(bool isUnderWay)
    {
        _attemptUnderWay.SetValue(isUnderWay);
        Systems.LiveOpsSystem.MarkLevelUnderWay(isUnderWay);
        Systems.LivesSystem.MarkStartUndecided(!isUnderWay);
    }

    // The level model has moved on by now, so the win that unlocks the streak doesn't count for it.
    public void IncrementProgress()
    {
        EndAttempt();
        if (IsUnlocked && !IsOnUnlockingLevel)
            MoveTo(Math.Min(StreakIndex + 1, Steps - 1));
    }

    /// <summary>Ends the attempt under way, and the streak with it.</summary>
    public void ResetProgress()
    {
        EndAttempt();
        if (IsUnlocked)
            MoveTo(NoStreak);
    }

    public void TryShowPreLevelBoosters(Action callback)
    {
        if (!ShowsPreLevelBoosters)
        {
            callback();
            return;
        }

        var model = new StreakViewModel(
            StreakIndex,
            OnHidden: () =>
            {
                MarkAttempt(isUnderWay: true);
                HidePreLevelBoostersScreen(callback);
            }
        );
        // After the rest of the level's start, so that it opens on top. Its cross turns the level down for nothing,
        // so until its Start a close or a kill must give nothing up either. A replay's has no cross, and there they
        // give the level up, as they keep the life that its start took.
        Tweens
            .Delay(
                0,
                () =>
                {
                    if (CanTurnDownStart)
                        MarkAttempt(isUnderWay: false);
                    Systems.UISystem.ShowView(Views.PrelevelBoosters, model);
                }
            )
            .Unscaled()
            .WithTarget(this);
    }

    public void ShowCarrier(Action callback)
    {
        if (!IsRunning)
        {
            callback();
            return;
        }

        _streakCarrier ??= streakCarrierObject.Instantiate(Systems.UISystem.GetView(Views.GameplayView).Node);
        _streakCarrier.PlayStreakAnimation(StreakIndex, callback);
    }

    /// <summary>Ends whatever it still had to show of this level's start.</summary>
    public void PutAway()
    {
        this.KillTweens();
        _streakCarrier?.Reset();
    }

    private static void HidePreLevelBoostersScreen(Action callback)
    {
        Systems.UISystem.HideView(Views.PrelevelBoosters);
        callback();
    }

    private void MoveTo(int index)
    {
        dbStreak.SetValue(index);
        UpdateWarning();
    }

    private void UpdateWarning()
    {
        if (IsRunning)
            Systems.WarningSystem.AddWarning(WarningType.Streak);
        else
            Systems.WarningSystem.RemoveWarning(WarningType.Streak);
    }
}
