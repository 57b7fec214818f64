namespace KV.Loopwick.Board;

/// <summary>Lookups in the tables of the pieces' looks.</summary>
internal static class ColorTables
{
    /// <summary>A missing entry logs <paramref name="error"/> with the key in it, and gives the default.</summary>
    public static TData? GetOrLog<TKey, TData>(this IReadOnlyDictionary<TKey, TData> table, TKey key, string error)
    {
        if (!table.TryGetValue(key, out var data))
            Logger.Error(string.Format(error, key));
        return data;
    }
}
