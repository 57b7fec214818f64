namespace SplineSystem;

/// <summary>The end of a body that moves first.</summary>
public enum ActiveCell
{
    Head,
    Tail,
}
