namespace KVKit.Lives;

// TODO shell
public sealed class LivesSystem : IModule, IPreInitializor
{
    public bool CanPlay => true;
    public bool IsInfiniteLivesActive => false;
    public int RefillCost => 900;

    public void ResetLivesTime() { }

    public void PreInitialize() { }

    public void ActivateInfiniteLives(int duration) { }

    public void IncreaseMaxLives(int increaseInLives) { }

    public void ResetMaxLives() { }
}
