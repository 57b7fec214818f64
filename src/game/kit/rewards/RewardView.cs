/*
 * Shows a reward's amount as text beside its icon. The short Initialize sets only the bare number,
 * while the long one words the text by kind and picks the sprite from the display data.
 */
namespace KVKit.Rewards;

/// <summary>One reward as an icon and an amount.</summary>
public sealed class RewardView(Label rewardAmount, Image rewardIcon) : Component
{
    private const int MinutesPerHour = 60;

    /// <summary>
    /// Compares enum numbers, so it relies on Booster1 to Booster5 staying next to each other in
    /// RewardType.
    /// </summary>
    public static bool IsABooster(RewardType type) => type is >= RewardType.Booster1 and <= RewardType.Booster5;

    /// <summary>
    /// 45 gives "45m", 60 gives "1hr" and 150 gives "2hrs 30m".
    /// </summary>
    public static string GetLifeText(int minutes)
    {
        var (hours, rest) = Math.DivRem(minutes, MinutesPerHour);
        if (hours < 1)
            return $"{minutes}m";

        var hoursText = hours > 1 ? $"{hours}hrs" : $"{hours}hr";
        return rest == 0 ? hoursText : $"{hoursText} {rest}m";
    }

    public void Initialize(float amount) => rewardAmount.Text = $"{amount}";

    public void Initialize(
        float amount,
        RewardViewDataObject rewardData,
        bool hasRewardNameWithAmount = false,
        bool hasPrefixWithBoosterAmount = false,
        bool hasPrefixWithCoinsAmount = false,
        RewardContext rewardContext = RewardContext.Default
    )
    {
        // The first arm that fits wins; coins or boosters whose prefix flag is off fall through to
        // the plain number.
        var text = rewardData.RewardType switch
        {
            RewardType.Lives => GetLifeText((int)amount),
            RewardType.NoAds => "NO ADS",
            RewardType.IncreaseTotalLives => $"+{amount}",
            RewardType.Currency1 when hasPrefixWithCoinsAmount => $"x{amount}",
            var type when hasPrefixWithBoosterAmount && IsABooster(type) => $"x{amount}",
            _ => $"{amount}",
        };
        rewardAmount.Text = hasRewardNameWithAmount ? $"{text} {rewardData.Name}" : text;
        rewardIcon.Sprite = rewardData.GetRewardSprite(amount, rewardContext);
    }
}
