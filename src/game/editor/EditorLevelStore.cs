namespace KV.LevelEditor;

/// <summary>
/// The levels the editor can open: those built into the game, then those saved from it, in the save folder. A shipped
/// level is read from its file only when it is opened, so listing them all reads none.
/// </summary>
public sealed class EditorLevelStore(Func<LevelCatalogue> shipped)
{
    public const string Folder = "levels";

    private const string Extension = ".json";

    private static ISaveFolder SaveFolder => Runtime.Current.Options.SaveFolder;

    /// <summary>None when the folder can't be read: the shipped levels can still be opened.</summary>
    public IReadOnlyList<string> SavedNames
    {
        get
        {
            try
            {
                return
                [
                    .. SaveFolder
                        .Files(Folder)
                        .Where(path => path.EndsWith(Extension, StringComparison.Ordinal))
                        .Select(path => path[(Folder.Length + 1)..^Extension.Length]),
                ];
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Logger.Warning($"The levels saved in {Folder}/ can't be listed: {exception.Message}");
                return [];
            }
        }
    }

    public IReadOnlyList<string> ShippedNames => [.. NamesOf(shipped())];

    /// <summary>Every level by the name it is listed under, the shipped ones first.</summary>
    public List<(string Name, Func<BraxelLevelData> Load)> All()
    {
        var levels = shipped();
        List<(string, Func<BraxelLevelData>)> all =
        [
            .. NamesOf(levels)
                .Select((name, index) => (name, (Func<BraxelLevelData>)(() => Named(levels[index], name)))),
        ];
        // Older builds saved a changed shipped level under its own name; listed apart, it can't pass for the shipped
        // one. The editor saves no name with a space, so the listed one is no other level's.
        var shippedNames = NamesOf(levels).ToHashSet();
        all.AddRange(
            SavedNames.Select(name =>
                (shippedNames.Contains(name) ? $"{name} (saved)" : name, (Func<BraxelLevelData>)(() => Read(name)))
            )
        );
        return all;
    }

    /// <summary>Asked of the file itself, as a folder that can't be listed may still hold it.</summary>
    public static bool Exists(string name) => SaveFolder.Exists(PathOf(name));

    /// <exception cref="LevelFileException">The saved file is no level the game can build.</exception>
    public static BraxelLevelData Read(string name)
    {
        var level = LevelFile.Read(SaveFolder.Read(PathOf(name)), PathOf(name));
        level.Name = name;
        return level;
    }

    /// <summary>Writes the level under a name that <see cref="EditorSave.FixFileName"/> has passed.</summary>
    public static void Write(string name, BraxelLevelData level)
    {
        if (EditorSave.FixFileName(name) != name)
            throw new ArgumentException($"\"{name}\" is no name for a level file.", nameof(name));
        SaveFolder.Replace(PathOf(name), LevelFile.Write(level));
    }

    /// <summary>The names that the game's own levels go by: 001, 002 and on.</summary>
    private static IEnumerable<string> NamesOf(LevelCatalogue levels) =>
        Enumerable
            .Range(0, levels.PreDefinedLevelsData.Count + levels.RotatingLevelsData.Count)
            .Select(index => $"{index + 1:000}");

    private static string PathOf(string name) => $"{Folder}/{name}{Extension}";

    // The shipped level itself, not a copy: the editor builds a model of its own from it and changes nothing else.
    private static BraxelLevelData Named(BaseLevelData level, string name)
    {
        var shippedLevel = (BraxelLevelData)level;
        shippedLevel.Name = name;
        return shippedLevel;
    }
}
