namespace Tintrove.Content;

// TODO shell
public static class ViewsWiring
{
    public static void Register() { }

    public static void FillMainScene(Node root)
    {
        var canvas = root.AddChild(UiCanvas.Create());
        root.Add(new ReferenceInjector(new UIViewRefs(canvas), Configs.SystemConfigs));
    }

    public static ViewConfig Config() => new();

    public static ICurrencySystem Currencies() =>
        new CurrencySystem(new BaseCurrencySystem(CurrencyType.Coin, new DBInt("Coins", 100)));

    public static IRewardSystem Rewards() => new RewardSystem();

    public static RewardAnimationSystem RewardAnimations() => new();

    public static WarningSystem Warnings() => new(3);
}
