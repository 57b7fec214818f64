namespace KV.Loopwick.Board.Blocks;

/// <summary>A lock, as a key on its way there sees it.</summary>
public interface ILockedKeyBlock
{
    bool Locked { get; }

    Vector3 GetKeyPosition();

    void OnKeyReached();
}
