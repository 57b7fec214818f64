namespace KVKit.Store;

/// <summary>A click counter: the clicks needed for the first, second, ... offer; the last holds from then on.</summary>
public sealed class ResourceViewClickData(RewardType resourceType, params int[] clickThreshold)
{
    public RewardType ResourceType => resourceType;
    public int[] ClickThreshold => clickThreshold;
    public int ClickCount { get; private set; }
    public int ThresholdIndex { get; private set; }

    /// <summary>Counts one, and says whether this one reached the threshold.</summary>
    public bool Count()
    {
        if (++ClickCount < clickThreshold[ThresholdIndex])
            return false;

        ClickCount = 0;
        ThresholdIndex = Math.Clamp(ThresholdIndex + 1, 0, clickThreshold.Length - 1);
        return true;
    }
}
