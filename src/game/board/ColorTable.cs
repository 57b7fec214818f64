namespace KV.Loopwick.Board;

/// <summary>The looks of one kind of piece, by colour or by id.</summary>
public abstract class ColorTable<TKey, TData>(IReadOnlyDictionary<TKey, TData> colors)
{
    /// <summary>Logs a missing entry, and gives the default for it.</summary>
    public TData? GetColor(TKey key)
    {
        if (!colors.TryGetValue(key, out var data))
            Logger.Error(Missing(key));
        return data;
    }

    protected abstract string Missing(TKey key);
}
