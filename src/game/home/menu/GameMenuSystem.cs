namespace KVKit.Menus;

// TODO shell
public sealed class GameMenuSystem : IModule
{
    public void ShowMarket() { }

    public void PlayRewardAnimation(GameReward[] rewards, Vector3 position) { }
}
