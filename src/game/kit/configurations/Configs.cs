/*
 * Hands out config assets through static properties, each of which goes by way of Loaded to a
 * property of Assets that loads on first read and then keeps the result. The resource path comes
 * from the public property's name, not the type's: AppConfigs is looked up as "Assets/AppConfigs",
 * so renaming a property changes the path.
 */
namespace KVKit.Configurations;

/// <summary>The running app's config assets, and through <see cref="SystemConfigs"/> its systems.</summary>
public static class Configs
{
    public static AppConfig AppConfigs => Loaded.App;
    public static GameConfig GameConfigs => Loaded.Game;
    public static ViewConfig ViewConfigs => Loaded.View;
    public static SystemConfig SystemConfigs => Loaded.Systems;
    public static RemoteAppConfig RemoteAppConfigs => Loaded.RemoteApp;
    public static OptimizationConfig OptimizationConfigs => Loaded.Optimization;

    private static Assets Loaded => Runtime.Local<Assets>();

    /// <summary>Where the asset for one of these properties is registered among the resources.</summary>
    public static string PathOf(string assetName) => "Assets/" + assetName;

    /// <summary>
    /// Reading a property is what loads it, so the discarded tuple only forces the reads; an asset
    /// left out of it loads at its first use instead.
    /// </summary>
    internal static void LoadAll() =>
        _ = (AppConfigs, GameConfigs, ViewConfigs, SystemConfigs, RemoteAppConfigs, OptimizationConfigs);

    private static T GetConfigAsset<T>(string assetName)
        where T : class => Resources.Load<T>(PathOf(assetName));

    private sealed class Assets
    {
        public AppConfig App => field ??= GetConfigAsset<AppConfig>(nameof(AppConfigs));
        public GameConfig Game => field ??= GetConfigAsset<GameConfig>(nameof(GameConfigs));
        public ViewConfig View => field ??= GetConfigAsset<ViewConfig>(nameof(ViewConfigs));
        public SystemConfig Systems => field ??= GetConfigAsset<SystemConfig>(nameof(SystemConfigs));
        public RemoteAppConfig RemoteApp => field ??= GetConfigAsset<RemoteAppConfig>(nameof(RemoteAppConfigs));
        public OptimizationConfig Optimization =>
            field ??= GetConfigAsset<OptimizationConfig>(nameof(OptimizationConfigs));
    }
}
