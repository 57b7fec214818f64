namespace Tintrove.Content;

/// <summary>The loading scene, the camera's tuning and the performance tiers.</summary>
public static class KitWiring
{
    private const int LoadingSteps = 4;
    private const int FramesPerSecond = 60;

    /// <summary>Keeps the board and the rim round it between the HUD and the booster bar, and nearly as wide as the screen.</summary>
    public static CameraSystemConfigs CameraTuning =>
        new()
        {
            OrthoCamSizeOffset = 1.1f,
            BoardFrameWidth = BorderModels.Thickness,
            // The margins hold the frame as well as the cells, and leave the largest board as large as before.
            BoardMarginTop = 0.195f,
            // The tip hangs below the star bar; in a wide window the board would reach up into it.
            TutorialMarginTop = 0.255f,
            BoardMarginBottom = 0.165f,
            BoardMarginMinX = 0.03f,
            BoardMarginMaxX = 0.05f,
            ShakeDuration = 0.25f,
            ShakeStrength = 0.08f,
            ShakeVibrato = 24,
            ShakeDurationMedium = 0.35f,
            ShakeStrengthMedium = 0.18f,
            ShakeVibratoMedium = 24,
            ShakeDurationHard = 0.6f,
            ShakeStrengthHard = 0.35f,
            ShakeVibratoHard = 24,
        };

    public static void Register(HostServices services)
    {
        Resources.Register(Device.ResourcePath, () => services.Device);
        Resources.Register(BuildRuntimeInfo.ResourcePath, () => services.Build);
    }

    public static OptimizationConfig Tiers() =>
        new(
            Tier(DevicePerformaceType.High, new RenderQuality()),
            Tier(DevicePerformaceType.Medium, new RenderQuality { Multisampling = false }),
            Tier(DevicePerformaceType.Low, new RenderQuality { Multisampling = false, ParticleShare = 0.5f }),
            Tier(
                DevicePerformaceType.VeryLow,
                new RenderQuality
                {
                    Multisampling = false,
                    Shadows = false,
                    ParticleShare = 0.25f,
                }
            )
        );

    public static void FillLoadingScene(Node root, HostServices services)
    {
        var systems = Configs.SystemConfigs;
        var refs = new LoadingRefs();
        root.Add(new ConfigsInjector());
        root.AddChild(new Node("SdkInitializer")).Add(new SdkInitializer(services.Ads));
        root.Add(new ApplicationPreInitializer(systems));
        root.Add(new LoadingController(refs, systems.RemoteConfigSystem, services.Ads, LoadingSteps));
        root.AddChild(LoadingLayout.Build(refs));
        root.AddChild(new Node("Performance")).Add(new PerformanceOptimization());
    }

    private static OptimizationConfigsData Tier(DevicePerformaceType tier, RenderQuality quality) =>
        new(PlatformType.ANDROID, tier, new PerformanceSettingsData(FramesPerSecond, quality));
}
