namespace KV.Loopwick.Board.Blocks;

/// <summary>What can knock a block off the board.</summary>
public enum BlockHit
{
    Punch,
    Magnet,
    Rocket,
}
