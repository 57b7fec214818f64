namespace KV.Loopwick.Board.Blocks;

/// <summary>The sounds and haptics of blocks.</summary>
internal static class BlockFeedback
{
    public static void Play(SoundType sound, bool isUnique = false) =>
        Configs.SystemConfigs.SoundSystem.PlaySoundEffect(sound, isUnique);

    /// <summary>What the player hears and feels on picking a block up or dropping it.</summary>
    public static void Handle(SoundType sound)
    {
        Play(sound);
        Configs.SystemConfigs.HapticSystem.PlayImpact(ImpactFeedback.Light);
    }
}
