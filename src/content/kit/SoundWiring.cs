namespace Tintrove.Content;

/// <summary>Builds the sound system with the game's effects and music.</summary>
public static class SoundWiring
{
    private const float MusicVolume = 0.24f;

    /// <summary>Makes every clip, one by one and off the calling thread, so that none is late when first played.</summary>
    public static async Task PreloadAsync()
    {
        foreach (var clip in Sounds.Effects.SelectMany(effect => effect.Clip ?? []).Append(GardenWaltz.Clip))
            await clip.LoadAsync().ConfigureAwait(false);
    }

    public static SoundSystem Build()
    {
        var mixer = new AudioMixerSystem(SavedVolume("MusicVolume"), SavedVolume("SfxVolume"));
        var music = new BackgroundMusic(MusicType.Gameplay, [GardenWaltz.Clip], MusicVolume, new ValueRange(1, 1));
        var firstTakes = Sounds.Effects.Select(e => new SoundEffect(e.Type, e.Clip?[0], e.Volume, e.Pitch));
        return new SoundSystem(
            new MusicSystem(mixer, [music]),
            new SfxSystem(mixer, [.. firstTakes], [.. Sounds.Effects])
        );
    }

    private static DBFloat SavedVolume(string key) => new(key, 1);
}
