namespace KVKit.Meta;

/// <summary>A meta that shows the levels as a map, and has nothing to build.</summary>
public abstract class BaseSagaMeta<T> : BaseMeta
    where T : SagaRemoteData
{
    private const string Topic = "SagaMeta_System";

    /// <summary>The map was rebuilt by something other than a win.</summary>
    public event Action? MapChanged;

    public required int LevelsToShowAhead { get; set; }

    protected static ILevelSystem Levels => Systems.LevelSystem;

    public override void PreInitialize() => Systems.RemoteConfigSystem.Follow(Topic, DefaultData(), OnConfigUpdate);

    public override IMetaUpgrade GetMetaUpgradeSystem(IMetaUpgradeView? view) =>
        throw new NotSupportedException("A saga has nothing to upgrade.");

    public override BaseMetaAnalyticsData GetMetaAnalyticsData() => new SagaGateAnalyticsData();

    public override bool MaxLevelsPlayed() => false;

    public override bool CanUpdateMeta() => false;

    public override void LoadMeta(IMetaView metaView, bool canPlayAnim)
    {
        metaView.SetMetaTransform(GetMetaContainer(), true);
        metaView.SetMetaButtonState(GetMetaButtonState());
    }

    protected abstract T DefaultData();

    /// <summary>Takes what is its own from the settings, or throws and takes nothing.</summary>
    protected virtual void UpdateDataFromRemote(T data) { }

    protected abstract void CreateZoneLevels();

    protected void RebuildMap()
    {
        CreateZoneLevels();
        MapChanged?.Invoke();
    }

    /// <summary>The map's animation, and then the play button's.</summary>
    protected Queue<Action> MapThenPlayButton(bool canSlideIn)
    {
        var menu = Systems.GameMenuSystem.MainMenuSystem;
        AnimationsQueue.Clear();
        AnimationsQueue.Enqueue(menu.PlayMetaAnimation);
        AnimationsQueue.Enqueue(() => menu.AnimatePlayButton(canSlideIn));
        return AnimationsQueue;
    }

    private void OnConfigUpdate(T data)
    {
        RemoteLimits.Require(data.LevelsToShowAhead, 1, SagaRemoteData.LongestStretch);
        UpdateDataFromRemote(data);
        LevelsToShowAhead = data.LevelsToShowAhead;
        RebuildMap();
    }
}

/// <summary>The gate that the player is heading for.</summary>
public sealed record SagaGateAnalyticsData(
    int GateId = 0,
    int GateUnlockLevel = 0,
    int RequiredStars = 0,
    int TotalStars = 0
) : BaseMetaAnalyticsData;
