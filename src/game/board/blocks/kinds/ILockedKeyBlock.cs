namespace KV.Loopwick.Board.Blocks;

/// <summary>A lock, as a key on its way there sees it.</summary>
public interface ILockedKeyBlock
{
    bool Locked { get; }

    /// <summary>Whether its level asks a key of it at all.</summary>
    bool NeedsAKey { get; }

    Vector3 GetKeyPosition();

    void OnKeyReached();
}
