namespace KV.Loopwick.Board;

/// <summary>Where the level on the board stands.</summary>
public enum BoardState
{
    Unloaded,
    Playing,
    Complete,
    Failed,
}
