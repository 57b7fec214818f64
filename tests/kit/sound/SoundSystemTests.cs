/*
 * Drives SoundSystem in a test game and reads the result from the voices that the recorded audio
 * device keeps in Played. A voice shows its clip, gain and pitch and whether it was stopped, so
 * the tests can tell a muted sound from one that ended or never began. Sound and Music are looked
 * up on each use, which matters after a relaunch and whenever a new loop takes over.
 */
namespace Tintrove.Tests;

public sealed class SoundSystemTests : IDisposable
{
    private readonly TestGame _game = new();

    private SoundSystem Sound => _game.Systems.SoundSystem;
    /// <summary>
    /// The newest looping voice, whatever started it: after PlayAmbientEffect this is the ambient
    /// loop. A test that needs the earlier voice has to keep it in a variable first.
    /// </summary>
    private RecordedVoice Music => _game.Audio.Played.Last(voice => voice.Loop);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_music_starts_by_itself_and_follows_its_switch()
    {
        _game.Run(2);
        var gain = Music.Gain;
        Assert.InRange(gain, 0.1f, 1);

        Sound.ToggleMusic();
        // The switch acts at once and on the same voice, with no frame in between; switching back
        // restores the very same gain.
        Assert.Equal(0, Music.Gain);
        Sound.ToggleMusic();
        Assert.Equal(gain, Music.Gain);
    }

    [Fact]
    public void Sound_switched_off_stays_off_after_a_crash_two_frames_later()
    {
        Sound.ToggleSfx();
        Sound.ToggleMusic();
        // Two frames must be enough to save the switches, because a killed game gets no chance to
        // save on its way out.
        _game.Step(2);
        _game.KillAndRelaunch();
        _game.Run(2);

        Sound.PlaySoundEffect(SoundType.Chain);
        Sound.PlayMultiSoundEffect(SoundType.Chain);
        // An effect that is switched off is not played at all, whereas the music goes on with a
        // gain of zero.
        Assert.Equal(0, _game.Audio.Count(SoundType.Chain));
        Assert.Equal(0, Music.Gain);

        Sound.ToggleSfx();
        Sound.PlayMultiSoundEffect(SoundType.Chain);
        Assert.Equal(1, _game.Audio.Count(SoundType.Chain));
    }

    [Fact]
    public void A_unique_effect_rests_for_its_length_and_two_seconds() => AssertUniqueEffectRests(_game);

    /// <summary>A unique effect played again just before its length and two seconds is not heard, and just after it is.</summary>
    internal static void AssertUniqueEffectRests(TestGame game)
    {
        var sound = game.Systems.SoundSystem;
        sound.PlayMultiSoundEffect(SoundType.RockHit, isUniqueSound: true);
        // Played[^1] is the hit just played, so its clip gives the length. This try comes 0.1 s
        // too early and the next 0.1 s after the rest is over, which also shows that a refused try
        // does not start the rest anew.
        game.Run(game.Audio.Played[^1].Clip.Length + 1.9f);
        sound.PlayMultiSoundEffect(SoundType.RockHit, isUniqueSound: true);
        Assert.Equal(1, game.Audio.Count(SoundType.RockHit));

        game.Run(0.2f);
        sound.PlayMultiSoundEffect(SoundType.RockHit, isUniqueSound: true);
        Assert.Equal(2, game.Audio.Count(SoundType.RockHit));
    }

    [Fact]
    public void An_effect_cuts_off_only_its_own_last_play()
    {
        Sound.PlaySoundEffect(SoundType.ButtonClick);
        Sound.PlaySoundEffect(SoundType.Chain);
        Sound.PlaySoundEffect(SoundType.ButtonClick);

        // The second click stops the first one; Chain, played in between, is left alone.
        Assert.Equal([true, false, false], _game.Audio.Played.TakeLast(3).Select(voice => voice.IsStopped));
    }

