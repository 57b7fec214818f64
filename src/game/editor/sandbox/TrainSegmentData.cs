namespace SplineSystem.Sample;

/// <summary>Which part of a train a segment is.</summary>
public enum SegmentType
{
    Head = 0,
    Body = 1,
    Tail = 2,
}

/// <summary>One part of a procedural train: its kind, its bones and what draws it.</summary>
public sealed record TrainSegmentData(SegmentType Type, IReadOnlyList<Node> Bones, MeshRenderer? Renderer);
