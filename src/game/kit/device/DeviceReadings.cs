namespace KVKit.Devices;

/// <summary>What a device tells of itself. A reading it lacks is null, and never counts against it.</summary>
public sealed record DeviceReadings
{
    public PlatformType Platform { get; init; } = PlatformType.ANDROID;
    public string Model { get; init; } = "";

    /// <summary>The player's language, as two letters in lower case.</summary>
    public string? Language { get; init; }
    public int? ProcessorCount { get; init; }
    public int? ProcessorMegahertz { get; init; }
    public int? SystemMemoryMegabytes { get; init; }
    public int? GraphicsMemoryMegabytes { get; init; }
    public int? ShaderLevel { get; init; }
    public int? ApiLevel { get; init; }

    /// <summary>Whether the processor does all of the drawing, for want of a graphics chip.</summary>
    public bool? DrawsInSoftware { get; init; }

    /// <summary>Only of a handheld, where it hints at the device's class; a monitor's says nothing.</summary>
    public float? ScreenDpi { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float? BatteryLevel { get; init; }
    public float? BatteryCelsius { get; init; }
    public long? FreeDiskBytes { get; init; }
}
