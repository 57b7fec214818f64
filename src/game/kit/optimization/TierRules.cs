/*
 * Turns device readings into tiers by fixed thresholds and keeps no state. ForHardware gives the
 * starting tier, Limits the caps that apply at the moment, and ForFrameRate the tier that a
 * measured rate calls for; the caller weighs them against each other. A missing number never
 * counts against a device, since comparing null with a threshold gives false.
 */
using static KVKit.Optimization.DevicePerformaceType;

namespace KVKit.Optimization;

/// <summary>Which performance tier suits a device's hardware, its condition and its frame rate.</summary>
public static class TierRules
{
    public const int HighFPS = 45;
    /// <summary>
    /// From here up to 44 fps, High falls to Medium and lower tiers stay as they are. From 20 to 27
    /// the ceiling is Low, and under 20 the answer is VeryLow.
    /// </summary>
    private const int MediumFPS = 28;
    private const int LowFPS = 20;
    private const float MediumDensityThreshold = 300;
    private const float LowBattery = 0.2f;
    private const long LowDiskBytes = int.MaxValue;
    private const int ThrottledMegahertz = 1500;
    private const float HotCelsius = 40;

    /// <summary>
    /// A reading equal to a need meets it, and one shortfall refuses the tier: 8 cores pass here, 7
    /// do not.
    /// </summary>
    private static readonly Needs HighNeeds = new(
        Cores: 8,
        Mhz: 2000,
        Ram: 6000,
        Vram: 4000,
        Shader: 50,
        Api: 30,
        Dpi: 400
    );
    private static readonly Needs MediumNeeds = new(
        Cores: 4,
        Mhz: 1500,
        Ram: 4000,
        Vram: 2000,
        Shader: 30,
        Api: 26,
        Dpi: 300
    );
    private static readonly Needs LowNeeds = new(
        Cores: 2,
        Mhz: 1000,
        Ram: 2000,
        Vram: 1000,
        Shader: 0,
        Api: 23,
        Dpi: 0
    );

    /// <summary>
    /// Tries the tiers from the top, so the first whose needs are met wins. Low also asks for a
    /// density under 300 or none reported: with 2 cores and the other needs of Low met, 280 dpi
    /// gives Low and 320 gives VeryLow.
    /// </summary>
    public static DevicePerformaceType ForHardware(DeviceReadings device) =>
        device.Platform == PlatformType.IOS ? GetPerformanceTypeIosDevice(device.Model.ToLowerInvariant())
        : HighNeeds.AreMetBy(device) ? High
        : MediumNeeds.AreMetBy(device) ? Medium
        : LowNeeds.AreMetBy(device) && device.ScreenDpi is not >= MediumDensityThreshold ? Low
        : VeryLow;

    /// <summary>What limits the tier just now; the last one is the strictest.</summary>
    public static IEnumerable<(DevicePerformaceType Cap, string Reason)> Limits(DeviceReadings device)
    {
        // Smoothing edges by multisampling costs a processor that draws more than all the rest of the picture.
        if (device.DrawsInSoftware == true)
            yield return (Medium, "Graphics are drawn in software");
        // Caps must come mildest first, since the caller keeps the last one. A negative level sets
        // none.
        if (device.BatteryLevel is >= 0 and < LowBattery)
            yield return (Low, "Battery is low");
        if (device.Platform != PlatformType.ANDROID)
            yield break;
        if (device.FreeDiskBytes <= LowDiskBytes)
            yield return (VeryLow, "Low disk space");
        if (device.ProcessorMegahertz < ThrottledMegahertz)
            yield return (VeryLow, "CPU is throttling");
        if (device.BatteryCelsius > HotCelsius)
            yield return (VeryLow, "Device is overheating");
    }

    /// <summary>Only a high frame rate raises the tier.</summary>
    public static DevicePerformaceType ForFrameRate(int fps, DevicePerformaceType current) =>
        fps switch
        {
            >= HighFPS => High,
            >= MediumFPS => current > Medium ? Medium : current,
            >= LowFPS => current > Low ? Low : current,
            _ => VeryLow,
        };

    private static DevicePerformaceType GetPerformanceTypeIosDevice(string model)
    {
        // Pieces match anywhere in the lower-case name, so the order of the tests counts:
        // "iphone13pro" also contains "iphone13" and would get Medium if that test came first. A
        // model that matches nothing gets VeryLow.
        if (Names("iphone16", "iphone15", "iphone14", "iphone13pro", "ipadair5") || (Names("ipadpro") && Names("5th")))
            return High;
        if (Names("iphone13", "iphone12", "ipadair4", "ipadair3", "ipad8", "ipadmini6"))
            return Medium;
        return Names("iphonese2", "iphonese3", "iphone11", "iphonexr", "ipad7", "ipadmini5") ? Low : VeryLow;

        bool Names(params string[] pieces) => pieces.Any(model.Contains);
    }

    private sealed record Needs(int Cores, int Mhz, int Ram, int Vram, int Shader, int Api, float Dpi)
    {
        // Asked as "falls short", which a missing reading never does.
        public bool AreMetBy(DeviceReadings device) =>
            !(
                device.ProcessorCount < Cores
                || device.ProcessorMegahertz < Mhz
                || device.SystemMemoryMegabytes < Ram
                || device.GraphicsMemoryMegabytes < Vram
                || device.ShaderLevel < Shader
                || device.ApiLevel < Api
                || device.ScreenDpi < Dpi
            );
    }
}
