using System.Runtime.InteropServices;

namespace Tintrove.Content;

/// <summary>A dog's trunk: one tube, with the next layers of a stacked dog as stripes piled on its back.</summary>
public sealed class DogBody(DogConnector connector) : BoneMesh(connector)
{
    public const int BonesPerCell = 4;

    /// <summary>Whatever is lower than this has gone down a gate.</summary>
    public const float VanishHeight = -0.45f;

    /// <summary>A chained end stops short of the joint, to leave room for the link.</summary>
    private const int JointGap = 2;

    /// <summary>The cosine of the least bend that needs a ring of vertices.</summary>
    private const float Straight = 0.9993f;

    /// <summary>The cosine of the least bend that needs two, each moved this share towards a neighbour.</summary>
    private const float Sharp = 0.94f;
    private const float CornerCut = 0.3f;

    private const int TrunkSides = 12;
    private const int StripeSides = 10;

    // Narrow enough that the dog's own colour stays the one that is seen first.
    private static readonly Stripe[] OneStripe = [new(0.14f, 0.22f)];
    private static readonly Stripe[] TwoStripes = [new(0.18f, 0.17f), new(0.075f, 0.31f)];

    private readonly List<Color> _stripeColors = [];
    private readonly List<Vector3> _axis = new(MostRings(connector.Bones.Count));
    private readonly List<float> _radii = new(MostRings(connector.Bones.Count));
    private bool _isHeadJoined;
    private bool _isTailJoined;
    private float _uncovered = 1;
    private bool _isUncoveredFromTail;

    /// <summary>The share of its girth that a dog keeps at a height: it squeezes through a gate.</summary>
    public static float SqueezeAt(float height) =>
        float.Lerp(0.6f, 1, Maths.InverseLerp(VanishHeight, DogMeshes.BellyHeight - 0.02f, height));

    public void SetStripes(ReadOnlySpan<Color> colors)
    {
        _stripeColors.Clear();
        _stripeColors.AddRange(colors);
        Invalidate();
    }

    public void SetJoints(bool head, bool tail)
    {
        (_isHeadJoined, _isTailJoined) = (head, tail);
        Invalidate();
    }

    /// <summary>Shows only this share of the trunk, counted from the tail end or else from the head end.</summary>
    public void Uncover(float share, bool fromTail)
    {
        share = Maths.Clamp01(share);
        if ((share, fromTail) == (_uncovered, _isUncoveredFromTail))
            return;

        (_uncovered, _isUncoveredFromTail) = (share, fromTail);
        Invalidate();
    }

    // With the stripes that it has: a dog painted later with more grows its mesh then.
    protected override (int Vertices, int Indices) LargestSize(int points)
    {
        var (trunk, stripe) = (
            Tubes.SizeOf(MostRings(points), TrunkSides),
            Tubes.SizeOf(MostRings(points), StripeSides)
        );
        var stripes = _stripeColors.Count;
        return (trunk.Vertices + stripes * stripe.Vertices, trunk.Indices + stripes * stripe.Indices);
    }

    // A sharp bend takes two rings at a point, and the body may bend at every one.
    private static int MostRings(int points) => 2 * points;

    protected override void Build(MeshBuilder builder, ReadOnlySpan<Vector3> points, float girth)
    {
        var trunk = points[(_isHeadJoined ? JointGap : 0)..^(_isTailJoined ? JointGap : 0)];
        AddTube(builder, Uncovered(trunk), DogMeshes.BodyRadius * girth, lift: 0, sides: TrunkSides);

        var stripes = _stripeColors.Count == 1 ? OneStripe : TwoStripes;
        var back = Uncovered(trunk[(_isHeadJoined ? 1 : BonesPerCell - 1)..^(_isTailJoined ? 1 : 0)]);
        for (var i = 0; i < _stripeColors.Count; i++)
        {
            builder.Fixed(_stripeColors[i]).Outline(0);
            AddTube(builder, back, stripes[i].Radius * girth, stripes[i].Lift * girth, sides: StripeSides);
        }
    }

    // Rounded up to the next bone, so that the stretch reaches in under the dog above rather than falling short of it.
    private ReadOnlySpan<Vector3> Uncovered(ReadOnlySpan<Vector3> points)
    {
        if (_uncovered >= 1)
            return points;

        var count =
            _uncovered <= 0 ? 0 : Math.Min((int)MathF.Ceiling(_uncovered * (points.Length - 1)) + 1, points.Length);
        return _isUncoveredFromTail ? points[^count..] : points[..count];
    }

    private void AddTube(MeshBuilder builder, ReadOnlySpan<Vector3> points, float radius, float lift, int sides)
    {
        _axis.Clear();
        _radii.Clear();
        for (var i = 0; i < points.Length; i++)
        {
            if (points[i].Y < VanishHeight || IsMidStraight(points, i))
                continue;

            if (i > 0 && i < points.Length - 1 && Straightness(points, i - 1, i) < Sharp)
            {
                AddRing(Vector3.Lerp(points[i], points[i - 1], CornerCut));
                AddRing(Vector3.Lerp(points[i], points[i + 1], CornerCut));
            }
            else
            {
                AddRing(points[i]);
            }
        }
        if (_axis.Count > 1)
            builder.Tube(CollectionsMarshal.AsSpan(_axis), CollectionsMarshal.AsSpan(_radii), sides);

        void AddRing(Vector3 point)
        {
            _axis.Add(point + Vector3.UnitY * lift);
            _radii.Add(radius * SqueezeAt(point.Y));
        }
    }

    // The neighbours of a bend are kept too, so that the straight beside it stays straight.
    private static bool IsMidStraight(ReadOnlySpan<Vector3> points, int i) =>
        i > 1
        && i < points.Length - 2
        && MathF.Abs(points[i + 1].Y - points[i - 1].Y) < 0.01f
        && Straightness(points, i - 2, i + 1) > Straight
        && Straightness(points, i - 1, i) > Straight;

    /// <summary>The cosine between the stretches that start at two points.</summary>
    private static float Straightness(ReadOnlySpan<Vector3> points, int a, int b) =>
        Vector3.Dot((points[a + 1] - points[a]).Normalized(), (points[b + 1] - points[b]).Normalized());

    private readonly record struct Stripe(float Radius, float Lift);
}
