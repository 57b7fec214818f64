/*
 * Holds a fixed list that pairs each version number with what an editor user can do in it; it is
 * built once and runs oldest first, so a new entry belongs at the end.
 */
namespace Tintrove.Content;

/// <summary>The editor's versions, oldest first.</summary>
public static class EditorVersions
{
    public static IReadOnlyList<VersionInfo> All { get; } =
    [
        new(
            "1.0",
            "Draw the board on a 20 x 20 grid, set gates, rocks, colour tiles and the time; save, load and play."
        ),
        new(
            "1.1",
            "Drag dogs and blocks from their palettes onto the grid, and drag them about; set ice, locks, crates, "
                + "ropes, barriers and screws in their panels; draw bar gates; give a level its difficulty and rewards."
        ),
    ];
}
