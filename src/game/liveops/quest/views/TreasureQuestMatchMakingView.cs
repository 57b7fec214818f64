namespace KVKit.LiveOps;

/// <summary>Finds the quest's players, the same crowd all day, and leads on to the progress view.</summary>
public sealed class TreasureQuestMatchMakingView(TreasureQuestMatchMakingViewRefs refs)
    : BaseFullScreenView<TreasureQuestMatchMakingViewRefs>(refs)
{
    private const string CountFormat = "{0}/<size=35%> </size>100";
    private const float StartDelay = 1;
    private const float CountTime = 1.3f;
    private const float AvatarGap = 0.05f;

    private TreasureQuestData _tqData = null!;
    private bool _isFirstShow = true;
    private IEnumerator<Wait>? _popIn;

    /// <summary>Continue answers from the moment the count ends.</summary>
    public bool CanContinue => ViewRefs.ContinueButton.Interactable;

    public override void Show(object? model)
    {
        _tqData = ModelAs<TreasureQuestData>(model);
        base.Show(model);
        if (_isFirstShow)
            ViewRefs.GrandPrizeText.Text = $"{_tqData.TotalReward}";
        _isFirstShow = false;
        ViewRefs.ParticleGlow.Node.Active = ViewRefs.ParticleSplash.Node.Active = false;
        ViewRefs.UserAvatar.Initialize();
        foreach (var avatar in ViewRefs.Avatars)
            avatar.Initialize();
        ViewRefs.ParticipantsText.Text = string.Format(CountFormat, 0);
        SetContinueReady(false);
        Tweens.Delay(StartDelay, Search).Unscaled().WithTarget(this);
    }

    public override void Hide()
    {
        base.Hide();
        this.KillTweens();
        Configs.SystemConfigs.CRRunnerSystem.StopCR(_popIn);
        ViewRefs.PlayersCountTransform.KillTweens();
    }

    protected override void InitializeButtons() => ViewRefs.ContinueButton.Clicked += Continue;

    private void Search()
    {
        Configs.SystemConfigs.CRRunnerSystem.StartCR(_popIn = PopInAvatars());
        Tweens
            .Value(
                0f,
                _tqData.Participants,
                CountTime,
                count => ViewRefs.ParticipantsText.Text = string.Format(CountFormat, (int)count)
            )
            .OnComplete(() => SetContinueReady(true))
            .Unscaled()
            .WithTarget(this);
        var counter = ViewRefs.PlayersCountTransform;
        // Continue answers before the stamp settles, so a search left then leaves the counter part grown: the next
        // stamps from the counter's own size, not from there.
        var scale = counter.LocalScale = Vector3.One;
        Tweens
            .Sequence()
            .Append(counter.TweenScale(scale * 1.4f, 1).WithEase(Ease.OutCubic))
            .AppendInterval(0.2f)
            .Append(counter.TweenScale(scale * 0.7f, 0.2f).WithEase(Ease.InCubic))
            .AppendCallback(() =>
            {
                foreach (var particles in (UiParticles[])[ViewRefs.ParticleGlow, ViewRefs.ParticleSplash])
                {
                    particles.Node.Active = true;
                    particles.Play();
                }
            })
            .Append(counter.TweenScale(scale * 1.2f, 0.15f))
            .Append(counter.TweenScale(scale, 0.1f))
            .Unscaled()
            .WithTarget(this);
    }

    private void SetContinueReady(bool isReady)
    {
        ViewRefs.ContinueButton.Interactable = isReady;
        ViewRefs.ContinueButton.Node.Require<ButtonSkin>().Apply(isReady ? ViewRefs.ReadyLook : ViewRefs.WaitingLook);
    }

    // The crowd is drawn from the day of the month, so it is the same all day.
    private IEnumerator<Wait> PopInAvatars()
    {
        Dice.Reseed(TimeUtility.TimeUtcNow.Day);
        var (profiles, cadence) = (ViewRefs.ProfileConfigs, new Cadence(unscaled: true));
        foreach (var avatar in ViewRefs.Avatars)
        {
            avatar.UpdateStickerAndFrame(profiles.RandomSticker(), isUser: false);
            yield return cadence.Next(AvatarGap);
        }
        ViewRefs.UserAvatar.UpdateSticker(profiles.UserSticker, isUser: true);
    }

    private void Continue()
    {
        PlayButtonImpact();
        var quest = (TreasureQuestSystem)Configs.SystemConfigs.LiveOpsSystem.TreasureQuest!;
        // The quest's time ran out while its players were found: there is no quest left to show.
        if (!quest.IsInProgress)
        {
            HideSelf();
            quest.ViewInSequenceClosed();
            return;
        }

        Configs.SystemConfigs.UISystem.ShowView(
            Views.TreasureQuestView,
            new TreasureQuestViewData(TreaseQuestJoinedPopupState.Joining, _tqData, PreviousParticipants: 0)
        );
        HideSelf();
    }
}
