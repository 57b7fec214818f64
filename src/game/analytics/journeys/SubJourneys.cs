namespace KVKit.Analytics;

/// <summary>A saved record of a journey, read once and written after every change.</summary>
public abstract class SavedRecord<T>(string key)
    where T : class, new()
{
    private readonly DBString _saved = new(key, "");

    public T Data { get; private set; } = new();

    /// <summary>An empty or unreadable text starts a fresh record, which is saved at once.</summary>
    public void Load()
    {
        var saved = _saved.Value.Length == 0 ? null : _saved.ReadJson<T>();
        Data = saved is null ? Created(new T()) : Merge(new T(), saved);
        // A merged record takes no amount held from the save, and every event tells the amounts of now.
        if (saved is null)
            Save();
        else
            Refresh();
    }

    public void Save()
    {
        Refresh();
        _saved.WriteJson(Data);
    }

    /// <summary>The record to keep, from a fresh one and the saved one.</summary>
    protected virtual T Merge(T fresh, T saved) => saved;

    protected virtual T Created(T fresh) => fresh;

    /// <summary>Brings the present amounts in before a save.</summary>
    protected virtual void Refresh() { }
}

/// <summary>Where a journey's coins came from and went.</summary>
public sealed class CoinsJourney(string key) : SavedRecord<CoinJourneyData>(key)
{
    public void Earned(GameItemSource source, int amount)
    {
        Data.Source.Add(source, amount);
        Save();
    }

    public void Used(CurrencySink sink, int amount)
    {
        Data.Sink.Add(sink, amount);
        Save();
    }

    public void Reset()
    {
        Data.Source.Clear();
        Data.Sink.Clear();
        Save();
    }

    /// <summary>With the balance of now.</summary>
    public CoinJourneyData Current()
    {
        Refresh();
        return Data;
    }

    protected override CoinJourneyData Merge(CoinJourneyData fresh, CoinJourneyData saved)
    {
        fresh.Sink.CopyKnown(saved.Sink);
        fresh.Source.CopyKnown(saved.Source);
        return fresh;
    }

    protected override void Refresh() =>
        Data.CurrentCoins = Configs.SystemConfigs.CurrencySystem.GetCurrency(CurrencyType.Coin);
}

/// <summary>Where a journey's boosters or powerups came from and which were used.</summary>
public abstract class ItemsJourney<TItem>(string key) : SavedRecord<ItemJourneyData<TItem>>(key)
    where TItem : struct, Enum
{
    public void Earned(GameItemSource source, TItem kind, int amount)
    {
        if (Data.Data.TryGetValue(kind, out var journey))
            journey.Source.Add(source, amount);
        Save();
    }

    public void Used(TItem kind, int amount)
    {
        if (Data.Data.TryGetValue(kind, out var journey))
            journey.Sink.Add(kind, amount);
        Save();
    }

    public void Reset()
    {
        foreach (var journey in Data.Data.Values)
        {
            journey.Source.Clear();
            journey.Sink.Clear();
        }
        Save();
    }

    protected abstract int Inventory(TItem kind);

    protected override ItemJourneyData<TItem> Merge(ItemJourneyData<TItem> fresh, ItemJourneyData<TItem> saved)
    {
        foreach (var (kind, journey) in saved.Data ?? [])
        {
            if (fresh.Data.TryGetValue(kind, out var kept) && journey is not null)
            {
                kept.Source.CopyKnown(journey.Source);
                kept.Sink.CopyKnown(journey.Sink);
            }
        }
        return fresh;
    }

    protected override void Refresh()
    {
        foreach (var (kind, journey) in Data.Data)
            journey.CurrentAmount = Inventory(kind);
    }
}

/// <summary>The boosters of a journey.</summary>
public sealed class BoostersJourney(string key) : ItemsJourney<BoosterType>(key)
{
    protected override int Inventory(BoosterType kind) =>
        Configs.SystemConfigs.BoostersSystem is var boosters && boosters.HasBooster(kind)
            ? boosters.GetCurrentBoosterAmount(kind)
            : 0;
}

/// <summary>The pre-level powerups of a journey.</summary>
public sealed class PowerupsJourney(string key) : ItemsJourney<PowerupTypes>(key)
{
    protected override int Inventory(PowerupTypes kind) =>
        Configs.SystemConfigs.PreLevelPowerupsSystem is var powerups && powerups.HasPowerup(kind)
            ? powerups.GetInventory(kind)
            : 0;
}
