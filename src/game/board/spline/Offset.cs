namespace SplineSystem;

/// <summary>How far the lead end of a body stands from the centre of its cell.</summary>
public readonly record struct Offset(Vector3 Vector, OffsetType Type)
{
    public bool IsIdle => Type == OffsetType.None || Vector == Vector3.Zero;
    public float Length => Vector.Length();

    /// <summary>
    /// This offset eased toward another by at most <paramref name="step"/>. One that must change side first runs out
    /// to the cell's border and flips there.
    /// </summary>
    public Offset Lerp(Offset to, float cellSize, bool isInLeadCell, Vector3 heading, float step)
    {
        if (IsIdle || to.IsIdle || (Type == to.Type && !IsAcross(to.Vector)))
            return new Offset(Vector.MoveTowards(to.Vector, step), to.Type);

        var isBackingUp = Type == OffsetType.Push && to.Type == OffsetType.Push && !IsAcross(heading);
        if (isInLeadCell && !isBackingUp)
            return new Offset(to.Vector.Normalized() * Length, to.Type);

        var border = Vector.Normalized() * cellSize / 2;
        return Vector3.Distance(Vector, border) <= step
            ? new Offset(-Vector, to.Type)
            : new Offset(Vector.MoveTowards(border, step), Type);
    }

    private bool IsAcross(Vector3 direction) => Vector3.Dot(Vector, direction) == 0;
}
