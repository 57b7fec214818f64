/*
 * Shows the winner's share counting up and draws the other winners in a row. Show saves the
 * reward's resting position once, and UpdateRewards lays the screen out from it, works out the
 * share and then starts the tweens in CountUp. Those tweens are tied to the view, so Hide can stop
 * them before the next showing.
 */
namespace KVKit.LiveOps;

/// <summary>Pays the winner's share of the quest's prize.</summary>
public sealed class TreasureQuestClaimRewardsView(TreasureQuestClaimRewardsViewRefs refs)
    : BaseLiveOpsClaimRewardsView<TreasureQuestClaimRewardsViewRefs>(refs)
{
    private const int MostWinnersDrawn = 9;
    private const float WinnersWidth = 700;
    private const float WinnersY = -45;
    private const float RewardDrop = 200;

    private readonly List<TreasureQuestUserAvatar> _winners = [];
    private Vector3 _rewardPosition;
    private bool _isInitialized;
    private int _perPlayerReward;

    private static TreasureQuestSystem Quest => (TreasureQuestSystem)Systems.LiveOpsSystem.TreasureQuest!;

    public override void Show(object? model)
    {
        if (!_isInitialized)
        {
            _isInitialized = true;
            // Saved once, before UpdateRewards can move the reward: reading it again after a sole
            // winner's showing would add another drop each time.
            _rewardPosition = ViewRefs.RewardTransform.LocalPosition;
            ViewRefs.TreasureQuestUserAvatar.Initialize();
        }
        base.Show(model);
    }

    // The pond that handed over to the claim stands behind it for a while: what the queue shows next must not open
    // under it, nor the home's Play stay out of reach beneath it.
    public override void Hide()
    {
        base.Hide();
        Systems.UISystem.HideView(Views.TreasureQuestView);
        this.KillTweens();
        ViewRefs.RewardAmount.Node.KillTweens();
    }

    protected override BaseLiveOpsSystem LiveOpsSystem() => Quest;

    protected override RewardSourceType SourceType() => RewardSourceType.pool_party;

    protected override void OnRewardsPaid() => Quest.RewardClaimed();

    protected override void UpdateRewards()
    {
        var winners = Quest.ParticipantsCount;
        _perPlayerReward = Quest.PerPlayerReward(winners);
        ViewRefs.RewardTransform.LocalPosition = _rewardPosition;
        // A sole winner has nobody to share with, so the text is emptied and the reward moves down
        // by RewardDrop.
        if (winners <= 1)
        {
            ViewRefs.DescText.Text = "";
            ViewRefs.RewardTransform.LocalPosition = _rewardPosition - new Vector3(0, RewardDrop, 0);
        }
        else
        {
            ViewRefs.DescText.Text =
                $"You are sharing the reward with {winners - 1} other {(winners == 2 ? "winner!" : "winners!")}";
        }
        // The player is left out of the row. A count of 0 gives -1 here, which DrawWinners clamps
        // to an empty row.
        DrawWinners(winners - 1);
        ViewRefs.RewardAmount.Text = "0";
        ViewRefs.GrandPrizeText.Text = $"{Quest.TotalReward}";
        CountUp();
    }

    private void CountUp()
    {
        var amount = ViewRefs.RewardAmount;
        // Counts from 1.35 s to 1.85 s, and the stamp below starts at 1.6 s and peaks at 1.8 s, so
        // the two overlap. Change their delays together.
        Tweens
            .Value(0f, _perPlayerReward, 0.5f, count => amount.Text = $"{(int)count}")
            .WithDelay(1.35f)
            .Unscaled()
            .WithTarget(this);
        // The claim answers before the stamp settles, and a claim then leaves the share part grown: the next winners'
        // screen stamps from the share's own size, not from there.
        var scale = amount.Node.LocalScale = Vector3.One;
        Tweens
            .Sequence()
            .Append(amount.Node.TweenScale(scale * 1.5f, 0.2f).WithEase(Ease.OutCubic))
            .Append(amount.Node.TweenScale(scale * 0.7f, 0.3f).WithEase(Ease.InCubic))
            .Append(amount.Node.TweenScale(scale, 0.2f))
            .WithDelay(1.6f)
            .Unscaled()
            .WithTarget(this);
    }

    private void DrawWinners(int others)
    {
        // UpdateRewards can run again for a later showing, so the avatars made for the last one
        // are destroyed first.
        foreach (var winner in _winners)
            winner.Node.Destroy();
        _winners.Clear();
        var drawn = Math.Clamp(others, 0, MostWinnersDrawn);
        // Seeding by the day of the month, before the first pick, gives the same winners' looks
        // each time the screen is drawn that day.
        Dice.Reseed(TimeUtility.TimeUtcNow.Day);
        if (drawn > 0)
        {
            var spacing = (int)WinnersWidth / drawn;
            // Centres the row on x = 0. With 3 drawn, spacing is 233 and x starts at 116 - 349 =
            // -233, so the avatars stand at -233, 0 and 233.
            var x = spacing / 2 - drawn * spacing / 2;
            for (var i = 0; i < drawn; i++, x += spacing)
            {
                var winner = ViewRefs.TreasureQuestParticipantsAvatar.Instantiate(ViewRefs.ProfilesParent);
                winner.Node.LocalPosition = new Vector3(x, WinnersY, 0);
                winner.Initialize();
                winner.UpdateStickerAndFrame(ViewRefs.ProfileConfigs.RandomSticker(), isUser: false);
                // Avatars right of the middle go behind the others: with 9 drawn, those at index 5
                // to 8.
                if (i > drawn / 2)
                    winner.Node.MoveToBack();
                _winners.Add(winner);
            }
        }
        ViewRefs.TreasureQuestUserAvatar.UpdateSticker(ViewRefs.ProfileConfigs.UserSticker, isUser: true);
    }
}
