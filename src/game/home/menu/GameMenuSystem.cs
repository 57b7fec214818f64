namespace KVKit.Menus;

// TODO shell
public sealed class GameMenuSystem : IModule
{
    public void ShowMarket() { }

    public void ShowLivesPopup() { }

    public void PlayRewardAnimation(GameReward[] rewards, Vector3 position) { }
}
