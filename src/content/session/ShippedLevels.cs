namespace Tintrove.Content;

/// <summary>The level files that are built into the game. Each is read when it is first asked for.</summary>
public sealed class ShippedLevels(IReadOnlyList<string> paths) : IReadOnlyList<BaseLevelData>
{
    /// <summary>The files up to this number are played once; the rest repeat.</summary>
    private const int LastPreDefined = 80;

    private const string Folder = "levels/";

    private readonly BaseLevelData?[] _levels = new BaseLevelData?[paths.Count];

    public int Count => paths.Count;

    public BaseLevelData this[int index] => _levels[index] ??= Read(paths[index]);

    /// <summary>The names of the level files built into the game, such as "levels/001.json", in order.</summary>
    public static IEnumerable<string> Paths =>
        typeof(ShippedLevels)
            .Assembly.GetManifestResourceNames()
            .Where(path => path.StartsWith(Folder, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    public static LevelCatalogue Catalogue()
    {
        var isRotating = Paths.ToLookup(path => int.Parse(Path.GetFileNameWithoutExtension(path)) > LastPreDefined);
        return new(new ShippedLevels([.. isRotating[false]]), new ShippedLevels([.. isRotating[true]]))
        {
            CatalogueID = "garden",
        };
    }

    public IEnumerator<BaseLevelData> GetEnumerator() =>
        Enumerable.Range(0, Count).Select(i => this[i]).GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    private static BraxelLevelData Read(string path)
    {
        using var reader = new StreamReader(EmbeddedFiles.Open(path));
        return LevelFile.Read(reader.ReadToEnd(), path);
    }
}
