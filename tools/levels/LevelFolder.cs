using Tintrove.Content;
using Tintrove.Desktop;

namespace Tintrove.Tools;

/// <summary>Level files on disk, each with its solution beside it.</summary>
public static class LevelFolder
{
    private const string MovesExtension = ".moves.json";

    private const string Remedy = "Building the tools copies them there.";

    /// <summary>The shipped levels in order, which the build copies next to the tools.</summary>
    /// <exception cref="HostException">One of them isn't there.</exception>
    public static IEnumerable<string> Shipped =>
        ShippedIn(Path.Combine(AppContext.BaseDirectory, "levels"), ShippedLevels.Paths);

    /// <summary>
    /// The files in <paramref name="folder"/> of <paramref name="names"/>, the levels that the game is built with. Each
    /// must be there: a check of the pack that passed over a missing one would pass. A file left over that the game no
    /// longer ships, or any other, is no level of the pack.
    /// </summary>
    /// <exception cref="HostException">One of them isn't there.</exception>
    public static List<string> ShippedIn(string folder, IEnumerable<string> names)
    {
        if (!Directory.Exists(folder))
            throw new HostException($"The game's levels aren't beside the tools: there is no \"{folder}\". {Remedy}");
        List<string> paths = [.. names.Select(name => Path.Combine(folder, Path.GetFileName(name)))];
        if (paths.Where(path => !File.Exists(path)).Select(Path.GetFileName).ToList() is [_, ..] missing)
            throw new HostException(
                $"Some of the game's levels aren't beside the tools: \"{folder}\" lacks {string.Join(", ", missing)}. {Remedy}"
            );
        return paths;
    }

    /// <summary>The shipped level of that name, such as "001".</summary>
    public static string ShippedPath(string name) =>
        Shipped.Single(path => Path.GetFileNameWithoutExtension(path) == name);

    public static IEnumerable<string> LevelsAmong(IEnumerable<string> paths) =>
        paths.Where(path => !path.EndsWith(MovesExtension, StringComparison.Ordinal));

    /// <summary>A shipped level's place in the pack, from its name; 0 for any other file.</summary>
    public static int NumberOf(string levelPath) =>
        int.TryParse(Path.GetFileNameWithoutExtension(levelPath), out var number) ? number : 0;

    public static string SolutionOf(string levelPath) => Path.ChangeExtension(levelPath, MovesExtension);

    public static BraxelLevelData ReadLevel(string path) => LevelFile.Read(ReadText(path), path);

    public static List<Vector2[]> ReadMoves(string path) => MovesFile.Read(ReadText(path), path);

    /// <summary>Whether this is how reading refuses a file, with a message for the user.</summary>
    public static bool IsRefusal(Exception exception) =>
        exception is LevelFileException or InvalidDataException or IOException or UnauthorizedAccessException;

    private static string ReadText(string path)
    {
        if (path.Length == 0)
            throw new FileNotFoundException("A file's name can't be empty.");
        if (Directory.Exists(path))
            throw new IOException($"{path}: it is a folder, not a file.");

        // A device such as /dev/zero never ends: no more is read than a level may hold, so the reader refuses it.
        using var reader = new StreamReader(path);
        var text = new char[LevelFile.LongestText + 1];
        return new string(text, 0, reader.ReadBlock(text));
    }
}
