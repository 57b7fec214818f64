/*
 * Swaps each item with one picked from its own place onward, so settled places are not touched
 * again.
 */
namespace KVKit.Extensions;

/// <summary>Reorders lists in place.</summary>
public static class ListExtensions
{
    public static void Shuffle<T>(this List<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
            list.Swap(i, Dice.Range(i, list.Count));
    }

    internal static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);
}
