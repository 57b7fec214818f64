namespace SplineSystem;

/// <summary>What drives a body: nothing, the finger itself, or a path of cells.</summary>
public enum MovementType
{
    None,
    Drag,
    Auto,
}
