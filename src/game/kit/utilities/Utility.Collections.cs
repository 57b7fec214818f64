/*
 * Gives sequences and dictionaries short named forms of common lookups, sums and copies. The
 * sequence methods hand their work to LINQ, and those that build a list copy the input, so later
 * changes to the source don't show in it. Dictionary lookups and merges treat a missing key or
 * missing entries as a normal case.
 */
namespace KVKit;

// Unlike their LINQ counterparts, those that return a sequence have walked their input when they return.
public static partial class Utility
{
    extension<T>(IEnumerable<T> collection)
    {
        public bool AnyWithForLoop(Func<T, bool> predicate) => collection.Any(predicate);

        public T FirstWithForLoop(Func<T, bool> predicate)
        {
            // Returns from inside the loop at the first match, so the throw is reached only when
            // nothing matches; FirstOrDefaultWithForLoop gives the default instead.
            foreach (var match in collection.Where(predicate))
                return match;
            throw new InvalidOperationException("No matching element found.");
        }

        public T? FirstOrDefaultWithForLoop(Func<T, bool> predicate) => collection.FirstOrDefault(predicate);

        public T ElementAtWithForLoop(int index) => collection.ElementAt(index);

        public List<TResult> SelectWithForLoop<TResult>(Func<T, TResult> selector) => [.. collection.Select(selector)];

        public IEnumerable<T> WhereWithForLoop(Func<T, bool> predicate) => collection.Where(predicate).ToList();

        public int SumWithForLoop(Func<T, int> selector) => collection.Sum(selector);

        public float SumWithForLoop(Func<T, float> selector) => collection.Sum(selector);

        public List<T> ToListWithForLoop() => [.. collection];
    }

    extension<TKey, TValue>(Dictionary<TKey, TValue> dictionary)
        where TKey : notnull
    {
        public List<TValue> ToValueList() => [.. dictionary.Values];

        public TValue[] DictionaryValuesToArray() => [.. dictionary.Values];

        public TValue? GetValue(TKey key) => dictionary.GetValueOrDefault(key);

        /// <summary>Adds the entries whose keys it doesn't hold yet.</summary>
        public void AddDictionaryElementInDictionary(IEnumerable<KeyValuePair<TKey, TValue>>? entries)
        {
            // Null entries count as none, and among entries with equal keys the first one wins.
            foreach (var (key, value) in entries ?? [])
                dictionary.TryAdd(key, value);
        }
    }
}
