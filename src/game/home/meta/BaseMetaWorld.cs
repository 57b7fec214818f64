namespace KVKit.Meta;

/// <summary>What one upgrade step came to.</summary>
public enum MetaWorldState
{
    Incomplete,
    ObjectComplete,
    WorldComplete,
}

/// <summary>A world that currency builds.</summary>
public abstract class BaseMetaWorld : Component
{
    public required MetaWorldData WorldData { get; init; }

    public abstract void Initialize(IMetaWorld metaWorld);

    public abstract void LoadView();

    public abstract void Reset();

    public abstract MetaWorldState UpdateMeta(int progress, int currencyObj);

    public abstract void StartMetaUpdate();

    public abstract void EndMetaUpdate();
}

/// <summary>What a world asks of its meta.</summary>
public interface IMetaWorld
{
    /// <summary>The currency already spent on the object in progress.</summary>
    int GetProgress();

    /// <summary>The index of the object in progress.</summary>
    int GetObjectId();
    bool AllWorldsUnlocked();
    void PlayMetaCurrencyAnim(int count, Vector3 targetPos, Action? onComplete);
    void PlayConfettiParticle(Vector3 position);
    void EnableMetaUpdate();
}
