namespace KVKit.Meta;

/// <summary>The saga without stars or gates: a few levels on either side of the newest.</summary>
public sealed class BasicSagaMetaSystem : BaseSagaMeta<SagaRemoteData>
{
    public required int LevelsToShowBehind { get; init; }

    /// <summary>The ids of the levels on the map, from the bottom up.</summary>
    public IReadOnlyList<int> ZoneLevels { get; private set; } = [];

    /// <summary>Whether a level was won that the map hasn't moved on from yet.</summary>
    public bool CanPlayScrollAnimation { get; private set; }

    public override void Initialize(MetaCurrency metaCurrency)
    {
        base.Initialize(metaCurrency);
        CreateZoneLevels();
    }

    public override void LevelComplete()
    {
        CanPlayScrollAnimation = true;
        CreateZoneLevels();
    }

    /// <summary>
    /// A jump moves the newest level without a win: a map drawn around the old one has no place for it, and the walk
    /// of a win not yet shown would start from the wrong level.
    /// </summary>
    public void FollowJump()
    {
        if (ZoneLevels.Contains(Levels.MaxUnlockedLevel))
            return;
        CanPlayScrollAnimation = false;
        CreateZoneLevels();
    }

    public override Queue<Action> MainMenuAnimationsQueue(bool isLevelComplete)
    {
        Systems.GameMenuSystem.MainMenuSystem.SlideInPlayButton();
        return MapThenPlayButton(canSlideIn: true);
    }

    public void ScrollAnimationStarted() => CanPlayScrollAnimation = false;

    protected override SagaRemoteData DefaultData() => new() { LevelsToShowAhead = LevelsToShowAhead };

    protected override void CreateZoneLevels()
    {
        var first = Math.Max(Levels.MaxUnlockedLevel - LevelsToShowBehind, 0);
        ZoneLevels = [.. Enumerable.Range(first, Levels.MaxUnlockedLevel + LevelsToShowAhead - first)];
    }
}
