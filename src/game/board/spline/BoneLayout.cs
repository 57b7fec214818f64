namespace SplineSystem;

/// <summary>Where each bone of a body belongs. Bone 0 is at the head.</summary>
internal readonly struct BoneLayout(BodyCells cells, int pointsPerCell)
{
    public int PointsPerCell => pointsPerCell;
    public int Count => pointsPerCell * (cells.Count - 1) + 1;
    public int LeadBone => cells.HeadLeads ? 0 : Count - 1;

    /// <summary>Where the bone rests.</summary>
    public Vector3 GetBonePosition(int bone)
    {
        var (cell, part) = Math.DivRem(bone, pointsPerCell);
        var centre = cells.Centre(cells.All[cell]);
        return part == 0
            ? centre
            : Vector3.Lerp(centre, cells.Centre(cells.All[cell + 1]), (float)part / pointsPerCell);
    }

    public Vector3[] AllAtRest() => [.. Enumerable.Range(0, Count).Select(GetBonePosition)];

    /// <summary>The bone's place when the whole body has slid along itself as far as its lead end leans.</summary>
    public Vector3 Displaced(int bone, Offset offset)
    {
        if (bone == LeadBone)
            return cells.LeadCentre + offset.Vector;

        return offset.Type == OffsetType.Pull ? OffsetTowardsLeader(bone, offset) : OffsetTowardsFollower(bone, offset);
    }

    private Vector3 OffsetTowardsLeader(int bone, Offset offset)
    {
        var corner = Math.Abs(bone - LeadBone) / pointsPerCell;
        var onward = corner == 0 ? offset.Vector : CentreAt(corner - 1) - CentreAt(corner);
        return Slide(bone, offset.Length, CentreAt(corner), onward);
    }

    private Vector3 OffsetTowardsFollower(int bone, Offset offset)
    {
        var corner = (Math.Abs(bone - LeadBone) + pointsPerCell - 1) / pointsPerCell;
        // The end leans where it will back into: a follower taken since it was chosen gives way to a free side.
        var beyond =
            corner == cells.Count - 1 ? cells.Centre(cells.GetPushCell() ?? cells.Follower) : CentreAt(corner + 1);
        return Slide(bone, offset.Length, CentreAt(corner), beyond - CentreAt(corner));
    }

    /// <summary>From the bone's rest to a cell's centre, and onward from there with the distance that is left.</summary>
    private Vector3 Slide(int bone, float distance, Vector3 corner, Vector3 onward)
    {
        var rest = GetBonePosition(bone);
        var pastCorner = distance - Vector3.Distance(rest, corner);
        return pastCorner <= 0 ? rest.MoveTowards(corner, distance) : corner + onward.Normalized() * pastCorner;
    }

    private Vector3 CentreAt(int placesFromLead) => cells.Centre(cells.GetFollowerCell(placesFromLead));
}
