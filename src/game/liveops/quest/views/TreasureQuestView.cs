/*
 * Plays one step of the quest on a row of stones. Show takes the model, puts view and crowd back
 * to a known start and lets the popup state choose the rest: who stands where, whether the panel
 * slides in, and whether a move is played. SetParticipantsPosition must run before StartMove,
 * because the move reads the faller index it sets. The coroutine paces jumps, falls, sinking and
 * dancing while tweens animate them, all on unscaled time. Hide stops both and the clock; a final
 * win hands over to the claim screen by itself.
 */
namespace KVKit.LiveOps;

/// <summary>
/// The quest's progress: the player and the crowd on a row of stones. After a win they jump a stone ahead and a few
/// of the crowd fall in; after a loss the player falls in; after the last win the survivors dance.
/// </summary>
public sealed class TreasureQuestView(TreasureQuestViewRefs refs)
    : BaseUIViewController<TreasureQuestViewRefs>(refs),
        IClock,
        ITreasureQuestTutorial
{
    private const float PanelDrop = 800;
    private const float TextsDelay = 0.5f;
    private const float HandOverDelay = 4;
    private const float HandOverHideDelay = 2.5f;
    private const float FailOverlayDelay = 2.5f;

    /// <summary>
    /// Each avatar's place relative to the first stone, under the same index as in Avatars. Adding
    /// it to another stone's position moves the crowd there in the same formation.
    /// </summary>
    private readonly List<Vector3> _offsets = [];
    /// <summary>
    /// Filled by the move with those who reached the next stone. Dance adds the player after a win,
    /// and StopDance resets everyone listed, whether or not they danced.
    /// </summary>
    private readonly List<TreasureQuestUserAvatar> _avatarsToDance = [];
    private readonly List<Tween> _danceSequences = [];
    private TreasureQuestViewData _tqArgs = null!;
    private Vector3 _userOffset;

    // Kept from the panel's docking, not its place, so that they hold in a window resized since.
    private Vector2 _defaultPopupPosition;
    private Vector2 _outPopupPosition;
    private int _streakCount;
    /// <summary>
    /// How many avatars earlier steps have already cost. Those below this index are hidden, the
    /// next few fall in this move, and the rest jump.
    /// </summary>
    private int _fallGuysStartingIndex;
    private int _fallGuys;
    /// <summary>
    /// Kept so that Hide, or the start of another move, can stop a move still under way.
    /// </summary>
    private IEnumerator<Wait>? _move;

    private static SystemConfig Systems => Configs.SystemConfigs;
    private static TreasureQuestSystem Quest => (TreasureQuestSystem)Systems.LiveOpsSystem.TreasureQuest!;
    private TreasureQuestProgressViewConfigs Tuning => ViewRefs.TreasureQuestProgressViewConfigs;
    private IReadOnlyList<TreasureQuestStepView> Steps => ViewRefs.Steps;
    private IReadOnlyList<TreasureQuestUserAvatar> Avatars => ViewRefs.Avatars;
    private bool IsLoss => _tqArgs.PopupState == TreaseQuestJoinedPopupState.LevelFail;

    /// <summary>The move after the view opened has played to its end.</summary>
    public bool IsSettled { get; private set; }

    /// <summary>
    /// Reads the laid-out positions, so it has to run while the avatars still stand around stone 0.
    /// Once a move has displaced them, the offsets would come out wrong.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        var start = Steps[0].StepPosition;
        ViewRefs.UserAvatar.Initialize();
        _userOffset = ViewRefs.UserAvatar.Node.LocalPosition - start;
        foreach (var avatar in Avatars)
        {
            avatar.Initialize();
            _offsets.Add(avatar.Node.LocalPosition - start);
        }
        _defaultPopupPosition = ViewRefs.TopPopupTransform.AnchoredPosition;
        // The docked place shifted by 800 along y. The panel slides in from here and leaves to
        // here.
        _outPopupPosition = _defaultPopupPosition + new Vector2(0, PanelDrop);
    }

    public override void Show(object? model)
    {
        _tqArgs = ModelAs<TreasureQuestViewData>(model);
        base.Show(model);
        _streakCount = _tqArgs.TreasureQuestData.Streak;
        // Goes before UpdatePopup, which may set IsSettled, push the panel out to slide it in, or
        // hide the corner buttons. Run later, Reset would undo all three.
        Reset();
        foreach (var button in ViewRefs.TreasureQuestFloaterButtons)
            button.Initialize(_tqArgs.TreasureQuestData.Participants);
        ViewRefs.EventFTUE.Initialize(_tqArgs.TreasureQuestData.TotalReward, this);
        // A quest first seen here at its end, joined before a kill, has no stones left to walk: the next one teaches.
        if (!IsLoss && _tqArgs.PopupState != TreaseQuestJoinedPopupState.Reward)
            ViewRefs.EventFTUE.PlayFtue();
        ViewRefs.TreasureQuestFailView.Hide();
        SetTexts();
        // Only the end of a move brings this button back, so Joining and Static are left by the
        // corner button alone.
        ViewRefs.TapToContBtn.Node.Active = false;
        UpdatePopup(_tqArgs.PopupState);
        SetTime();
        Systems.ClockSystem.StateSubscription.Subscribe(this);
    }

    public override void Hide()
    {
        base.Hide();
        Systems.ClockSystem.StateSubscription.UnSubscribe(this);
        // The move is a coroutine and not a tween, so KillTweens does not reach it. Left running,
        // it would start new jumps and falls on a hidden view.
        Systems.CRRunnerSystem.StopCR(_move);
        this.KillTweens();
        // The dance loops forever and can be cut at any height or angle, so the dancers are also
        // reset after their tweens are gone.
        StopDance();
        ViewRefs.EventFTUE.Stop();
    }

    public void Tick() => SetTime();

    public void TutorialRewardActived() => ViewRefs.RewardObject.Active = false;

    public void TutorialRewardDeactivated() => ViewRefs.RewardObject.Active = true;

    protected override void InitializeButtons()
    {
        ViewRefs.CloseButton.Clicked += Close;
        ViewRefs.TapToContBtn.Clicked += Close;
        ViewRefs.InfoButton.Clicked += OpenInfo;
    }

    private void Reset()
    {
        IsSettled = false;
        _fallGuysStartingIndex = 0;
        // The panel's slide-in is not tied to this view as its target, so Hide's KillTweens(this)
        // is not enough. A slide still running would overwrite the position set next.
        ViewRefs.TopPopupTransform.KillTweens();
        ViewRefs.TopPopupTransform.AnchoredPosition = _defaultPopupPosition;
        SetCornerButtons(enabled: true, scale: 1);
        foreach (var particles in Particles())
            particles.Node.Active = false;
    }

    private UiParticles[] Particles() =>
        [
            ViewRefs.StreakGlowPrticle,
            ViewRefs.StreakSplashPrticle,
            ViewRefs.ParticipantsGlowPrticle,
            ViewRefs.ParticipantSplashPrticle,
        ];

    private Button[] CornerButtons => [ViewRefs.CloseButton, ViewRefs.InfoButton];

    private void SetCornerButtons(bool enabled, float scale)
    {
        foreach (var button in CornerButtons)
        {
            button.Interactable = enabled;
            // A grow-in left from an earlier move would otherwise go on changing the scale set
            // below.
            button.Node.KillTweens();
            button.Node.LocalScale = new Vector3(scale);
        }
    }

    private void SetTexts()
    {
        var data = _tqArgs.TreasureQuestData;
        // After a win the old numbers are shown first, and AnimateInText brings in the new ones.
        // With a streak of 3 out of 7 the panel opens on "2 / 7" and the earlier participant
        // count.
        var countsUp =
            _tqArgs.PopupState is TreaseQuestJoinedPopupState.LevelComplete or TreaseQuestJoinedPopupState.Reward;
        ViewRefs.Streak.Text = $"{(countsUp ? data.Streak - 1 : data.Streak)} / {data.TotalLevels}";
        ViewRefs.Participants.Text = $"{(countsUp ? _tqArgs.PreviousParticipants : data.Participants)}";
        ViewRefs.GrandPriceTxt.Text = $"{data.TotalReward}";
        ViewRefs.ProgressInfoText.Text = Quest.TreasureQuestTextsData.ProgressInfoText;
    }

    /// <summary>
    /// Runs at each clock tick while the view is shown. A remaining time below zero counts as 0,
    /// and outside progress and cooldown the label turns to "FINISHED".
    /// </summary>
    private void SetTime() =>
        ViewRefs.Timer.Text =
            Quest.IsInProgress || Quest.IsInCoolDownState
                ? Utility.GetTimeInDaysFormat(Math.Max(0, Quest.RemainingTime))
                : "FINISHED";

    private void UpdatePopup(TreaseQuestJoinedPopupState state)
    {
        switch (state)
        {
            case TreaseQuestJoinedPopupState.Joining:
                // With no move to play, everyone is placed on the current stone and the view
                // counts as settled at once.
                SetParticipantsPosition(animate: false, levelFailed: false);
                SetPopupView(isInProgress: true, animate: false);
                IsSettled = true;
                break;
            case TreaseQuestJoinedPopupState.Static:
                SetParticipantsPosition(animate: false, levelFailed: false);
                SetPopupView(isInProgress: true, animate: true);
                IsSettled = true;
                break;
            case TreaseQuestJoinedPopupState.LevelComplete:
                SetParticipantsPosition(animate: true, levelFailed: false);
                SetPopupView(isInProgress: true, animate: true);
                StartMove(forward: true);
                AnimateInText(TextsDelay);
                break;
            case TreaseQuestJoinedPopupState.LevelFail:
                // The crowd starts on the stone of the current streak and not one behind, since a
                // loss leaves the streak's stone as the one the player falls from.
                SetParticipantsPosition(animate: false, levelFailed: true);
                SetPopupView(isInProgress: false, animate: true);
                StartMove(forward: false);
                break;
            case TreaseQuestJoinedPopupState.Reward:
                SetParticipantsPosition(animate: true, levelFailed: false);
                SetPopupView(isInProgress: true, animate: true);
                StartMove(forward: true);
                ViewRefs.ConfettiExplosion.Play();
                AnimateInText(TextsDelay);
                SetCornerButtons(enabled: false, scale: 0);
                // Leaves 4 seconds for the jump, the numbers and the dance. The delay belongs to
                // this view, so hiding it earlier cancels the hand-over.
                Tweens.Delay(HandOverDelay, HandOverToClaim).Unscaled().WithTarget(this);
                break;
        }
    }

    private void SetPopupView(bool isInProgress, bool animate)
    {
        ViewRefs.ProgressView.Active = isInProgress;
        ViewRefs.FailedView.Active = !isInProgress;
        if (animate)
        {
            ViewRefs.TopPopupTransform.AnchoredPosition = _outPopupPosition;
            ViewRefs.TopPopupTransform.TweenAnchored(_defaultPopupPosition, 0.5f).WithEase(Ease.OutBack).Unscaled();
        }
        // The fail overlay waits 2.5 seconds so that the player's fall is seen before it is
        // covered.
        if (!isInProgress)
            Tweens.Delay(FailOverlayDelay, ViewRefs.TreasureQuestFailView.Show).Unscaled().WithTarget(this);
    }

    /// <summary>
    /// Sets the scene as it was before the move. Nothing here walks: the avatars are put straight
    /// onto their stone, and MoveToNextStep takes them on from there.
    /// </summary>
    private void SetParticipantsPosition(bool animate, bool levelFailed)
    {
        // The streak already includes the level just won, so a win starts one stone back. At
        // streak 3 the scene opens on stone 2 with stones 0 and 1 hidden; for a loss or a still
        // view at streak 3 it opens on stone 3.
        var back = animate && !levelFailed ? 1 : 0;
        for (var i = 0; i < Steps.Count; i++)
        {
            var isAhead = i >= _streakCount - back;
            Steps[i].Node.Active = isAhead;
            // A stone's animator stops only as it goes out of sight: one hidden already would bob unseen for good.
            if (isAhead)
                Steps[i].Reset();
        }
        // The clamp keeps a streak of 0 with one step back on stone 0, and a streak beyond the row
        // on the last stone.
        var stone = Math.Clamp(_streakCount - back, 0, Steps.Count - 1);
        var at = Steps[stone].StepPosition;
        ViewRefs.UserAvatar.Reset();
        ViewRefs.UserAvatar.Node.LocalPosition = at + _userOffset;
        for (var i = 0; i < Avatars.Count; i++)
        {
            Avatars[i].Reset();
            Avatars[i].SetState(true);
            Avatars[i].Node.LocalPosition = at + _offsets[i];
        }
        // Each stone passed costs a fixed number of avatars. If that number were 3, stone 2 would
        // hide avatars 0 to 5 and the next to fall would be number 6. The cap stops the hiding
        // loop at the end of the list.
        _fallGuysStartingIndex = Math.Min(stone * Tuning.DecreaseInAvatarPerStep, Avatars.Count);
        for (var i = 0; i < _fallGuysStartingIndex; i++)
            Avatars[i].SetState(false);

        var profiles = ViewRefs.ProfileConfigs;
        if (levelFailed)
        {
            // A loss gets its stickers at once, without the ripple of pops below, because its move
            // begins with no opening wait.
            for (var i = _fallGuysStartingIndex; i < Avatars.Count; i++)
                Avatars[i].ForceUpdateSticker(profiles.RandomSticker(), isUser: false);
            ViewRefs.UserAvatar.ForceUpdateSticker(profiles.UserSticker, isUser: true);
            return;
        }

        // The pops run from the last avatar to the first, each starting 0.025 seconds after the
        // one before, so 20 avatars take about half a second to start.
        var delay = 0f;
        for (var i = Avatars.Count - 1; i >= _fallGuysStartingIndex; i--, delay += 0.025f)
        {
            var avatar = Avatars[i];
            avatar.ForceUpdateSticker(profiles.RandomSticker(), isUser: false);
            Tweens
                .Sequence()
                .Append(avatar.Profile.TweenScale(1.2f, 0.13f).WithEase(Ease.OutSine))
                .Append(avatar.Profile.TweenScale(1, 0.13f).WithEase(Ease.InSine))
                .WithDelay(delay)
                .Unscaled()
                .WithTarget(this);
        }
        ViewRefs.UserAvatar.UpdateSticker(profiles.UserSticker, isUser: true);
    }

    // On the kit's runner, which runs also while the home screen is still coming in around the view.
    private void StartMove(bool forward)
    {
        // Two moves at once would pull the same avatars to different stones, so the earlier one
        // ends first.
        Systems.CRRunnerSystem.StopCR(_move);
        Systems.CRRunnerSystem.StartCR(_move = MoveToNextStep(forward));
    }

    // The hops keep their pace at any frame rate: each wait is counted from when the last was due.
    private IEnumerator<Wait> MoveToNextStep(bool forward)
    {
        SetCornerButtons(enabled: false, scale: 0);
        _avatarsToDance.Clear();
        var profiles = ViewRefs.ProfileConfigs;
        var cadence = new Cadence(unscaled: true);
        _fallGuys = Dice.Range(1, 4);
        // The range may run past the last avatar when few are left. The filter drops those
        // indices, so fallers can be shorter than the number drawn, or empty, and later steps
        // count fallers and not _fallGuys.
        var fallers = Enumerable
            .Range(_fallGuysStartingIndex, _fallGuys)
            .Where(i => i < Avatars.Count)
            .Select(i => Avatars[i])
            .ToList();
        foreach (var faller in fallers)
            faller.UpdateStickerAndFrame(profiles.RandomSticker(), isUser: false);
        yield return cadence.Next(IsLoss ? 0 : 0.5f);

        // After a win the streak is the stone to land on and the one before it is left behind:
        // streak 3 goes from 2 to 3.
        var to = _streakCount;
        var from = Math.Clamp(to - 1, 0, Steps.Count - 1);
        // The player leaves first, and the crowd follows after the next wait. After a loss the
        // player stays put to fall later, and the crowd goes from stone 2 to 3 at streak 2; the
        // right side is worked out in full before either variable changes.
        if (forward)
            Jump(ViewRefs.UserAvatar, Stone(to).StepPosition + _userOffset, Stone(to).TileDirection);
        else
            (to, from) = (to + 1, Math.Clamp(to, 0, Steps.Count - 1));
        yield return cadence.Next(IsLoss ? 0.1f : 0.4f);

        // Skips the hidden avatars and this move's fallers, who stay on the old stone. The wait
        // inside the loop makes the crowd leave one after another.
        for (var i = _fallGuysStartingIndex + fallers.Count; i < Avatars.Count; i++)
        {
            Jump(Avatars[i], Stone(to).StepPosition + _offsets[i], Stone(to).TileDirection);
            _avatarsToDance.Add(Avatars[i]);
            yield return cadence.Next(IsLoss ? 0.03f : 0.06f);
        }
        yield return cadence.Next(IsLoss ? 0.1f : 0.3f);

        // The player falls together with the first faller, as there is no wait between them.
        if (!forward)
            Fall(ViewRefs.UserAvatar, Steps[from]);
        foreach (var faller in fallers)
        {
            Fall(faller, Steps[from]);
            yield return cadence.Next(0.05f);
        }
        // The stone sinks only after the last faller has been sent off it.
        Steps[from].PlaySinkAnimation();
        // With 7 levels, the win that makes the streak 7 has everyone dance. A loss at streak 6
        // also sends the crowd to 7, and they dance without the player.
        if (to >= _tqArgs.TreasureQuestData.TotalLevels)
            Dance(withPlayer: forward);
        yield return cadence.Next(1.2f);
        // The final win offers no way to close by hand: the corner buttons stay hidden and
        // HandOverToClaim ends the view. IsSettled stays false on this path.
        if (_tqArgs.PopupState == TreaseQuestJoinedPopupState.Reward)
            yield break;

        foreach (var button in CornerButtons)
            button.Interactable = true;
        yield return cadence.Next(0.8f);
        ViewRefs.TapToContBtn.Node.Active = true;
        ViewRefs.TapToContBtn.Node.TweenScale(1, 0.3f).From(new Vector3(0.8f)).WithEase(Ease.OutBack).Unscaled();
        foreach (var button in CornerButtons)
            button.Node.TweenScale(1, 0.25f).From(Vector3.Zero).WithEase(Ease.OutBack).Unscaled();
        IsSettled = true;
    }

    /// <summary>
    /// A target past the end of the row falls back to the last stone.
    /// </summary>
    private TreasureQuestStepView Stone(int index) => Steps[Math.Clamp(index, 0, Steps.Count - 1)];

    private void Jump(TreasureQuestUserAvatar avatar, Vector3 target, ButtonDirectionEnums direction)
    {
        var profile = avatar.Profile;
        var lean = direction == ButtonDirectionEnums.Left ? -Tuning.InitialRotaion : Tuning.InitialRotaion;
        // The moment the lean is complete, counted from the start of the sequence: the crouch
        // comes first, then the lean runs alongside the jump. Insert takes such absolute times, so
        // changing the crouch shifts the straightening and the wobble too.
        var back = Tuning.InitialRotaionDuration + Tuning.InitialScaleDownDuration;
        // Crouch, leap with lean and stretch, straighten, wobble. The closing callback sets the
        // rotation to exactly zero, whatever angle the shake ended on.
        Tweens
            .Sequence()
            .Append(profile.TweenScale(Tuning.InitialScaleDown, Tuning.InitialScaleDownDuration).WithEase(Ease.OutBack))
            .Append(avatar.Node.TweenLocalJump(target, Tuning.JumpPower, 1, Tuning.JumpDuration).WithEase(Ease.OutQuad))
            .Join(profile.TweenLocalRotate(lean, Tuning.InitialRotaionDuration))
            .Join(profile.TweenScale(Tuning.ScaleUp, Tuning.ScaleUpDuration).WithEase(Ease.OutBack))
            .Insert(
                Tuning.InitialScaleDownDuration + Tuning.ScaleUpDuration,
                profile.TweenScale(1, Tuning.DefaultScaleDuration)
            )
            .Insert(back, profile.TweenLocalRotate(Vector3.Zero, Tuning.DefaultRotaionDuration))
            .Insert(
                back + Tuning.DefaultRotaionDuration - 0.01f,
                profile.ShakeRotation(Tuning.ShakeStrength, Tuning.ShakeDurationDuration)
            )
            .AppendCallback(() => profile.LocalEuler = Vector3.Zero)
            .Unscaled()
            .WithTarget(this);
    }

    private void Fall(TreasureQuestUserAvatar avatar, TreasureQuestStepView stone)
    {
        var profile = avatar.Profile;
        var (min, max) = Tuning.FallGuysRotationX;
        // The splash fires when the leap ends, while the container already starts dipping 0.1
        // seconds earlier, so the avatar does not stop at the surface. It then sinks slowly,
        // rocking, and is reset 1.5 seconds after it has gone down.
        Tweens
            .Sequence()
            .Append(
                avatar
                    .Node.TweenLocalJump(stone.GetFallPoint(), Tuning.JumpPower, 1, Tuning.JumpDuration)
                    .WithEase(Ease.InSine)
                    .OnComplete(() => avatar.SetSplashParticleState(true))
            )
            .Join(profile.TweenLocalRotate(new Vector3(-20, 0, Dice.Range(min, max)), 0.2f))
            .Insert(0.05f, profile.TweenScale(Tuning.ScaleUp, 0.25f))
            .Insert(0.2f, profile.TweenScale(1, 0.2f))
            .Insert(Tuning.JumpDuration - 0.1f, avatar.Container.TweenLocalMoveY(-250, 0.2f))
            .AppendCallback(() => avatar.SetWaterParticlesState(true))
            .Append(avatar.Container.TweenLocalMoveY(-700, 1).WithEase(Ease.InSine))
            .Join(avatar.Sink(0.6f))
            .Join(profile.ShakeRotation(new Vector3(0, 0, 10), 0.5f).WithLoops(3))
            .AppendInterval(1.5f)
            .AppendCallback(avatar.Reset)
            .Unscaled()
            .WithTarget(this);
    }

    private void Dance(bool withPlayer)
    {
        if (withPlayer)
            _avatarsToDance.Add(ViewRefs.UserAvatar);
        // A shuffled copy, so that the 0.02 second delays spread over the crowd at random and not
        // along the row.
        var dancers = _avatarsToDance.ToList();
        dancers.Shuffle();
        for (var n = 0; n < dancers.Count; n++)
        {
            var profile = dancers[n].Profile;
            var dance = Tweens
                .Sequence()
                .Append(profile.TweenLocalMoveY(Dice.Range(150, 200), 0.25f))
                .Join(profile.TweenScale(1.2f, 0.25f))
                .Join(profile.TweenLocalRotate(new Vector3(0, 0, Dice.Range(-20, 20)), 0.25f))
                .WithLoops(Tween.Forever, LoopMode.Yoyo)
                .WithDelay(n * 0.02f)
                .Unscaled()
                .WithTarget(this);
            _danceSequences.Add(dance);
        }
    }

    private void StopDance()
    {
        foreach (var dance in _danceSequences)
            dance.Kill();
        foreach (var dancer in _avatarsToDance)
            dancer.Reset();
        _danceSequences.Clear();
        _avatarsToDance.Clear();
    }

    /// <summary>
    /// With the usual delay of 0.5, the streak begins to swell at 0.5 seconds and its text changes
    /// at 0.7, while still growing. The participants follow at 1.4 and count from the old number to
    /// the new between 1.5 and 2.2, ending just before their stamp settles at 2.35.
    /// </summary>
    private void AnimateInText(float delay)
    {
        var data = _tqArgs.TreasureQuestData;
        Stamp(ViewRefs.Streak.Node, delay, 0.3f, ViewRefs.StreakGlowPrticle, ViewRefs.StreakSplashPrticle);
        Tweens
            .Delay(delay + 0.2f, () => ViewRefs.Streak.Text = $"{data.Streak} / {data.TotalLevels}")
            .Unscaled()
            .WithTarget(this);
        Stamp(
            ViewRefs.Participants.Node,
            delay + 0.9f,
            0.5f,
            ViewRefs.ParticipantsGlowPrticle,
            ViewRefs.ParticipantSplashPrticle
        );
        Tweens
            .Value(
                _tqArgs.PreviousParticipants,
                data.Participants,
                0.7f,
                count => ViewRefs.Participants.Text = $"{count}"
            )
            .WithDelay(delay + 1)
            .Unscaled()
            .WithTarget(this);
    }

    /// <summary>Grows, squashes, sparkles and settles, as a rubber stamp would.</summary>
    private void Stamp(UiNode node, float delay, float punch, UiParticles glow, UiParticles splash)
    {
        // The sizes are multiples of the scale found at the call, so a label laid out at another
        // scale than 1 returns to its own.
        var scale = node.LocalScale;
        Tweens
            .Sequence()
            .Append(node.TweenScale(scale * 1.4f, punch).WithEase(Ease.OutCubic))
            .Append(node.TweenScale(scale * 0.7f, 0.2f).WithEase(Ease.InCubic))
            .AppendCallback(() =>
            {
                foreach (var particles in (UiParticles[])[glow, splash])
                {
                    particles.Node.Active = true;
                    particles.Play();
                }
            })
            .Append(node.TweenScale(scale * 1.2f, 0.15f))
            .Append(node.TweenScale(scale, 0.1f))
            .WithDelay(delay)
            .Unscaled()
            .WithTarget(this);
    }

    /// <summary>
    /// The claim screen opens while the panel is still leaving, and this view stays 2.5 seconds
    /// longer beneath it, which makes 6.5 seconds from its opening in all.
    /// </summary>
    private void HandOverToClaim()
    {
        ViewRefs.TopPopupTransform.TweenAnchored(_outPopupPosition, 0.4f).WithEase(Ease.InBack).Unscaled();
        Systems.UISystem.ShowView(Views.TreasureQuestClaimRewardsView, _tqArgs.TreasureQuestData);
        Tweens.Delay(HandOverHideDelay, HideSelf).Unscaled().WithTarget(this);
    }

    // The pond stands while its panel rises away, as it does for the claim, so that the second tap of a double tap,
    // which "Tap to continue" invites anywhere, falls on it and not on the home's Play beneath; and it answers nothing
    // meanwhile, or its "How to play" would open over a pond about to go and stay over the popup that comes next.
    private void Close()
    {
        if (IsGoing)
            return;

        SetGoing(true);
        PlayButtonImpact();
        // Ends a slide-in still running, which would pull the panel back against the slide out.
        ViewRefs.TopPopupTransform.KillTweens();
        ViewRefs
            .TopPopupTransform.TweenAnchored(_outPopupPosition, 0.4f)
            .WithEase(Ease.InBack)
            .Unscaled()
            .WithTarget(this)
            .OnComplete(() =>
            {
                HideSelf();
                Quest.ViewInSequenceClosed();
            });
    }

    private void OpenInfo()
    {
        Systems.UISystem.ShowView(Views.TreasureQuestInfoView, _tqArgs.TreasureQuestData.TotalReward);
        PlayButtonImpact();
    }
}
