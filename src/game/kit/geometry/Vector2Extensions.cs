namespace KVKit.Extensions;

/// <summary>Queries of sets of 2-D points.</summary>
public static class Vector2Extensions
{
    /// <summary>Ties go to the earlier point, and no points give 0.</summary>
    public static int GetIndexOfClosestPoint(this Vector2[] collection, Vector2 point) =>
        collection is [] ? 0 : collection.Index().MinBy(entry => Vector2.DistanceSquared(entry.Item, point)).Index;
}
