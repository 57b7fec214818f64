namespace KVKit.UI;

/// <summary>The sounds that the level-complete star animation plays at its key frames.</summary>
public static class StarImpact
{
    public static void PlayStarOneSound() => Play(SoundType.Star1LevelComplete);

    public static void PlayStarTwoSound() => Play(SoundType.Star2LevelComplete);

    public static void PlayStarThreeSound() => Play(SoundType.Star3LevelComplete);

    private static void Play(SoundType star) => Configs.SystemConfigs.SoundSystem.PlayMultiSoundEffect(star);
}
