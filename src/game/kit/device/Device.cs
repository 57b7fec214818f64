/*
 * Asks Resources for the device at a fixed path on each read.
 */
namespace KVKit.Devices;

/// <summary>The running app's device.</summary>
public static class Device
{
    public const string ResourcePath = "Device";

    public static IDevice Current => Resources.Load<IDevice>(ResourcePath);
}
