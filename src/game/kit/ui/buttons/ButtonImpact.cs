namespace KVKit.UI;

/// <summary>What every button press feels and sounds like.</summary>
public static class ButtonImpact
{
    public static void Play()
    {
        Configs.SystemConfigs.HapticSystem.PlayImpact(ImpactFeedback.Light);
        Configs.SystemConfigs.SoundSystem.PlaySoundEffect(SoundType.ButtonClick);
    }
}
