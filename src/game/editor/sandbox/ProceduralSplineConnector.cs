/*
 * Builds a train's parts from templates and hands the spline connector two matching lists: the
 * bones, and the place of each along the spline from 0 to 1. Initialize must run before the
 * segments hold anything. The connector then moves the bones by itself every frame.
 */
namespace SplineSystem.Sample;

/// <summary>
/// A train put together from a head, any number of body segments and a tail, whose bones are the children of each
/// part. The head and the tail take half a segment's share of the spline each.
/// </summary>
public sealed class ProceduralSplineConnector(
    SplineController controller,
    SplineConnector connector,
    Template<Node> headPrefab,
    Template<Node> bodyPrefab,
    Template<Node> tailPrefab
) : Component
{
    private readonly List<Node> _bodyParents = [];
    private Node? _headParent;
    private Node? _tailParent;
    private int _segmentCount;

    public SplineController SplineController => controller;

    public void Initialize(int segmentCount)
    {
        // The factory passes the train's size less two, so a size of 1 would give -1; it becomes a
        // train of head and tail alone.
        _segmentCount = Math.Max(segmentCount, 0);
        _headParent = headPrefab.Instantiate(Node);
        _bodyParents.AddRange(Enumerable.Range(0, _segmentCount).Select(_ => bodyPrefab.Instantiate(Node)));
        _tailParent = tailPrefab.Instantiate(Node);
        // Bones and fractions both run head, bodies, tail. The connector pairs them by index, and
        // spreads the bones evenly if the counts differ.
        connector.Bones = [.. GetSegmentsData().SelectMany(segment => segment.Bones)];
        connector.Fractions = Fractions();
    }

    public IReadOnlyList<TrainSegmentData> GetSegmentsData() =>
        _headParent is null || _tailParent is null
            ? []
            :
            [
                Segment(SegmentType.Head, _headParent),
                .. _bodyParents.Select(part => Segment(SegmentType.Body, part)),
                Segment(SegmentType.Tail, _tailParent),
            ];

    private static TrainSegmentData Segment(SegmentType type, Node part) =>
        new(type, part.Children, part.GetAllBelow<MeshRenderer>().FirstOrDefault());

    private float[] Fractions()
    {
        var (head, tail) = (_headParent!.Children.Count, _tailParent!.Children.Count);
        // The first body part speaks for all of them, since they share one template.
        var body = _bodyParents.FirstOrDefault()?.Children.Count ?? 0;
        // With two segments a share is 1/3 and a is 1/6: the head covers 0 to 1/6, the bodies 1/6
        // to 1/2 and 1/2 to 5/6, the tail 5/6 to 1.
        var share = 1f / (_segmentCount + 1);
        var a = 0.5f * share;
        return
        [
            .. Enumerable.Range(0, head).Select(k => a * Ratio(k, head)),
            .. Enumerable
                .Range(0, _segmentCount)
                .SelectMany(i => Enumerable.Range(0, body).Select(j => a + (i + Ratio(j, body)) * share)),
            .. Enumerable.Range(0, tail).Select(k => 1 - a + a * Ratio(k, tail)),
        ];
    }

    /// <summary>
    /// A part with a single bone puts it at the part's start, which also avoids dividing by zero.
    /// </summary>
    private static float Ratio(int index, int count) => count < 2 ? 0 : Maths.Clamp01((float)index / (count - 1));
}
