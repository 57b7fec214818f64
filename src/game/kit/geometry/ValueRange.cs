namespace KVKit;

/// <summary>An authored range of real numbers.</summary>
public readonly record struct ValueRange(float MinValue, float MaxValue)
{
    public float GetRandomValue() => Dice.Range(MinValue, MaxValue);
}

/// <summary>An authored range of whole numbers.</summary>
public readonly record struct ValueRangeInt(int MinValue, int MaxValue)
{
    /// <summary>Never <see cref="MaxValue"/>, unless both ends are the same.</summary>
    public int GetRandomValue() => Dice.Range(MinValue, MaxValue);
}
