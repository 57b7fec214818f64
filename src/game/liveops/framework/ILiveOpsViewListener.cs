namespace KVKit.LiveOps;

/// <summary>A live-ops view's way to restart the level, which costs the events as a loss does.</summary>
public interface ILiveOpsViewListener
{
    void RestartGame();
}
