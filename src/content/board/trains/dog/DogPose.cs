namespace Tintrove.Content;

/// <summary>How far a dog's features are from rest: angles in degrees, and shares for perking up and the tongue.</summary>
public readonly record struct DogPose(
    float Pitch = 0,
    float Yaw = 0,
    float Roll = 0,
    float Ears = 0,
    float Tail = 0,
    float Perk = 0,
    float Tongue = 0
)
{
    private Vector4 Turns => new(Pitch, Yaw, Roll, Ears);
    private Vector3 Rest => new(Tail, Perk, Tongue);

    public static DogPose Lerp(DogPose from, DogPose to, float t)
    {
        var (turns, rest) = (Vector4.Lerp(from.Turns, to.Turns, t), Vector3.Lerp(from.Rest, to.Rest, t));
        return new DogPose(turns.X, turns.Y, turns.Z, turns.W, rest.X, rest.Y, rest.Z);
    }

    public bool IsNear(DogPose other) =>
        Vector4.Distance(Turns, other.Turns) + Vector3.Distance(Rest, other.Rest) < 0.02f;
}
