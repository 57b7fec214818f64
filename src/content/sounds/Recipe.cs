namespace Tintrove.Content;

/// <summary>Turns a way of playing into an effect of so many seconds.</summary>
internal sealed class Recipe(SoundType type, float volume, float length)
{
    /// <summary>One take for each of the notes, a little out of tune each time, so that repeats don't tire.</summary>
    public MultiSoundEffect Varied(string notes, Action<Track, string> take) =>
        new(type, [.. notes.Split(' ').Select(note => Clip(track => take(track, note)))], volume, new(0.96f, 1.04f));

    /// <summary>A single take, always at its true pitch.</summary>
    public MultiSoundEffect Tuned(Action<Track> take) => new(type, [Clip(take)], volume, new(1, 1));

    private AudioClip Clip(Action<Track> take) => Track.Effect(type.ToString(), length, take);
}
