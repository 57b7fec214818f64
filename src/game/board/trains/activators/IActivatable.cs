namespace KV.Loopwick.Board.Trains;

/// <summary>Something that a carried key or pair of scissors can fly to.</summary>
public interface IActivatable
{
    void ApplyActivation(int activatorId);

    bool CanApplyActivation(int activatorId);

    /// <summary>Where the item lands.</summary>
    Node? GetApplicationTransform(int activatorId);
}
