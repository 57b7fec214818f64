namespace KVKit;

public static partial class Utility
{
    /// <summary>A count with its noun, such as "1 cell" or "3 cells"; the noun takes an "s" for any count but one.</summary>
    public static string Counted(long count, string noun) => $"{count} {noun}{(count == 1 ? "" : "s")}";
}
