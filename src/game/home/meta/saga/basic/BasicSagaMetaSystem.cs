namespace KVKit.Meta;

/// <summary>The saga without stars or gates: a few levels on either side of the newest.</summary>
public sealed class BasicSagaMetaSystem : BaseSagaMeta<SagaRemoteData>
{
    public required int LevelsToShowBehind { get; init; }

    /// <summary>The ids of the levels on the map, from the bottom up.</summary>
    public IReadOnlyList<int> ZoneLevels { get; private set; } = [];

    /// <summary>Whether a level was won that the map hasn't moved on from yet.</summary>
    public bool CanPlayScrollAnimation { get; private set; }

    /// <summary>The newest level when the map was drawn, after the win that moved it on if there was one.</summary>
    private int _drawnAround;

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
    /// A jump moves the newest level without a win: a map drawn around the old one may have no place for it, and the
    /// walk of a win not yet shown would end on the jump's level, as though the level before it had been won.
    /// </summary>
    public void FollowJump()
    {
        if (Levels.MaxUnlockedLevel == _drawnAround)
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
        _drawnAround = Levels.MaxUnlockedLevel;
        var first = Math.Max(Levels.MaxUnlockedLevel - LevelsToShowBehind, 0);
        ZoneLevels = [.. Enumerable.Range(first, Levels.MaxUnlockedLevel + LevelsToShowAhead - first)];
    }
}
