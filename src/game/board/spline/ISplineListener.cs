namespace SplineSystem;

/// <summary>Hears a spline body step and settle.</summary>
public interface ISplineListener
{
    /// <summary>On every frame between the finger lifting and the body resting.</summary>
    void OnSplineSettling();

    void OnSplineSettled();

    /// <summary>The body moved by one cell and left <paramref name="prevCell"/>.</summary>
    void OnGridCellsChanged(Cell prevCell);
}
