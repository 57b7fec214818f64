namespace Tintrove.Tests;

/// <summary>Levels noted as they are first asked for, when the shipped ones are read from their files.</summary>
internal sealed class ReadOnDemand(BaseLevelData[] levels) : IReadOnlyList<BaseLevelData>
{
    public HashSet<int> Read { get; } = [];

    public int Count => levels.Length;

    public BaseLevelData this[int index]
    {
        get
        {
            Read.Add(index);
            return levels[index];
        }
    }

    public IEnumerator<BaseLevelData> GetEnumerator() =>
        Enumerable.Range(0, Count).Select(index => this[index]).GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
