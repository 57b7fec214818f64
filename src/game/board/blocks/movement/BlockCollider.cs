/*
 * Answers whether a block may move on one side by shifting that side's cached points to the
 * position and asking the handler about them.
 */
namespace KV.Loopwick.Board.Blocks;

/// <summary>Tests whether the cells ahead of one side of a block are free.</summary>
internal sealed class BlockCollider(BaseBlock block, IBlockHandler handler, float margin)
{
    private readonly Vector2[][] _collisionPointsCache =
    [
        .. Enum.GetValues<Directions>().Select(side => block.Shape.GetCollisionPointsWithMargin(side, margin)),
    ];

    public bool IsFree(Directions side, Vector2 position)
    {
        // Holds only while the Directions values run from 0 without gaps, in step with the cache.
        var local = _collisionPointsCache[(int)side];
        Span<Vector2> points = stackalloc Vector2[local.Length];
        for (var i = 0; i < local.Length; i++)
            points[i] = local[i] + position;
        return handler.CanMoveToTiles(block, points);
    }
}
