namespace BuildInfoUtility;

/// <summary>The version, as whole numbers with dots between them, and the id of this build.</summary>
public sealed record BuildRuntimeInfo(string Version, string BuildId)
{
    public const string ResourcePath = "BuildRuntimeInfoSettings";

    public static BuildRuntimeInfo Instance =>
        LoadInfo() ?? throw new InvalidOperationException("Every build needs its build info.");

    /// <summary>Such as "v1.4.2 (3f9a1c07)".</summary>
    public string Caption => $"v{Version} ({BuildId})";

    /// <summary>Null, after an error is logged, in a build that has none.</summary>
    public static BuildRuntimeInfo? LoadInfo()
    {
        if (!Resources.TryLoad<BuildRuntimeInfo>(ResourcePath, out var info))
            Logger.Error(
                $"No build info is registered under \"{ResourcePath}\": the host hands it in with its services."
            );
        return info;
    }

    /// <summary>What the compiler wrote into the game's assembly. The id changes whenever its code does.</summary>
    public static BuildRuntimeInfo OfAssembly()
    {
        var assembly = typeof(BuildRuntimeInfo).Assembly;
        return new($"{assembly.GetName().Version?.ToString(3)}", $"{assembly.ManifestModule.ModuleVersionId}"[..8]);
    }
}
