namespace KVKit.UI;

/// <summary>An on/off switch whose owner decides what a tap leads to. Its handle is built at the off side.</summary>
public sealed class SwitchToggle(Toggle toggle, UiNode handle, Image onBgImage) : UiComponent
{
    private const float SlideTime = 0.4f;
    private const float FadeTime = 0.2f;
    private const float FadeDelay = 0.25f;

    private readonly float _handleOffX = handle.AnchoredPosition.X;
    private Func<bool>? _actionCallBack;

    /// <summary>Binds the switch and stands it at its state at once, as a switch just shown has not been flipped.</summary>
    /// <param name="callback">Called on a tap; returns the state to show.</param>
    public void Initialize(Func<bool>? callback, bool status)
    {
        _actionCallBack = callback;
        toggle.ClearHandlers();
        toggle.Changed += OnToggleChanged;
        handle.KillTweens();
        onBgImage.KillTweens();
        handle.AnchoredPosition = handle.AnchoredPosition with { X = HandleX(status) };
        onBgImage.Color = onBgImage.Color.WithAlpha(status ? 1 : 0);
        toggle.IsOn = status;
    }

    public void SetState(bool state, bool invokeCallback = false)
    {
        OnSwitch(state);
        if (invokeCallback)
            _actionCallBack?.Invoke();
    }

    private void OnToggleChanged(bool isOn) => OnSwitch(_actionCallBack?.Invoke() ?? false);

    private void OnSwitch(bool on)
    {
        handle.TweenAnchoredX(HandleX(on), SlideTime).WithEase(Ease.InOutBack);
        onBgImage.TweenFade(on ? 1 : 0, FadeTime).WithDelay(FadeDelay);
        toggle.IsOn = on;
    }

    private float HandleX(bool on) => on ? -_handleOffX : _handleOffX;
}
