namespace KVKit.Lives;

// TODO shell
public sealed class LivesSystem : IModule, IPreInitializor
{
    public bool CanPlay => true;

    public void PreInitialize() { }

    public void ActivateInfiniteLives(int duration) { }

    public void IncreaseMaxLives(int increaseInLives) { }

    public void ResetMaxLives() { }
}
