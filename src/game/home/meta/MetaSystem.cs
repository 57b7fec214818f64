/*
 * Forwards session callbacks and the home screen's requests to the one meta it was given, and adds
 * the size and pace of an upgrade step and the check that there is currency to spend. Initialize
 * has to run before anything that makes the meta use its currency, because the meta's MetaCurrency
 * throws until then. World lookups read the order that the meta holds for this run.
 */
namespace KVKit.Meta;

/// <summary>Puts the one wired meta into the session, and paces its upgrades.</summary>
public sealed class MetaSystem(BaseMeta meta, MetaCurrency metaCurrency) : IMetaSystem, IModule, IPreInitializor
{
    /// <summary>The currency that one upgrade step spends.</summary>
    public int FillAmountPerFrame { get; init; } = 1;

    /// <summary>The pieces that fly in one upgrade step.</summary>
    public int FillCurrencyObjPerFrame { get; init; } = 1;

    /// <summary>The seconds between steps with an empty wallet.</summary>
    public float MetaUpgradeSpeedMin { get; init; }

    /// <summary>The seconds between steps from <see cref="CurrencyForMaxSpeed"/> up.</summary>
    public float MetaUpgradeSpeedMax { get; init; }
    /// <summary>
    /// Divides the wallet's total, so it has to be above zero.
    /// </summary>
    public float CurrencyForMaxSpeed { get; init; } = 1;

    /// <summary>
    /// The wallet's share of CurrencyForMaxSpeed, held within 0 to 1, picks a point between the two
    /// delays. With delays of 0.2 and 0.05 and a limit of 100, a wallet of 50 gives 0.125 seconds.
    /// </summary>
    public float MetaUpgradeSpeed =>
        float.Lerp(
            MetaUpgradeSpeedMin,
            MetaUpgradeSpeedMax,
            Math.Clamp(metaCurrency.TotalAmount / CurrencyForMaxSpeed, 0, 1)
        );

    public BaseMeta Meta => meta;
    public bool CanMoveToNextLevel => meta.CanMoveToNextLevel();

    public bool AllWorldsUnlocked() => meta.AllWorldsUnlocked();

    public bool CanUpdateMeta() => meta.CanUpdateMeta() && metaCurrency.TotalAmount > 0;

    public int GetMetaInProgress() => meta.GetMetaInProgress();

    public void LoadMeta(IMetaView metaView, bool canPlayAnim) => meta.LoadMeta(metaView, canPlayAnim);

    public void UpdateMeta() => meta.UpdateMeta(FillAmountPerFrame, FillCurrencyObjPerFrame);

    public void StartMetaUpdate() => meta.StartMetaUpdate();

    public void EndMetaUpdate() => meta.EndMetaUpdate();

    public void AddSpecialMeta(string name) => meta.AddSpecialMeta(name);

    /// <summary>
    /// Needs at least one world: with none, GetMetaInProgress gives -1 and the lookup throws.
    /// </summary>
    public MetaWorldData GetMetaDataAtIndex(int index)
    {
        var worlds = meta.WorldDataList;
        return worlds[index >= 0 && index < worlds.Count ? index : GetMetaInProgress()];
    }

    public List<MetaWorldData> GetWorldDataList() => meta.WorldDataList;

    public IMetaUpgrade GetMetaUpgradeSystem(IMetaUpgradeView? view) => meta.GetMetaUpgradeSystem(view);

    /// <summary>
    /// Asking for world 0 tests whether there are any worlds, which keeps the lookup from throwing.
    /// </summary>
    public Color MetaBgColor(int index) => meta.IsMetaAvailable(0) ? GetMetaDataAtIndex(index).BgTopColor : Color.White;

    public Queue<Action> MainMenuAnimationsQueue(bool isLevelComplete) => meta.MainMenuAnimationsQueue(isLevelComplete);

    public void PreInitialize() => meta.PreInitialize();

    public void Initialize()
    {
        // Loaded first, so that a meta which reads the total while initialising finds it ready.
        metaCurrency.LoadState();
        meta.Initialize(metaCurrency);
    }

    public void LoadGame() => meta.LoadGame();

    public void LoadHomeView(LoadHomeContextType contextType) => meta.LoadHomeView(contextType);

    public void LevelStart() => meta.LevelStart();

    public void LevelComplete() => meta.LevelComplete();

    public void LevelFail() => meta.LevelFail();

    public void RestartLevel() => meta.RestartLevel();

    public void UnloadLevel() => meta.UnloadLevel();
}
