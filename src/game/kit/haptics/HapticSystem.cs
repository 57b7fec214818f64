namespace KVKit.Hatpics;

/// <summary>Plays haptic impacts where there is a device for them, unless the player switched them off.</summary>
public sealed class HapticSystem(DBBool hapticsState, IHapticsDevice? device)
{
    public bool HatpicState { get; private set; }

    /// <summary>Whether anything here can vibrate at all.</summary>
    public bool IsAvailable => device is not null;

    public static Vibration GetVibrationSettings(ImpactFeedback feedback) =>
        feedback switch
        {
            ImpactFeedback.Light => new(feedback, Milliseconds: 10, Amplitude: 50),
            ImpactFeedback.Medium => new(feedback, Milliseconds: 20, Amplitude: 150),
            ImpactFeedback.Heavy => new(feedback, Milliseconds: 30, Amplitude: 255),
            _ => new(feedback, Milliseconds: 15, Amplitude: 100),
        };

    public void Initialize() => HatpicState = hapticsState.Value;

    public void ToggleHapticState() => hapticsState.SetValue(HatpicState = !HatpicState);

    public void PlayImpact(ImpactFeedback feedback)
    {
        if (HatpicState)
            device?.Vibrate(GetVibrationSettings(feedback));
    }
}
