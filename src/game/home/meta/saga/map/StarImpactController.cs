namespace KVKit.Meta;

/// <summary>The jolt and the note with which one of a level's stars lands.</summary>
/// <param name="id">Which star it is, from 1.</param>
public sealed class StarImpactController(Node levelObject, int id, float starJumpStart)
{
    private const float Beat = 0.1f;

    public void PlayImpact()
    {
        levelObject.KillTweens();
        levelObject.TweenScale(starJumpStart, Beat);
        levelObject.TweenScale(1, Beat).WithDelay(2 * Beat);
        Configs.SystemConfigs.SoundSystem.PlayMultiSoundEffect(
            id switch
            {
                1 => SoundType.Star1MainMenu,
                2 => SoundType.Star2MainMenu,
                _ => SoundType.Star3MainMenu,
            }
        );
    }
}
