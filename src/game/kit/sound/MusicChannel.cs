/*
 * Crossfades between two audio sources. Play and Stop work on the current source, and Swap fades
 * that one out and makes the other current. To change pieces, a caller swaps first and then plays,
 * as MusicSystem does.
 */
namespace KVKit.Sound;

/// <summary>Two looping sources that take turns, so that one piece can fade out while the next fades in.</summary>
internal sealed class MusicChannel(string name, Node container, AudioGroup output)
{
    private AudioSource _current = CreateAudioSource($"{name}0", container, output);
    private AudioSource _spare = CreateAudioSource($"{name}1", container, output);

    /// <summary>Ends what is playing and turns to the other source.</summary>
    public void Swap(float fadeDuration)
    {
        // Must come before the exchange, as Stop acts on whichever source is current.
        Stop(fadeDuration, pause: false);
        (_current, _spare) = (_spare, _current);
    }

    public void Play(AudioClip clip, float volume, float pitch, float fadeDuration)
    {
        (_current.Clip, _current.Volume, _current.Pitch) = (clip, 0, pitch);
        _current.Play();
        Fade(_current, volume, fadeDuration, onComplete: null);
    }

    public void Stop(float fadeDuration, bool pause)
    {
        // Held in a local because Swap exchanges the fields before the fade ends, and the callback
        // must still stop the old source.
        var source = _current;
        Fade(source, 0, fadeDuration, ClearMusicSource);

        void ClearMusicSource()
        {
            source.Stop();
            if (!pause)
                source.Clip = null;
        }
    }

    private static void Fade(AudioSource source, float to, float duration, Action? onComplete)
    {
        // A source has one fade at a time, or two would write its volume in turn.
        source.KillTweens();
        var fade = TweenExt.DOFloat(source, source.Volume, to, duration, volume => source.Volume = volume);
        fade.OnComplete(onComplete);
        // Without a duration the fade ends within this call, after its callback has been attached.
        if (duration <= 0)
            fade.Complete();
    }

    private static AudioSource CreateAudioSource(string name, Node container, AudioGroup output) =>
        container.AddChild(new Node(name)).Add(new AudioSource { Loop = true, Output = output });
}
