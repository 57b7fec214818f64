namespace KV.Loopwick.Board.Trains;

/// <summary>Something that a carried key or pair of scissors can fly to.</summary>
public interface IActivatable
{
    void ApplyActivation(int activatorId);

    /// <summary>Whether it takes an item of the id that lands now.</summary>
    bool CanApplyActivation(int activatorId);

    /// <summary>Whether it still waits for an item of the id, beyond those already on their way to it.</summary>
    bool AwaitsActivation(int activatorId);

    /// <summary>An item of the id has set off for it.</summary>
    void OnActivatorSent(int activatorId);

    /// <summary>Where the item lands.</summary>
    Node? GetApplicationTransform(int activatorId);
}
