namespace SplineSystem;

/// <summary>What a dog's mesh needs to know of the train it draws.</summary>
public interface IDogMotion
{
    bool IsActive { get; }
    bool IsExiting { get; }
    bool ShouldMoveLimbs { get; }
}
