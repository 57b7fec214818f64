namespace KV.Loopwick.Board.Blocks;

/// <summary>A lock, as a key on its way there sees it.</summary>
public interface ILockedKeyBlock
{
    bool Locked { get; }

    /// <summary>Whether it is locked with no key on its way to it.</summary>
    bool AwaitsKey { get; }

    /// <summary>A key has set off for it.</summary>
    void OnKeySent();

    Vector3 GetKeyPosition();

    void OnKeyReached();
}
