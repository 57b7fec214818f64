/*
 * Keeps one entry per booster type and the single booster in hand, and passes what the boosters
 * report on to the running level's flow. PreInitialize offers the boosters' present numbers as
 * remote-config defaults, and the callback writes received ones back onto the same boosters.
 * Initialize hands this system to each booster as its controller, which must happen before one is
 * clicked. From there a booster reports that it is in hand, and later that it completed or was
 * declined.
 */
namespace KVKit.Boosters;

/// <summary>Owns the in-level boosters, and knows which one the player has in hand.</summary>
public sealed class BoostersSystem(params BaseBooster[] boosters) : IBoosterSystem, IBooster, IPreInitializor
{
    private const string Topic = "Boosters_Configs";
    private const int SlotsThatEndCTA = 3;

    /// <summary>
    /// Building the map throws if two boosters share a type, so types must be unique.
    /// </summary>
    private readonly Dictionary<BoosterType, BaseBooster> _boostersDictionary = boosters.ToDictionary(one =>
        one.BoosterType
    );
    /// <summary>
    /// Null while no booster is in hand; completions are checked against it.
    /// </summary>
    private BaseBooster? _activeBooster;

    public bool CanPurchaseFromRv { get; set; }
    public bool CanPurchaseFromCoins { get; set; }
    public bool CanShowPurchasePopup { get; set; }

    private static IBoosterLevelFlow BoosterLevelFlow => Configs.SystemConfigs.LevelFlowSystem.LevelGameplayFlow;

    public void PreInitialize()
    {
        // Read from the boosters themselves, so applying these defaults changes nothing.
        var defaults = new BoostersRemoteData
        {
            BoosterData =
            [
                .. boosters.Select(one => new BoosterData(
                    one.BoosterType.ToString(),
                    one.Cost,
                    one.UnlockingLevel,
                    one.AmountOnCoins
                )),
            ],
            CanShowPurchasePopup = CanShowPurchasePopup,
            CanPurchaseFromCoins = CanPurchaseFromCoins,
            CanPurchaseFromRv = CanPurchaseFromRv,
        };
        Configs.SystemConfigs.RemoteConfigSystem.Follow(Topic, defaults, OnConfigUpdate, logPrefix: $"{Topic}: ");
    }

    public void Initialize() => Array.ForEach(boosters, booster => booster.Initialize(this));

    public BaseBooster GetBooster(BoosterType type) => _boostersDictionary[type];

    public bool HasBooster(BoosterType type) => _boostersDictionary.ContainsKey(type);

    public BoosterType IsBoosterActive() => _activeBooster?.BoosterType ?? BoosterType.None;

    public BaseBooster? CheckForBoostersTutorial() => Array.Find(boosters, booster => booster.CanShowTutorial());

    /// <summary>The first booster that is unlocked and has not been introduced.</summary>
    public BaseBooster? IsNewBoosterUnlocked() => Array.Find(boosters, booster => booster.CanShowUnlockPopup());

    public void CheckForBoosterCTA(int availableSlots)
    {
        // Three available slots or more end the call for attention; at two nothing is fired.
        if (availableSlots >= SlotsThatEndCTA)
            EventManager.DoFireDeactivateBoosterCTAEvent();
    }

    /// <summary>
    /// The callback runs at once when there is nothing to introduce; otherwise it travels with the
    /// screen's data.
    /// </summary>
    public void TryShowBoosterUnlockScreen(Action? callback)
    {
        if (IsNewBoosterUnlocked() is { } unlocked)
            Configs.SystemConfigs.UISystem.ShowView(Views.BoosterUnlock, new BoosterUnlockViewData(unlocked, callback));
        else
            callback?.Invoke();
    }

    // Cleared last: the bar stays as it is if it finds that the booster was the freeze.
    public void BoosterApplicationViewClosed()
    {
        EventManager.DOFireBoostersTutorialCompleted();
        EventManager.DoFireBoosterExecutionCompletedEvent();
        _activeBooster = null;
    }

    public void PutAway()
    {
        if (_activeBooster is not { } booster)
            return;

        // Clearing comes first, so a landing that reports later no longer matches and is ignored;
        // the local still holds the booster to be declined.
        BoosterApplicationViewClosed();
        booster.OnBoosterUseDeclined();
    }

    void IBooster.BoosterMovedToExecutionState(BaseBooster booster)
    {
        _activeBooster = booster;
        BoosterLevelFlow.OnBoosterApplyViewOpen();
    }

    void IBooster.BoosterExecutionComplete(BaseBooster booster)
    {
        // The level may have ended while it was landing.
        if (_activeBooster != booster)
            return;

        BoosterApplicationViewClosed();
        BoosterLevelFlow.OnBoosterApplyComplete();
    }

    void IBooster.BoosterExecutionDeclined(BaseBooster booster) => BoosterLevelFlow.OnBoosterApplyDeclined();

    void IBooster.OpenShop() => BoosterLevelFlow.OpenCoinShop(IAPOfferTriggerContext.BoosterClick);

    private void OnConfigUpdate(BoostersRemoteData data)
    {
        CanPurchaseFromRv = data.CanPurchaseFromRv;
        CanPurchaseFromCoins = data.CanPurchaseFromCoins;
        CanShowPurchasePopup = data.CanShowPurchasePopup;
        Array.ForEach(data.BoosterData, Apply);
        // Raised after the entries so that the buttons redraw with the new prices and levels.
        EventManager.DoFireUpdateBoosterInventoryEvent();
    }

    private void Apply(BoosterData? entry)
    {
        // The match is exact, case included. A null entry finds nothing and falls into the error
        // branch.
        var booster = Array.Find(boosters, one => one.BoosterType.ToString() == entry?.BoosterType);
        // Left-out numbers are null and pass these tests. A cost of 0 is accepted, while an amount
        // of 0 is refused, since a purchase must add at least one.
        if (booster is null || entry is null or { Cost: < 0 } or { UnlockingLevel: < 0 } or { AmountOnCoins: < 1 })
        {
            Logger.Error($"{Topic}: skipped the entry \"{entry}\", which names no booster or has a bad number.");
            return;
        }

        booster.Cost = entry.Cost ?? booster.Cost;
        booster.UnlockingLevel = entry.UnlockingLevel ?? booster.UnlockingLevel;
        booster.AmountOnCoins = entry.AmountOnCoins ?? booster.AmountOnCoins;
    }
}
