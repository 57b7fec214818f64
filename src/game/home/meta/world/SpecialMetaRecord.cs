namespace KVKit.Meta;

/// <summary>A special world that was put into the world order. Its progress is 0, or 100 once it is built.</summary>
public sealed record MetaEntry(int Index, string? MetaId, int Progress);

/// <summary>The saved form of the special worlds, in the order they were added.</summary>
public sealed record SpecialMetaSavedData(List<MetaEntry?>? SavedData);

/// <summary>Remembers which special worlds were added, and where.</summary>
internal sealed class SpecialMetaRecord(DBString saved)
{
    private const int Built = 100;

    private List<MetaEntry> _entries = [];

    public IReadOnlyList<MetaEntry> Load() =>
        _entries = [.. (saved.ReadJson<SpecialMetaSavedData>()?.SavedData ?? []).OfType<MetaEntry>()];

    public bool Contains(string metaId) => _entries.Exists(entry => Is(entry, metaId));

    public void Add(string metaId, int index) => Save([.. _entries, new(index, metaId.ToLowerInvariant(), 0)]);

    /// <summary>By id, since a later special world may have pushed this one from its saved place.</summary>
    public void Complete(string metaId) =>
        Save(_entries.ConvertAll(entry => Is(entry, metaId) ? entry with { Progress = Built } : entry));

    private static bool Is(MetaEntry entry, string metaId) =>
        metaId.Equals(entry.MetaId, StringComparison.OrdinalIgnoreCase);

    private void Save(List<MetaEntry> entries) => saved.WriteJson(new SpecialMetaSavedData([.. _entries = entries]));
}
