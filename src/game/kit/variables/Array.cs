namespace KVKit.Variables;

/// <summary>A shared list that isn't saved. It starts empty, or without the reset with the given items.</summary>
public class Array<T>(bool resetToDefaultOnPlay = true, params IEnumerable<T> items)
{
    private readonly List<T> _list = resetToDefaultOnPlay ? [] : [.. items];

    public int Count => _list.Count;

    public T this[int index]
    {
        get => _list[index];
        set => _list[index] = value;
    }

    /// <summary>Adds the item unless an equal one is there, and says whether it did.</summary>
    public bool Add(T item)
    {
        if (_list.Contains(item))
            return false;

        _list.Add(item);
        return true;
    }

    public void InsertAtIndex(int index, T item) => _list.Insert(index, item);

    public bool Remove(T item) => _list.Remove(item);

    public void Clear() => _list.Clear();
}

/// <summary>A shared list of whole numbers.</summary>
public sealed class ArrayInt(bool resetToDefaultOnPlay = true, params IEnumerable<int> items)
    : Array<int>(resetToDefaultOnPlay, items);
