namespace KVKit.Extensions;

/// <summary>Lookups in arrays that forgive the index. An empty array gives the default.</summary>
public static class ArrayExtensions
{
    public static T? GetAtIndexClamped<T>(this T[] array, int index) =>
        array is [] ? default : array[Math.Clamp(index, 0, array.Length - 1)];

    public static T? GetAtIndexWrapped<T>(this T[] array, int index) =>
        array is [] ? default : array[index % array.Length];

    /// <summary>Shuffles in place, and returns the same array.</summary>
    public static T[] Shuffle<T>(this T[] array)
    {
        for (var i = 0; i < array.Length; i++)
            array.Swap(i, Dice.Range(0, array.Length));
        return array;
    }
}
