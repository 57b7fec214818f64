namespace KV.Loopwick;

/// <summary>The board's short cuts to the sound and haptic systems.</summary>
public static class TintroveSFXAndHapticsService
{
    public static void PlayButtonSFX() => Configs.SystemConfigs.SoundSystem.PlaySoundEffect(SoundType.ButtonClick);

    public static void PlayButtonHaptics() => PlayHapticFeedback(ImpactFeedback.Light);

    public static void PlayHapticFeedback(ImpactFeedback strength) =>
        Configs.SystemConfigs.HapticSystem.PlayImpact(strength);
}
