namespace KV.Loopwick;

/// <summary>
/// The board's short cuts to the sound and haptic systems. Only the blocks' haptic is used: nothing calls the two
/// button short cuts, since the views' buttons play their own.
/// </summary>
public static class TintroveSFXAndHapticsService
{
    public static void PlayButtonSFX() => Configs.SystemConfigs.SoundSystem.PlaySoundEffect(SoundType.ButtonClick);

    public static void PlayButtonHaptics() => PlayHapticFeedback(ImpactFeedback.Light);

    public static void PlayHapticFeedback(ImpactFeedback strength) =>
        Configs.SystemConfigs.HapticSystem.PlayImpact(strength);
}
