namespace Tintrove.Content;

/// <summary>How a piece moves about its pivot once its toy is finished, as angles and a lift at a time.</summary>
internal sealed record ToyMotion(Vector3 Pivot, Func<double, (Vector3 Turn, float Lift)> PoseAt)
{
    public static ToyMotion Spin(Vector3 pivot, Vector3 degreesPerSecond) =>
        new(
            pivot,
            time =>
                (new(Turn(degreesPerSecond.X, time), Turn(degreesPerSecond.Y, time), Turn(degreesPerSecond.Z, time)), 0)
        );

    public static ToyMotion Rock(Vector3 pivot, float degrees) =>
        new(pivot, time => (Vector3.UnitZ * degrees * MathF.Sin(2 * Maths.Repeat(time, MathF.PI) + pivot.X), 0));

    /// <summary>Two happy hops now and then.</summary>
    public static ToyMotion Hop(Vector3 pivot) =>
        new(
            pivot,
            time =>
            {
                var phase = Maths.Repeat(time + 3 * pivot.X + pivot.Z, 3.4f) * 9;
                return (Vector3.Zero, phase < MathF.Tau ? 0.2f * MathF.Abs(MathF.Sin(phase)) : 0);
            }
        );

    private static float Turn(float degreesPerSecond, double time) => Maths.Repeat(degreesPerSecond * time, 360);
}

/// <summary>What is added to a toy in one go.</summary>
internal sealed record ToyPiece(Mesh Mesh, ToyMotion? Motion)
{
    /// <summary>The point that it grows from and turns about.</summary>
    public Vector3 Pivot => Motion?.Pivot ?? ((Mesh.Min + Mesh.Max) / 2) with { Y = Mesh.Min.Y };
}

/// <summary>A model in the pieces from which it is built, in their order. Its front faces the player, along -z.</summary>
internal sealed class Toy(IReadOnlyList<ToyPiece> pieces)
{
    public static Material Paint { get; } = new() { Outline = 0.028f, Gloss = 0.22f };

    public IReadOnlyList<ToyPiece> Pieces => pieces;

    /// <summary>All the pieces that never move, so that a finished toy is one draw.</summary>
    public Mesh Body { get; } =
        pieces
            .Where(piece => piece.Motion is null)
            .Aggregate(new MeshBuilder(), (body, piece) => body.Add(piece.Mesh))
            .Build();
}
