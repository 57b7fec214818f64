namespace KVKit.Ads;

/// <summary>Whether the player bought the removal of ads. Once bought, it stays so.</summary>
/// <param name="restoreStrings">The products whose purchase removes ads.</param>
public sealed class RemoveAdsSystem(DBBool adsState, IReadOnlyList<string> restoreStrings)
{
    private bool _noAdsPurchased;

    public void Initialize() => _noAdsPurchased = adsState.Value;

    public void RemoveAdsPurchased()
    {
        _noAdsPurchased = true;
        adsState.SetValue(true);
        Configs.SystemConfigs.AdSystem.HideBannerAd(
            new AdData("RemoveAdsPurchased", null, InterstitialPlacement.Home, CanShowOfferOnClose: true)
        );
    }

    public bool IsRemoveAdsPurchased() => _noAdsPurchased;

    /// <summary>Brings the removal back from the saved purchases, for a save that lost the flag.</summary>
    public void ValidateRemoveAds()
    {
        if (_noAdsPurchased)
            return;

        var records = Configs.SystemConfigs.IAPSystem.Store.GetRecords(restoreStrings);
        if (records.Count == 0)
            return;

        RemoveAdsPurchased();
        Configs.SystemConfigs.IAPSystem.Store.UpdateRecordStatus(records, IAPRecordStatus.RewardClaimed);
    }
}
