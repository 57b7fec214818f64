namespace Tintrove.Tests;

public sealed class SoundSystemTests : IDisposable
{
    private readonly TestGame _game = new();

    private SoundSystem Sound => _game.Systems.SoundSystem;
    private RecordedVoice Music => _game.Audio.Played.Last(voice => voice.Loop);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheMusicStartsByItselfAndFollowsItsSwitch()
    {
        _game.Run(2);
        var gain = Music.Gain;
        Assert.InRange(gain, 0.1f, 1);

        Sound.ToggleMusic();
        Assert.Equal(0, Music.Gain);
        Sound.ToggleMusic();
        Assert.Equal(gain, Music.Gain);
    }

    [Fact]
    public void SoundSwitchedOffStaysOffAfterACrashTwoFramesLater()
    {
        Sound.ToggleSfx();
        Sound.ToggleMusic();
        _game.Step(2);
        _game.KillAndRelaunch();
        _game.Run(2);

        Sound.PlaySoundEffect(SoundType.Chain);
        Sound.PlayMultiSoundEffect(SoundType.Chain);
        Assert.Equal(0, _game.Audio.Count(SoundType.Chain));
        Assert.Equal(0, Music.Gain);

        Sound.ToggleSfx();
        Sound.PlayMultiSoundEffect(SoundType.Chain);
        Assert.Equal(1, _game.Audio.Count(SoundType.Chain));
    }

    [Fact]
    public void AUniqueEffectRestsForItsLengthAndTwoSeconds()
    {
        Sound.PlayMultiSoundEffect(SoundType.RockHit, isUniqueSound: true);
        _game.Run(_game.Audio.Played[^1].Clip.Length + 1.9f);
        Sound.PlayMultiSoundEffect(SoundType.RockHit, isUniqueSound: true);
        Assert.Equal(1, _game.Audio.Count(SoundType.RockHit));

        _game.Run(0.2f);
        Sound.PlayMultiSoundEffect(SoundType.RockHit, isUniqueSound: true);
        Assert.Equal(2, _game.Audio.Count(SoundType.RockHit));
    }

    [Fact]
    public void AnEffectCutsOffOnlyItsOwnLastPlay()
    {
        Sound.PlaySoundEffect(SoundType.ButtonClick);
        Sound.PlaySoundEffect(SoundType.Chain);
        Sound.PlaySoundEffect(SoundType.ButtonClick);

        Assert.Equal([true, false, false], _game.Audio.Played.TakeLast(3).Select(voice => voice.IsStopped));
    }

    [Fact]
    public void ALongComboPlaysTheLastTakeEverHigher()
    {
        var effect = Sounds.Effects.Single(effect => effect.Type == SoundType.VadazuExit);

        Sound.PlayMultiSoundEffect(SoundType.VadazuExit, combo: 7, increasePitch: true);

        Assert.Same(effect.Clips![^1], _game.Audio.Played[^1].Clip);
        Assert.InRange(_game.Audio.Played[^1].Pitch - 0.7f, effect.Pitch.MinValue, effect.Pitch.MaxValue);
    }

    [Fact]
    public void AnIdWithoutAClipIsReported()
    {
        Sound.PlayMultiSoundEffect(SoundType.None);

        Assert.Equal(["AudioClip is null"], _game.TakeErrors());
    }

    [Fact]
    public void MusicResumedDuringItsFadeOutPlaysOn()
    {
        var first = Music;
        Sound.PlayBGEffect(MusicType.Gameplay, isResumed: false, fade: false, 0);
        Assert.Same(first, Music);

        Sound.StopBGEffect(pause: false, fade: true, 1);
        Sound.PlayBGEffect(MusicType.Gameplay, isResumed: true, fade: false, 0);
        _game.Run(2);

        Assert.True(first.IsStopped);
        Assert.True(Music is { IsStopped: false, Gain: > 0 });
    }
}
