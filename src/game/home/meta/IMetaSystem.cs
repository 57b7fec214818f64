namespace KVKit.Meta;

/// <summary>What the player builds between levels, whichever meta is wired.</summary>
public interface IMetaSystem
{
    /// <summary>The seconds between two upgrade steps.</summary>
    float MetaUpgradeSpeed { get; }
    BaseMeta Meta { get; }
    bool CanMoveToNextLevel { get; }

    bool AllWorldsUnlocked();

    /// <summary>Whether there is both something to build and currency to build it with.</summary>
    bool CanUpdateMeta();
    int GetMetaInProgress();
    void LoadMeta(IMetaView metaView, bool canPlayAnim);

    /// <summary>One upgrade step.</summary>
    void UpdateMeta();
    void StartMetaUpdate();
    void EndMetaUpdate();
    void AddSpecialMeta(string name);

    /// <summary>An index outside the list, such as -1, means the world in progress.</summary>
    MetaWorldData GetMetaDataAtIndex(int index);
    List<MetaWorldData> GetWorldDataList();
    IMetaUpgrade GetMetaUpgradeSystem(IMetaUpgradeView? view);
    Color MetaBgColor(int index);
    Queue<Action> MainMenuAnimationsQueue(bool isLevelComplete);
}
