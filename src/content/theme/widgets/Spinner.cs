namespace Tintrove.Content;

/// <summary>Turns its node for as long as it is shown.</summary>
public sealed class Spinner(float degreesPerSecond) : Component
{
    protected override void OnUpdate() =>
        Node.LocalEuler = new Vector3(0, 0, (Node.LocalEuler.Z + degreesPerSecond * Time.UnscaledDelta) % 360);
}
