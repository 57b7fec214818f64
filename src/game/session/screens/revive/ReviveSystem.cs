namespace KVKit.LevelScreens;

/// <summary>Offers more time when it has run out, at a price that climbs within an attempt.</summary>
public sealed class ReviveSystem(ReviveRemoteData defaults) : IModule, IPreInitializor
{
    private const string RemoteKey = "Revive_Configs";

    private ReviveRemoteData _terms = defaults;
    private IEnumerator<Wait>? _pendingAnswer;

    /// <summary>The ad revives of this attempt.</summary>
    public required DBInt RevivesUsedDB { private get; init; }

    /// <summary>The coin revives of this attempt, up to the last price's index.</summary>
    public required DBInt ReviveOnCoinsCountDB { private get; init; }

    /// <summary>
    /// True once the free revive has been used, "availed of", not while it is there to take. No offer in this game
    /// gives one, so nothing sets it.
    /// </summary>
    public required DBBool FreeReviveAvailed { private get; init; }
    public CurrencyType CurrencyType { private get; init; } = CurrencyType.Coin;

    public bool IsFreeReviveAvailed => FreeReviveAvailed.Value;
    public int ReviveReward => _terms.ReviveReward;
    public bool IsRVDriven => _terms.IsRVDriven;

    /// <summary>Fires after every revive, whatever paid for it, once the time it gives is on the clock.</summary>
    public Observable Revived { get; } = new();

    /// <summary>An answer to the time-out waits for the dogs on their way home: the board takes no new move meanwhile.</summary>
    public bool IsAwaitingLanding => _pendingAnswer is not null;

    /// <summary>The reason of the latest offer.</summary>
    public ReviveType ReviveType { get; private set; }

    /// <summary>Whether the attempt is lost to its time-out, by a declined revive, rather than to a board with no move.</summary>
    public bool IsLostToTime { get; private set; }

    private static SystemConfig Systems => Configs.SystemConfigs;

    public void PreInitialize()
    {
        ResetState();
        Systems.RemoteConfigSystem.Follow(RemoteKey, _terms, OnConfigUpdate, logPrefix: "REVIVE PAYLOAD: ");
    }

    // An answer still waiting for the last dive belongs to the attempt it was given in: a level played from the editor,
    // opened over that dive, would be lost by it.
    public void LoadGame()
    {
        StopPendingAnswer();
        IsLostToTime = false;
    }

    public void LevelComplete() => ResetState();

    public void LevelFail() => ResetState();

    public void RestartLevel() => ResetState();

    public void LoadHomeView(LoadHomeContextType contextType) => ResetState();

    public int GetCost() => _terms.Cost[PriceIndex(ReviveOnCoinsCountDB.Value)];

    public bool CanPurchaseRevive() => Systems.CurrencySystem.HaveSufficientCurrency(CurrencyType, GetCost());

    /// <summary>Takes the price, or opens the coin offers when the player is short of it.</summary>
    public bool PurchaseRevive()
    {
        if (!CanPurchaseRevive())
        {
            TriggerOffersFlow();
            return false;
        }

        var cost = GetCost();
        Systems.CurrencySystem.DeductCurrency(CurrencyType, cost, CurrencySink.Revive);
        Systems.AnalyticsSystem.LogCoinEconomyEvent(ReviveType.ToString(), "revive", 1, "revive_view", cost);
        ReviveOnCoinsCountDB.SetValue(PriceIndex(ReviveOnCoinsCountDB.Value + 1));
        return true;
    }

    public void ShowRevive(ReviveType reviveType, Action<ReviveType> onSuccess)
    {
        if (!Systems.GameSystem.IsLevelInProgress)
            return;

        Systems.LevelSystem.PauseLevel();
        ReviveType = reviveType;
        new ReviveLevel(this, reviveType, onSuccess).ShowRevive();
    }

    /// <summary>Loses the level for a declined revive, once the board has settled what its last moves bring.</summary>
    public void FailLevel()
    {
        IsLostToTime = true;
        OnceLanded(Systems.GameSystem.LevelFail);
    }

    /// <summary>
    /// Runs an answer to the offer. Time may run out while the last dogs dive home, or just before the board finds
    /// that none can get home any more, so the answer, a loss or a revive to pay for, waits for the board to settle:
    /// a win or a loss that it brings takes the answer's place.
    /// </summary>
    public void OnceLanded(Action answer)
    {
        if (Systems.GameStateSystem.IsOutcomePending)
            Systems.CRRunnerSystem.StartCR(_pendingAnswer = AnswerOnceLanded(answer));
        else
            answer();
    }

    private IEnumerator<Wait> AnswerOnceLanded(Action answer)
    {
        yield return Wait.Until(() => !Systems.GameStateSystem.IsOutcomePending);
        _pendingAnswer = null;
        answer();
    }

    public int GetRemainingAdRevives() => Configs.RemoteAppConfigs.MaxRevivesThroughAdOnFail - RevivesUsedDB.Value;

    public bool IsAdReviveAvailable() => GetRemainingAdRevives() > 0;

    public void AdReviveUsed() => RevivesUsedDB.ApplyChange(1);

    public void FreeReviveUsed() => FreeReviveAvailed.SetValue(true);

    public void ResetState()
    {
        StopPendingAnswer();
        RevivesUsedDB.SetValue(0);
        ReviveOnCoinsCountDB.SetValue(0);
    }

    public void TriggerOffersFlow() =>
        Systems.FullScreenOffersFlowSystem.ResourceViewClicked(
            new(RewardType.Currency1, IsMainMenu: false, IAPOfferTriggerContext.Revive)
        );

    private void StopPendingAnswer()
    {
        Systems.CRRunnerSystem.StopCR(_pendingAnswer);
        _pendingAnswer = null;
    }

    private int PriceIndex(int revivesTaken) => Math.Clamp(revivesTaken, 0, _terms.Cost.Length - 1);

    private void OnConfigUpdate(ReviveRemoteData update)
    {
        RemoteLimits.Require(update.ReviveReward, 1);
        foreach (var cost in update.Cost)
            RemoteLimits.Require(cost, 0);
        if (update.Cost.Length == 0)
            update.Cost = _terms.Cost;
        _terms = update;
    }
}
