namespace SplineSystem;

/// <summary>Mirrors a body on a second spline, laid exactly by the lead bone and without the other bones' lag.</summary>
public sealed class SplineMapper(Spline spline, int pointsPerCell = 1)
{
    internal void CreateSpline(BodyCells cells) => spline.SetPoints(new BoneLayout(cells, pointsPerCell).AllAtRest());

    internal void MapSpline(SplineBody body)
    {
        if (body.IsLocked)
            return;

        var layout = new BoneLayout(body.Cells, pointsPerCell);
        var offset = body.LeadOffset;
        for (var i = 0; i < layout.Count; i++)
            spline[i] = layout.Displaced(i, offset);
    }
}