    [Fact]
    public void An_effect_played_again_in_the_same_frame_is_heard_once_at_its_own_strength()
    {
        // Set before the effects are played, so that it mixes both of them.
        var mixer = _game.Audio.Mixer = new VoiceMixer();

        // As two dogs that reach their gates in the same frame each knock.
        Sound.PlayMultiSoundEffect(SoundType.VadazuExit, combo: 0, increasePitch: false);
        Sound.PlayMultiSoundEffect(SoundType.VadazuExit, combo: 0, increasePitch: false);
        var last = _game.Audio.Played[^1];
        // Made off the game's loop, at the machine's pace: waited for itself, as the stepped clock runs ahead of it.
        ((IAsyncResult)last.Clip.LoadAsync()).AsyncWaitHandle.WaitOne();
        var alone = new VoiceMixer();
        alone.Play(last.Clip, last.Gain, last.Pitch, loop: false);

        var heard = Pull(mixer);
        // Rules out silence, as two empty buffers would be equal as well.
        Assert.InRange(heard.Max(), 0.1f, 1);
        // Equal sample for sample with a single play; two added together would be louder.
        Assert.Equal(Pull(alone), heard);
    }

    private static float[] Pull(VoiceMixer mixer)
    {
        var samples = new float[AudioClip.SampleRate / 2];
        mixer.Fill(samples);
        return samples;
    }

    [Fact]
    public void A_long_combo_plays_the_last_take_ever_higher()
    {
        var effect = Sounds.Effects.Single(effect => effect.Type == SoundType.VadazuExit);

        Sound.PlayMultiSoundEffect(SoundType.VadazuExit, combo: 7, increasePitch: true);

        // Combo 7 takes the last clip in the list and adds 0.7 to the pitch, so what remains must
        // lie in the effect's own range.
        Assert.Same(effect.Clip![^1], _game.Audio.Played[^1].Clip);
        Assert.InRange(_game.Audio.Played[^1].Pitch - 0.7f, effect.Pitch.MinValue, effect.Pitch.MaxValue);
    }

    [Fact]
    public void An_id_without_a_clip_is_reported()
    {
        Sound.PlayMultiSoundEffect(SoundType.None);

        // The missing clip is logged as an error, and the call returns without throwing.
        Assert.Equal(["AudioClip is null"], _game.TakeErrors());
    }

    [Fact]
    public void Music_resumed_during_its_fade_out_plays_on()
    {
        var first = Music;
        // Asking for the music that is already playing keeps its voice.
        Sound.PlayBGEffect(MusicType.Gameplay, isResumed: false, fade: false, 0);
        Assert.Same(first, Music);

        Sound.StopBGEffect(pause: false, fade: true, 1);
        Sound.PlayBGEffect(MusicType.Gameplay, isResumed: true, fade: false, 0);
        // Outlasts the one-second fade. The old voice ends with it, and the end of that fade must
        // not stop the new voice.
        _game.Run(2);

        Assert.True(first.IsStopped);
        Assert.True(Music is { IsStopped: false, Gain: > 0 });
    }

    [Fact]
    public void A_looped_effect_follows_the_switch_and_gives_way_to_the_next()
    {
        Sound.PlayLoopedSoundEffect(SoundType.Chain);
        Sound.PlayLoopedSoundEffect(SoundType.IceHit);
        var (first, second) = (_game.Audio.Played[^2], _game.Audio.Played[^1]);
        Assert.True(first.IsStopped && second is { Loop: true, IsStopped: false, Gain: > 0 });

        Sound.ToggleSfx();
        // Switching off mutes the loop but leaves it running; only the stop call ends it.
        Assert.Equal(0, second.Gain);
        Sound.StopLoopedSoundEffect();
        Assert.True(second.IsStopped);
    }

    [Fact]
    public void Ambient_loops_cross_fade_beside_the_music()
    {
        var background = Music;
        Sound.PlayAmbientEffect(MusicType.Gameplay, index: 9, fade: false, 0);
        var first = Music;

        Sound.PlayAmbientEffect(MusicType.Gameplay, index: 0, fade: true, 1);
        _game.Run(0.5f);
        // Halfway through the one-second fade both ambient loops are heard.
        Assert.True(first is { IsStopped: false, Gain: > 0 } && Music.Gain > 0);

        _game.Run(0.6f);
        // At 1.1 s the old loop is stopped, while the new one and the music play on.
        Assert.Equal((true, false, false), (first.IsStopped, Music.IsStopped, background.IsStopped));
    }
}
