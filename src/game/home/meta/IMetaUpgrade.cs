namespace KVKit.Meta;

/// <summary>What a meta offers the upgrade view and the list of worlds.</summary>
public interface IMetaUpgrade
{
    /// <summary>Of the current world, from 0 to 1.</summary>
    float GetMetaProgress();
    BaseMetaWorld? GetMetaWorld();
    MetaWorldTemplate? GetMetaWorldAtIndex(int index);
    void SpawnNextMetaWorld();
    void SetWorldState(bool state);

    /// <summary>Puts the meta's container back into the home panel.</summary>
    void ResetTransform(bool state);
}

/// <summary>What a meta tells the upgrade view.</summary>
public interface IMetaUpgradeView
{
    void PlayConfetti(Vector3 position);
    void PlayWorldCompleteParticles();
    void UnlockNextWorld();
    void SetMetaProgress(float progress);
    void SetMetaName(string name);
    void SetCloseButtonState(bool state);
    void EnableMetaUpdate();
}
