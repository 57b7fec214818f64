namespace KVKit.Meta;

/// <summary>A gate: the number, from 1, of the level that it stands after, and the stars that open it.</summary>
public readonly record struct SagaGatesData(int Level, int Stars);

/// <summary>The levels between two gates. Its level numbers count from 1, and <c>Index</c> counts zones from 0.</summary>
public readonly record struct SagaZoneData(int Index, int StartLevel, int EndLevel, int StarsRequired)
{
    public int FirstLevelId => StartLevel - 1;
    public int LastLevelId => EndLevel - 1;
}

/// <summary>Divides the levels into zones. Past the last gate, its zone repeats for ever.</summary>
public sealed class SagaGateTable
{
    public SagaGateTable(params SagaGatesData[] gates)
    {
        if (gates.Length < 2)
            throw new ArgumentException("The saga needs at least two gates.");
        if (gates[0].Level < 1 || gates.Zip(gates.Skip(1)).Any(pair => pair.First.Level >= pair.Second.Level))
            throw new ArgumentException("The gates' levels must ascend from 1.");
        Gates = gates;
    }

    public IReadOnlyList<SagaGatesData> Gates { get; }

    public SagaZoneData ZoneOf(int levelId)
    {
        var start = 0;
        foreach (var (index, gate) in Gates.Index())
        {
            if (levelId < gate.Level)
                return new(index, start + 1, gate.Level, gate.Stars);
            start = gate.Level;
        }

        var last = Gates[^1];
        var span = last.Level - Gates[^2].Level;
        var laps = levelId / span;
        return new(Gates.Count + laps - last.Level / span, span * laps + 1, span * (laps + 1), last.Stars);
    }
}
