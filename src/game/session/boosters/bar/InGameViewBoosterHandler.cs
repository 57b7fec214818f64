namespace KVKit.Boosters;

/// <summary>What the boosters bar asks of the gameplay view.</summary>
public interface InGameViewBoosterHandler
{
    void ApplyFreeze(float time);
}
