namespace KV.Loopwick.Board.Blocks;

/// <summary>Carries a block after the finger. Points are (x, z) on the board.</summary>
public interface IBlockMovement
{
    void SetPosition(Cell anchor);

    Vector2 GetPositionXZ();

    void OnMoveStart(Vector2 finger);

    void OnDrag(Vector2 finger);

    /// <summary>Sets the block down on the nearest whole cells.</summary>
    void OnMoveEnded(bool isExitingGate);

    void ResetBlock();
}

/// <summary>What a block's movement asks of the block.</summary>
public interface IBlockMovementHandler
{
    /// <summary>Whether the cells along one side are free, with the block's anchor at a position.</summary>
    bool CanIMove(Directions side, Vector2 position);
}
