namespace KVKit.Lives;

// TODO shell
public sealed class LifeDeductionSystem
{
    public void Initialize() { }

    public void HomeClicked() => Configs.SystemConfigs.GameSystem.LoadHomeView(LoadHomeContextType.HomeClicked);

    public void RestartClicked() => Configs.SystemConfigs.GameSystem.RestartGame();
}
