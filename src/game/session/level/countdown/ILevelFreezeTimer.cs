namespace KVKit.Levels;

/// <summary>Holds the countdown still for a while.</summary>
public interface ILevelFreezeTimer
{
    /// <summary>The fraction of the freeze that is left.</summary>
    float FreezeTime { get; }

    /// <summary>Whole seconds.</summary>
    int RemainingFreezeTime { get; }

    bool IsFreezeActive { get; }

    /// <summary>Adds to what is left of a running freeze.</summary>
    void ApplyFreezeTime(float duration);
}
