namespace Tintrove.Engine;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where it meets the level plane at that height, if it ever does.</summary>
    public Vector3? HitGround(float height = 0) =>
        !Maths.Approximately(Direction.Y, 0) && (height - Origin.Y) / Direction.Y is > 0 and var distance
            ? PointAt(distance)
            : null;
}
