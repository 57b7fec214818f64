namespace KVKit.Store;

/// <summary>Turns a card's buy into a grant: at once when free, after a video, or when the store reports it.</summary>
public sealed class IAPLifeCycle : IIAPListener
{
    private IRewardSystem _rewardSystem = null!;
    private IIAPLifeCycleListener _iAPSystem = null!;
    private IAdSystem _adSystem = null!;
    private IAPPurchaseResponseData _responseData;
    private IAPPurchaseRequestData? _iAPInProcess;
    private IAPPurchaseRequestData? _storeRequest;

    /// <summary>The item of the latest buy, kept after it ends for analytics' price.</summary>
    public IAPData? IAPInProcessData => _iAPInProcess?.MonetizationData;

    public void Initialize()
    {
        var systems = Configs.SystemConfigs;
        (_rewardSystem, _iAPSystem, _adSystem) = (systems.RewardSystem, systems.IAPSystem, systems.AdSystem);
        _responseData = new IAPPurchaseResponseData(true);
    }

    public void ProcessPurchase(IAPPurchaseRequestData request, IAPInteractionContext context)
    {
        _iAPInProcess = request;
        var item = request.MonetizationData;
        switch (item.BuyingType)
        {
            case BuyingType.Free:
                _rewardSystem.GiveRewards(item.Rewards, RewardSourceType.free_gift);
                request.IAPResponse.PurchaseSucceeded();
                break;
            case BuyingType.RV:
                var reward = new GameReward(RewardType.Currency1, item.Rewards.FirstOrDefault()?.Amount ?? 0);
                _adSystem.ShowRewardedAd(
                    new AdData(
                        item.Name,
                        isEarned => AdShown(request, isEarned),
                        InterstitialPlacement.Home,
                        CanShowOfferOnClose: true,
                        Reward: reward
                    )
                );
                break;
            case BuyingType.Inapp:
                _storeRequest = request;
                _iAPSystem.PurchaseProduct(item.IAPProduct.ProductId, new(this, context));
                break;
        }
    }

    /// <summary>
    /// A video's answer, to the buy that asked for it: an earlier video left unanswered is answered as the next begins,
    /// and must not take that one's pay. Paid only when it was watched to its end.
    /// </summary>
    private void AdShown(IAPPurchaseRequestData request, bool result)
    {
        request.IAPResponse.PurchaseProcessed();
        if (!result)
            return;

        _rewardSystem.GiveRewards(request.MonetizationData.Rewards, RewardSourceType.none);
        request.IAPResponse.PurchaseSucceeded();
    }

    public IAPPurchaseResponseData PurchaseSucceeded(IAPInteractionContext context)
    {
        if (TakeStoreRequest() is { } request)
        {
            request.IAPResponse.PurchaseSucceeded();
            _rewardSystem.GiveRewards(request.MonetizationData.Rewards, RewardSourceType.none);
        }
        return _responseData;
    }

    public void PurchaseFailed() => TakeStoreRequest()?.IAPResponse.PurchaseFailed();

    public void PurchaseProcessed() => _storeRequest?.IAPResponse.PurchaseProcessed();

    private IAPPurchaseRequestData? TakeStoreRequest()
    {
        var request = _storeRequest;
        _storeRequest = null;
        return request;
    }
}
