using Newtonsoft.Json;

namespace KVKit.Analytics;

/// <summary>A journey's ads, revenue and purchase status.</summary>
public sealed class JourneyData
{
    [JsonProperty("rvs_watched")]
    public int RvsWatched;

    [JsonProperty("inters_watched")]
    public int IntersWatched;

    [JsonProperty("is_premium_user")]
    public bool IsPremiumUser;

    [JsonProperty("install_date")]
    public string? InstallDate;

    [JsonProperty("ad_revenue")]
    public double AdRevenue;

    [JsonProperty("inter_revenue")]
    public double InterRevenue;

    [JsonProperty("rv_revenue")]
    public double RvRevenue;

    [JsonProperty("banner_revenue")]
    public double BannerRevenue;

    [JsonProperty("iap_revenue")]
    public double IapRevenue;

    /// <summary>Back to nothing watched and nothing earned; who the player is stays.</summary>
    public void Reset()
    {
        (RvsWatched, IntersWatched) = (0, 0);
        (AdRevenue, InterRevenue, RvRevenue, BannerRevenue, IapRevenue) = (0, 0, 0, 0, 0);
    }
}

/// <summary>Amounts by where they came from or went, with every key present.</summary>
public sealed class Counts<TKey>
    where TKey : struct, Enum
{
    public Dictionary<TKey, int> Data = [];

    public static Counts<TKey> Fresh(IEnumerable<TKey> keys) => new() { Data = keys.ToDictionary(key => key, _ => 0) };

    public void Add(TKey key, int amount)
    {
        if (Data.ContainsKey(key))
            Data[key] += amount;
    }

    /// <summary>Takes the saved amounts of the keys that this record knows; others are dropped.</summary>
    public void CopyKnown(Counts<TKey>? saved)
    {
        foreach (var (key, amount) in saved?.Data ?? [])
        {
            if (Data.ContainsKey(key))
                Data[key] = amount;
        }
    }

    public void Clear()
    {
        foreach (var key in Data.Keys)
            Data[key] = 0;
    }
}

/// <summary>Where a journey's coins came from and went.</summary>
public sealed class CoinJourneyData
{
    public int CurrentCoins;
    public Counts<GameItemSource> Source = Counts<GameItemSource>.Fresh(Enum.GetValues<GameItemSource>());
    public Counts<CurrencySink> Sink = Counts<CurrencySink>.Fresh(Enum.GetValues<CurrencySink>());
}

/// <summary>Where one kind of item came from and how many were used.</summary>
public sealed class ItemJourney<TItem>
    where TItem : struct, Enum
{
    public int CurrentAmount;
    public Counts<GameItemSource> Source = Counts<GameItemSource>.Fresh(Enum.GetValues<GameItemSource>());
    public Counts<TItem> Sink = Counts<TItem>.Fresh(ItemJourneyData<TItem>.Kinds);
}

/// <summary>The journey of every kind of booster or powerup.</summary>
public sealed class ItemJourneyData<TItem>
    where TItem : struct, Enum
{
    public Dictionary<TItem, ItemJourney<TItem>> Data = Kinds.ToDictionary(kind => kind, _ => new ItemJourney<TItem>());

    /// <summary>Every kind but the first, which stands for none.</summary>
    public static TItem[] Kinds => Enum.GetValues<TItem>()[1..];
}
