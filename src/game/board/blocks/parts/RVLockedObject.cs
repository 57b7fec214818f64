namespace KV.Loopwick.Board.Blocks;

/// <summary>The price tag of a locked block: a video to watch, or else coins to pay.</summary>
public sealed class RVLockedObject(Node rvAdObject, Node coinObject, WorldText coinsText, RVObjectConfigs rvConfigs)
    : Component
{
    private const float SwapScale = 0.2f;

    public void Initialize(int cost, bool isCoinDriven, bool isRVDriven)
    {
        coinsText.Text = $"{cost}";
        rvAdObject.Active = isRVDriven;
        coinObject.Active = isCoinDriven && !isRVDriven;
    }

    /// <summary>Swaps the offers every few seconds, for as long as the tag shows.</summary>
    public void StartToggling()
    {
        StopAllRoutines();
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (true)
            {
                yield return Wait.Seconds(
                    Dice.Range(rvConfigs.MinRVObjectToggleDelay, rvConfigs.MaxRVObjectToggleDelay)
                );
                ToggleObjects();
            }
        }
    }

    /// <summary>Swaps the offer that is showing for the other.</summary>
    public void ToggleObjects()
    {
        var (shown, hidden) = rvAdObject.Active ? (rvAdObject, coinObject) : (coinObject, rvAdObject);
        if (!shown.Active)
            return;

        shown
            .TweenScale(SwapScale, rvConfigs.ScaleDownDuration)
            .OnComplete(() =>
            {
                (shown.Active, hidden.Active) = (false, true);
                hidden.TweenScale(1, rvConfigs.ScaleUpDuration).WithEase(rvConfigs.ScaleEase);
            });
    }
}
