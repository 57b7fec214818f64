namespace KV.Loopwick.Board.Blocks;

/// <summary>The price tag of a locked block: a video to watch, or else coins to pay.</summary>
public sealed class RVLockedObject(Node videoIcon, Node coinIcon, WorldText coinsText) : Component
{
    private const float SwapScale = 0.2f;
    private const float SwapDuration = 0.1f;

    public void Initialize(int cost, bool isCoinDriven, bool isRVDriven)
    {
        coinsText.Text = $"{cost}";
        videoIcon.Active = isRVDriven;
        coinIcon.Active = isCoinDriven && !isRVDriven;
    }

    /// <summary>Swaps the offer that is showing for the other.</summary>
    public void ToggleObjects()
    {
        var (shown, hidden) = videoIcon.Active ? (videoIcon, coinIcon) : (coinIcon, videoIcon);
        if (!shown.Active)
            return;

        shown
            .TweenScale(SwapScale, SwapDuration)
            .OnComplete(() =>
            {
                (shown.Active, hidden.Active) = (false, true);
                hidden.TweenScale(1, SwapDuration).WithEase(Ease.OutBack);
            });
    }
}
