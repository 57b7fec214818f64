/*
 * Shows an item of several rewards as one card, the first reward in a container of its own and the
 * rest in another. The base Initialize stores the data and calls InitializeView, which builds the
 * reward views; Show swaps the data and rebuilds them only when the product or the number of
 * rewards differs. Initialize has to come first, since Show reads the current item before
 * replacing it.
 */
namespace KVKit.Store;

/// <summary>A card of several rewards, the first of them large.</summary>
public class BasicIAPBundleView(
    Button buyButton,
    Label priceText,
    Label bundleName,
    UiNode rewardsContainer,
    UiNode mainRewardContainer,
    Image? topImage,
    Template<RewardView> bundleRewardItemView,
    Template<RewardView> bundleMainRewardItemView
) : BaseIAPView(buyButton, priceText)
{
    protected IAPBundleViewConfigs? _Configs;
    protected readonly List<RewardView> _RewardsView = [];
    private string? _productID;
    private RewardView? _mainRewardView;

    public override void Show(BaseIAPViewData data)
    {
        // Counted before base.Show swaps the data behind Item: afterwards both counts would be the
        // new item's, and going from 3 rewards to 4 under one product id would go unseen.
        var count = Item.Rewards.Length;
        base.Show(data);
        if (ProductId() == _productID && Item.Rewards.Length == count)
            return;

        // Another item, perhaps with another number of rewards: the reward views are made again to fit it.
        InitializeView();
    }

    protected override void InitializeView()
    {
        // Has to run first: it sets _Configs, which picks the main reward's template below.
        UpdateView(ProductId());
        foreach (var view in _RewardsView)
            view.Node.Destroy();
        _RewardsView.Clear();
        _mainRewardView?.Node.Destroy();
        _mainRewardView = null;
        if (Item.Rewards is not [var main, .. var rest])
            return;

        // A main reward made from the configs' template is kept in _mainRewardView; otherwise it
        // joins _RewardsView through Fill. Three rewards thus leave 2 views in the list or 3, and
        // the clearing above has to cover both fields.
        if (_Configs?.MainRewardObject is { } mainTemplate)
        {
            _mainRewardView = mainTemplate.Instantiate(mainRewardContainer);
            _mainRewardView.Initialize(main.Amount);
        }
        else
            Fill(bundleMainRewardItemView.Instantiate(mainRewardContainer), main);
        foreach (var reward in rest)
            Fill(bundleRewardItemView.Instantiate(rewardsContainer), reward);
    }

    private string ProductId() => Item.IsInapp() ? Item.IAPProduct.ProductId : Item.Name;

    private void UpdateView(string productId)
    {
        _productID = productId;
        bundleName.Text = Item.Name;
        _Configs = _IAPViewData.IAPViewConfigs as IAPBundleViewConfigs;
        if (_Configs?.TopImage is { } image && topImage is not null)
            topImage.Sprite = image;
    }

    private void Fill(RewardView view, GameReward reward)
    {
        view.Initialize(
            reward.Amount,
            Configs.SystemConfigs.RewardSystem.GetRewardData(reward.RewardType),
            _Configs?.HasRewardNameWithAmount ?? false,
            hasPrefixWithBoosterAmount: true,
            hasPrefixWithCoinsAmount: false,
            RewardContext.DefaultIcon
        );
        _RewardsView.Add(view);
    }
}
