namespace Tintrove.Engine;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Lifetime;

    /// <summary>The share of its lifetime that has passed.</summary>
    public float Age;

    /// <summary>Its turn out of the picture's plane, in radians.</summary>
    public readonly float Tumble => Angle / 30;
}
