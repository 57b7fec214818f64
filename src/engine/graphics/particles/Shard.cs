namespace Tintrove.Engine;

/// <summary>A piece of something broken: once launched, its node flies, tumbles and falls through everything.</summary>
public sealed class Shard : Component
{
    public float Gravity { get; init; } = 9.81f;
    public bool IsFlying { get; private set; }
    public Vector3 Velocity { get; private set; }

    /// <summary>The axis it turns about, as long as its speed in radians a second.</summary>
    public Vector3 Spin { get; private set; }

    /// <summary>Adds to the speed and the spin that it has.</summary>
    public void Launch(Vector3 velocity, Vector3 spin = default) =>
        (IsFlying, Velocity, Spin) = (true, Velocity + velocity, Spin + spin);

    public void Hold() => (IsFlying, Velocity, Spin) = (false, Vector3.Zero, Vector3.Zero);

    protected internal override void OnUpdate()
    {
        if (!IsFlying)
            return;

        var fall = Vector3.UnitY * (Gravity * Time.Delta);
        Node.Position += (Velocity - fall / 2) * Time.Delta;
        Velocity -= fall;
        var turn = Quaternion.CreateFromAxisAngle(Spin.Normalized(), Spin.Length() * Time.Delta);
        Node.Rotation = Quaternion.Normalize(turn * Node.Rotation);
    }
}
