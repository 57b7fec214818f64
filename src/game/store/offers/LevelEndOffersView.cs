namespace KVKit.Store;

/// <summary>The popups that have a strip of offers.</summary>
public enum LevelEndType
{
    Revive,
    LifeDeduction,
}

/// <summary>The strip of offers in a level-end popup. It has none yet.</summary>
public sealed class LevelEndOffersView : Component
{
    public void Initialize(IIAPViewContainer container) { }

    /// <summary>Says whether there is anything to show.</summary>
    public bool SetAvailableOffers(LevelEndType levelEndType) => false;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void IAPPurchased() { }
}
