namespace KVKit.Powerups;

// TODO shell
public sealed class StreakSystem : IModule, IPreInitializor, IStreakProgress
{
    public bool IsUnlocked => false;
    public int CurrentStreakIndex => 0;

    public void PreInitialize() { }

    public void IncrementProgress() { }

    public void ResetProgress() { }

    public void TryShowPreLevelBoosters(Action callback) => callback();

    public void ShowCarrier(Action callback) => callback();
}
