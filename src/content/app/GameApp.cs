namespace Tintrove.Content;

/// <summary>Puts the game into the running engine.</summary>
public static class GameApp
{
    public const string LoadingScene = "LoadingScene";
    public const string MainScene = "MainScene";

    /// <summary>Registers everything that is authored and asks for the loading scene. Stepping does the rest.</summary>
    public static void Boot(Profile profile, HostServices services)
    {
        // The loading scene finds the main scene by its place in this order.
        Scenes.Register(LoadingScene, root => KitWiring.FillLoadingScene(root, services));
        Scenes.Register(MainScene, FillMainScene);

        ConfigAssets.Register(profile, services);
        KitWiring.Register(services);
        ViewsWiring.Register();
        BoardWiring.Register();
        SessionViews.Register();
        BoostersWiring.Register();
        PowerupsWiring.Register();
        HomeWiring.Register(profile);
        MetaWiring.Register(profile);
        StoreWiring.Register();
        DebugConsoleLayout.Register();
        AnalyticsWiring.Register(services);
        LiveOpsWiring.Register();
        EditorWiring.Register();

        Scenes.Load(LoadingScene);
    }

    private static void FillMainScene(Node root)
    {
        root.AddChild(LoadingLayout.Afterimage());
        ViewsWiring.FillMainScene(root);
        root.AddChild(new Node("Application")).Add(new ApplicationController(Configs.SystemConfigs));
    }
}
