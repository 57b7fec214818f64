/*
 * Runs the upgrade screen: holding the button starts a routine that calls the meta system step
 * after step, and the system calls back through IMetaUpgradeView with progress, finished objects
 * and finished worlds. Finishing an object stops the steps until EnableMetaUpdate, which resumes
 * them if the button is still down. Finishing a world starts BringNextWorld, during which presses
 * are refused and closing waits. The header and footer trade places with the home's panels through
 * MoveIn and MoveOut, so each call here also has to suit what the home is showing.
 */
namespace KVKit.Meta;

/// <summary>Where the player holds a button to pour the meta currency into the world. Its model is the home panel.</summary>
public sealed class MetaUpgradeView(MetaUpgradeViewRefs refs)
    : BaseFullScreenView<MetaUpgradeViewRefs>(refs),
        IMetaUpgradeView
{
    public const string WorldCompleteBannerInKey = "In";
    public const string WorldCompleteBannerOutKey = "Out";

    private const float Beat = 0.5f;
    private const float MoveInDuration = 1;
    private const float BannerDuration = 0.25f;
    private const float CelebrationDuration = 1.5f;
    private const float PanelTravel = 600;
    private const float WorldTravel = 14;

    private IMetaWorldView? _metaViewHandler;
    private Routine? _holdUpdate;
    private Routine? _nextWorld;
    /// <summary>
    /// Set only while a next world is owed, from the start of BringNextWorld until
    /// SlideInNextWorld. Hide reads it to know whether it must finish the change itself.
    /// </summary>
    private IMetaUpgrade? _dueWorld;
    /// <summary>
    /// The resting heights are read once, before any slide, and each slide is worked out from them.
    /// Reading them later could catch a panel halfway and shift its rest for good.
    /// </summary>
    private float _headerRest;
    private float _footerRest;
    /// <summary>
    /// The wallet when the view was shown, which counts as a full button.
    /// </summary>
    private int _upgradeButtonTotalAmount;
    /// <summary>
    /// Pressed follows the finger, while holding says that steps are running. They differ after an
    /// object is finished, when the finger may still be down but the steps have stopped.
    /// </summary>
    private bool _isPressed;
    private bool _isHolding;
    private bool _isClosing;

    private static IMetaSystem MetaSystem => Configs.SystemConfigs.MetaSystem;
    private static int Wallet => Configs.SystemConfigs.CurrencySystem.GetCurrency(CurrencyType.MetaCurrency);

    private bool IsChangingWorld => _nextWorld is { IsRunning: true };
    private bool CanUpgrade => !_isClosing && !IsChangingWorld;

    public override void Initialize()
    {
        base.Initialize();
        (_headerRest, _footerRest) = (ViewRefs.Header.AnchoredPosition.Y, ViewRefs.Footer.AnchoredPosition.Y);
    }

    public override void Show(object? model)
    {
        base.Show(model);
        _metaViewHandler = ModelAs<IMetaWorldView>(model);
        (_isPressed, _isHolding, _isClosing, _upgradeButtonTotalAmount) = (false, false, false, Wallet);
        ViewRefs.Blocker.Active = true;
        MetaSystem.GetMetaUpgradeSystem(this);
        ShowWallet();
        MoveIn();
        // With nothing to upgrade the view closes by itself. ShowMetaView waits half a second
        // first, so its MoveOut cuts the one-second move in short.
        if (!MetaSystem.CanUpdateMeta())
            Close();
    }

    public void SetMetaProgress(float progress) =>
        (ViewRefs.ProgressText.Text, ViewRefs.FillBar.FillAmount) = ($"{PercentText.Of(progress)}%", progress);

    public void SetMetaName(string name) => ViewRefs.MetaName.Text = name;

    /// <summary>An object is finished: the steps pause until the next has arrived.</summary>
    public void PlayConfetti(Vector3 position)
    {
        _isHolding = false;
        ViewRefs.ConfettiParticles.Node.Position = position;
        ViewRefs.ConfettiParticles.Play();
        Configs.SystemConfigs.SoundSystem.PlayMultiSoundEffect(SoundType.VadazuReveal);
    }

    /// <summary>
    /// Steps resume without a new press, but not if the player let go during the pause or the view
    /// is closing or changing worlds.
    /// </summary>
    public void EnableMetaUpdate()
    {
        if (_isPressed && CanUpgrade)
            StartHolding();
    }

    public void PlayWorldCompleteParticles() => ViewRefs.WorldParticles.Play();

    public void UnlockNextWorld() => _nextWorld = StartRoutine(BringNextWorld());

    /// <summary>
    /// Either value closes the view, and a repeated call does nothing because Close checks
    /// _isClosing.
    /// </summary>
    void IMetaUpgradeView.SetCloseButtonState(bool state) => Close();

    /// <summary>
    /// Hidden halfway through a change of worlds, as the editor's Play hides every view, the next world still comes
    /// at once: the finished one would otherwise stay on for the rest of the run and take no more bricks.
    /// </summary>
    public override void Hide()
    {
        if (_dueWorld is { } upgrade)
        {
            // The routine is stopped before its remaining work is done here, or it could spawn a
            // second world. The banner may have been shrunk to nothing by then, so its scale is
            // put back by hand.
            _nextWorld?.Stop();
            ViewRefs.WorldCompleteAnimator.Play(WorldCompleteBannerOutKey);
            ViewRefs.MetaBanner.KillTweens();
            ViewRefs.MetaBanner.LocalScale = Vector3.One;
            SlideInNextWorld(upgrade);
        }
        base.Hide();
    }

    protected override void InitializeButtons()
    {
        ViewRefs.UpgradeButton.Pressed += OnButtonPress;
        ViewRefs.UpgradeButton.Released += OnButtonRelease;
    }

    private void OnButtonPress()
    {
        if (!CanUpgrade)
            return;

        _isPressed = true;
        StartHolding();
    }

    private void OnButtonRelease()
    {
        (_isPressed, _isHolding) = (false, false);
        MetaSystem.EndMetaUpdate();
    }

    private void StartHolding()
    {
        // The flag must be set before the routine starts, since HoldUpdate ends at once without
        // it. The earlier routine may still be asleep in its pause; left alone, it would wake to
        // find the flag set again and pour alongside the new one.
        MetaSystem.StartMetaUpdate();
        _isHolding = true;
        _holdUpdate?.Stop();
        _holdUpdate = StartRoutine(HoldUpdate());
    }

    private IEnumerator<Wait> HoldUpdate()
    {
        // The speed is read once per hold, so a change to it takes effect at the next
        // StartHolding.
        var (pause, cadence) = (MetaSystem.MetaUpgradeSpeed, new Cadence());
        while (_isHolding && CanUpgrade)
        {
            MetaSystem.UpdateMeta();
            ShowWallet();
            Configs.SystemConfigs.SoundSystem.PlayMultiSoundEffect(SoundType.BlockDrop);
            yield return cadence.Next(pause);
        }
    }

    private void ShowWallet()
    {
        ViewRefs.MetaCurrencyText.Text = $"{Wallet}";
        // Shown with 200 and now at 50, the button is a quarter full. The floor of 1 avoids
        // dividing by zero when the view opens on an empty wallet.
        ViewRefs.UpgradeButtonFill.FillAmount = (float)Wallet / Math.Max(_upgradeButtonTotalAmount, 1);
    }

    private void Close()
    {
        if (_isClosing)
            return;

        _isClosing = true;
        MetaSystem.EndMetaUpdate();
        StartRoutine(ShowMetaView());
    }

    /// <summary>
    /// Once any change of worlds is over, closing takes two seconds: half a second's wait, half a
    /// second for the panels to leave, then one for the home's panels to come in before the view
    /// hides. The blocker goes off as the home's panels start.
    /// </summary>
    private IEnumerator<Wait> ShowMetaView()
    {
        // Hiding the view would end the change of worlds halfway.
        if (IsChangingWorld)
            yield return Wait.For(_nextWorld);
        yield return Wait.Seconds(Beat);
        MoveOut();
        yield return Wait.Seconds(Beat);
        ViewRefs.Blocker.Active = false;
        _metaViewHandler?.MoveIn();
        yield return Wait.Seconds(2 * Beat);
        HideSelf();
    }

    private IEnumerator<Wait> BringNextWorld()
    {
        var upgrade = MetaSystem.GetMetaUpgradeSystem(null);
        var hasNext = !MetaSystem.AllWorldsUnlocked();
        // After the last world the celebration still plays, but nothing is owed, so Hide has
        // nothing to finish.
        _dueWorld = hasNext ? upgrade : null;
        yield return Wait.Seconds(0.1f);
        ViewRefs.WorldCompleteParticles.Play();
        Configs.SystemConfigs.SoundSystem.PlayMultiSoundEffect(SoundType.LevelComplete);
        MoveOut();
        ViewRefs.MetaBanner.TweenScale(0, BannerDuration).WithEase(Ease.InBack);
        yield return Wait.Seconds(Beat);
        ViewRefs.WorldCompleteAnimator.Play(WorldCompleteBannerInKey);
        yield return Wait.Seconds(CelebrationDuration);

        ViewRefs.WorldCompleteAnimator.Play(WorldCompleteBannerOutKey);
        // The one-second delay spans the old world's exit and the new one's entry, half a second
        // each, so the banner grows back as the panels return.
        ViewRefs.MetaBanner.TweenScale(1, BannerDuration).WithEase(Ease.OutBack).WithDelay(2 * Beat);
        if (!hasNext)
            yield break;

        // The finished world has to be fetched before SlideInNextWorld, after which GetMetaWorld
        // is used for the new one.
        if (upgrade.GetMetaWorld() is { } finished)
            finished.Node.TweenLocalMoveX(-WorldTravel, Beat).WithEase(Ease.InBack).OnComplete(finished.Reset);
        yield return Wait.Seconds(Beat);
        SlideInNextWorld(upgrade);
        yield return Wait.Seconds(Beat);
        // If a close is waiting on this routine the panels stay out, since MoveIn would also send
        // the home's panels away.
        if (!_isClosing)
            MoveIn();
    }

    /// <summary>
    /// Shared by the routine and by Hide. Clearing _dueWorld first marks the change as done, so a
    /// later Hide does not spawn another world.
    /// </summary>
    private void SlideInNextWorld(IMetaUpgrade upgrade)
    {
        _dueWorld = null;
        upgrade.SpawnNextMetaWorld();
        upgrade.ResetTransform(true);
        upgrade.SetWorldState(true);
        _metaViewHandler?.UpdateBgColor();
        if (upgrade.GetMetaWorld() is not { } world)
            return;

        SetMetaProgress(upgrade.GetMetaProgress());
        SetMetaName(world.WorldData.MetaWorldName);
        // The world starts 14 units to the right of where ResetTransform left it and slides to a
        // local x of 0.
        world.Node.LocalPosition += Vector3.UnitX * WorldTravel;
        world.Node.TweenLocalMoveX(0, Beat).WithEase(Ease.OutBack).OnComplete(PlayWorldCompleteParticles);
    }

    private void MoveIn()
    {
        _metaViewHandler?.MoveOut();
        // From fixes the start 600 above the rest for the header and 600 below for the footer,
        // wherever the panels were.
        Slide(ViewRefs.Header, _headerRest, MoveInDuration, Ease.OutBack).From(_headerRest + PanelTravel);
        Slide(ViewRefs.Footer, _footerRest, MoveInDuration, Ease.OutBack).From(_footerRest - PanelTravel);
    }

    private void MoveOut()
    {
        Slide(ViewRefs.Header, _headerRest + PanelTravel, Beat, Ease.InBack);
        Slide(ViewRefs.Footer, _footerRest - PanelTravel, Beat, Ease.InBack);
    }

    /// <summary>
    /// Earlier tweens are killed so that a move out during a move in does not fight over the same
    /// height. The tween is returned for MoveIn to add its start.
    /// </summary>
    private static ValueTween<float> Slide(UiNode panel, float to, float duration, Ease ease)
    {
        panel.KillTweens();
        return panel.TweenAnchoredY(to, duration).WithEase(ease);
    }
}
