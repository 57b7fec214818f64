/*
 * Builds "2.0.0" from the three constants and gives the debug options a callback that reads it.
 */
namespace KVKit;

/// <summary>The kit's own version.</summary>
public sealed class KVKitVersion : IDebugOptionContainer
{
    public const int Major = 2;
    public const int Minor = 0;
    public const int Patch = 0;

    public string FullVersion => $"{Major}.{Minor}.{Patch}";

    public IEnumerable<DebugOption> Options => [new DebugInfo("KVKit", nameof(FullVersion), () => FullVersion)];
}
