namespace SplineSystem;

/// <summary>Where each bone of a body belongs. Bone 0 is at the head.</summary>
internal readonly struct BoneLayout(BodyCells cells, int pointsPerCell)
{
    public int PointsPerCell => pointsPerCell;
    public int Count => pointsPerCell * (cells.Count - 1) + 1;
    public int LeadBone => cells.HeadLeads ? 0 : Count - 1;

    public Vector3 AtRest(int bone)
    {
        var (cell, part) = Math.DivRem(bone, pointsPerCell);
        var centre = cells.Centre(cells.All[cell]);
        return part == 0
            ? centre
            : Vector3.Lerp(centre, cells.Centre(cells.All[cell + 1]), (float)part / pointsPerCell);
    }

    public Vector3[] AllAtRest() => [.. Enumerable.Range(0, Count).Select(AtRest)];

    /// <summary>The bone's place when the whole body has slid along itself as far as its lead end leans.</summary>
    public Vector3 Displaced(int bone, Offset offset)
    {
        if (bone == LeadBone)
            return cells.LeadCentre + offset.Vector;

        var pulls = offset.Type == OffsetType.Pull;
        var fromLead = Math.Abs(bone - LeadBone);
        var corner = (pulls ? fromLead : fromLead + pointsPerCell - 1) / pointsPerCell;
        var rest = AtRest(bone);
        var centre = cells.Centre(cells.FromLead(corner));
        var pastCorner = offset.Length - Vector3.Distance(rest, centre);
        if (pastCorner <= 0)
            return rest.MoveTowards(centre, offset.Length);

        var onward = (pulls, corner) switch
        {
            (true, 0) => offset.Vector,
            (true, _) => cells.Centre(cells.FromLead(corner - 1)) - centre,
            _ => cells.Centre(corner == cells.Count - 1 ? cells.Follower : cells.FromLead(corner + 1)) - centre,
        };
        return centre + onward.Normalized() * pastCorner;
    }
}
