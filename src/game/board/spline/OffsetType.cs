namespace SplineSystem;

/// <summary>Whether the lead end leans back into its body or away from it.</summary>
public enum OffsetType
{
    None,
    Push,
    Pull,
}
