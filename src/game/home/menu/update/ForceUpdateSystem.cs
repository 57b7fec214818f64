using System.Globalization;

namespace KVKit.ForceUpdate;

/// <summary>The oldest build that may still be played.</summary>
public sealed class ForceUpdateRemoteData : BaseRemoteData
{
    public string? Version { get; set; }
}

/// <summary>Covers a build that is too old with a popup that can't be closed.</summary>
public sealed class ForceUpdateSystem(ForceUpdateConfig config) : IPreInitializor
{
    private const string Topic = "Build_Version";

    public ForceUpdateConfig Config => config;

    /// <summary>The popup is up, and stays for the rest of the run.</summary>
    public bool IsUpdateRequired { get; private set; }

    public void PreInitialize() =>
        Configs.SystemConfigs.RemoteConfigSystem.Follow(
            Topic,
            new ForceUpdateRemoteData { Version = config.MinBuildVersionAndroid },
            OnConfigUpdate,
            logPrefix: $"{Topic}: "
        );

    public bool CheckForForceUpdate() => CheckForForceUpdate(config.MinBuildVersionAndroid);

    /// <summary>Says whether the build is at least that version, and shows the popup if it isn't.</summary>
    public bool CheckForForceUpdate(string remoteVersion)
    {
        var isUpdated = IsUpdated(remoteVersion);
        if (!isUpdated)
            SpawnView();
        return isUpdated;
    }

    private void OnConfigUpdate(ForceUpdateRemoteData remoteData)
    {
        config.MinBuildVersionAndroid = remoteData.Version ?? "";
        CheckForForceUpdate();
    }

    private void SpawnView()
    {
        IsUpdateRequired = true;
        // Kept off the stack of views, so that nothing can close it.
        Configs.SystemConfigs.UISystem.GetView(Views.ForceUpdateGame).Show(null);
    }

    /// <summary>Only the parts that both versions have are compared, so 1.2 is as good as 1.2.5.</summary>
    private static bool IsUpdated(string requiredVersion) =>
        Parse(BuildRuntimeInfo.Instance.Version) is not { } local
        || Parse(requiredVersion) is not { } required
        || local.Zip(required, (ours, theirs) => ours.CompareTo(theirs)).FirstOrDefault(order => order != 0) >= 0;

    private static List<ulong>? Parse(string version)
    {
        var parts = new List<ulong>();
        foreach (var part in version.Split('.'))
        {
            if (!ulong.TryParse(part, CultureInfo.InvariantCulture, out var number))
            {
                Logger.Warning($"\"{version}\" is no version number, so the build counts as up to date.");
                return null;
            }
            parts.Add(number);
        }
        return parts;
    }
}
