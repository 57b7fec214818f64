/*
 * Draws one powerup's button from the powerup's state and passes taps on to it. The powerup gets
 * UpdateState as its way to answer, which redraws the button and records the selection.
 * PlaceIfSelected reads that selection when the level starts.
 */
namespace KVKit.Powerups;

/// <summary>A powerup's button: locked, for sale, owned or selected.</summary>
public sealed class PreLevelPowerupUseView(BasePowerup powerup, PreLevelPowerupUseViewRefs refs) : UiComponent
{
    private bool _isSelected;

    /// <summary>
    /// Adds a handler at each call, so it belongs once per button, while Reset can run at each
    /// showing.
    /// </summary>
    public void Initialize() => refs.Button.Clicked += OnSelectButtonClicked;

    public void Reset()
    {
        powerup.Reset();
        UpdateState(false);
    }

    /// <summary>The powerup will set out from above the place where this button is now.</summary>
    public void PlaceIfSelected()
    {
        var configs = PreLevelPowerupSystemConfigs.Active;
        var ray = Configs.SystemConfigs.CameraSystem.Camera?.ScreenRay(Node.ScreenCenter());
        // Without a selection, a camera or a point where the ray meets the ground at that height,
        // nothing is placed.
        if (_isSelected && ray?.HitGround(configs.PowerupHeight) is { } start)
            powerup.PlacePowerupOnBoard(new(start, configs.PowerupApplicationDelay));
    }

    private void UpdateState(bool isSelected)
    {
        var takesVideo = Configs.SystemConfigs.PreLevelPowerupsSystem.IsRVDriven;
        refs.SelectedState.Active = _isSelected = isSelected;
        refs.LockedState.Active = !powerup.IsUnlocked;
        refs.UnlockedState.Active = powerup.IsUnlocked;
        refs.InventoryState.Active = powerup.IsInInventory;
        // An owned powerup shows its count alone; otherwise either the coin price or the video
        // shows, never both.
        refs.CoinState.Active = !powerup.IsInInventory && !takesVideo;
        refs.RVDrivenState.Active = !powerup.IsInInventory && takesVideo;
        refs.UnlockLevelText.Text = $"LVL - {powerup.UnlockLevel}";
        refs.UnlockLevelBubbleText.Text = LockedAnswer.Bubble(powerup.UnlockLevel);
        refs.UnlockBubbleObject.Active = false;
        refs.CostText.Text = $"{powerup.Cost}";
        refs.CountText.Text = $"{powerup.Count}";
    }

    private void OnSelectButtonClicked()
    {
        ButtonImpact.Play();
        BoopButton();
        if (!powerup.IsUnlocked)
            LockedAnswer.Play(refs.LockedState, refs.UnlockBubbleObject);
        // Locked powerups get the tap too, so the powerup decides whether the selection changes.
        powerup.OnPowerupClicked(UpdateState);
    }

    private void BoopButton()
    {
        // Stops a bounce still running, so quick taps don't leave two tweens scaling the
        // container.
        refs.Container.KillTweens();
        Tweens
            .Sequence()
            .Append(refs.Container.TweenScale(0.85f, 0.1f))
            .Append(refs.Container.TweenScale(1, 0.2f).WithEase(Ease.OutBack))
            .WithTarget(refs.Container);
    }
}
