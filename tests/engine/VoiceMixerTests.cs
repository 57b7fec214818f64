/*
 * Checks the mixer sample by sample, using a clip that holds 0.5 for one second so that any dip,
 * jump or overlap shows up as a changed number. Each test loads the clip, plays voices and pulls
 * output; every pull continues where the last one ended.
 */
namespace Tintrove.Tests;

public sealed class VoiceMixerTests
{
    private const int Second = AudioClip.SampleRate;

    private readonly VoiceMixer _mixer = new();
    private readonly AudioClip _level = new("Level", 1, samples => Array.Fill(samples, 0.5f));

    [Theory]
    [InlineData(1, false, Second)]
    [InlineData(2, false, Second / 2)]
    [InlineData(1.3f, true, 3 * Second)]
    public async Task AVoiceLastsAsLongAsItsPitchAndLoopingSay(float pitch, bool loop, int samples)
    {
        await _level.LoadAsync();
        _mixer.Play(_level, 0.5f, pitch, loop);

        // Clip level 0.5 times volume 0.5 is 0.25. Twice the pitch halves the length, and the
        // looping voice must fill all three seconds without a gap at its seams.
        Assert.Equal(samples, Pull(3 * Second).Count(sample => sample == 0.25f));
    }

    [Fact]
    public async Task ManyVoicesNeverClip()
    {
        await _level.LoadAsync();
        for (var i = 0; i < 3; i++)
            _mixer.Play(_level, 1, 1, loop: false);

        // Three voices add up to 1.5, which the mixer has to bring below 1 while staying loud.
        Assert.InRange(Pull(100).Max(), 0.9f, 0.999f);
    }

    [Fact]
    public async Task AStoppedVoiceFadesOutInsteadOfClicking()
    {
        await _level.LoadAsync();
        var voice = _mixer.Play(_level, 1, 1, loop: true);
        float[] sounding = Pull(100);
        voice.Stop();

        // The last sample before the stop is included so that the step into the fade is checked
        // too.
        float[] heard = [sounding[^1], .. Pull(100), .. Pull(1000)];

        // The level may only fall, by at most 0.002 a sample, so fading from 0.5 takes at least
        // 250 samples and spans two pulls.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.002f));
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public async Task AVoiceCutOffBeforeTheMixReachesItIsNeverHeard()
    {
        await _level.LoadAsync();
        _mixer.Play(_level, 1, 1, loop: false).Stop();
        _mixer.Play(_level, 0.5f, 1, loop: false);

        // Exactly the second voice alone, from the first sample on.
        Assert.All(Pull(1000), sample => Assert.Equal(0.25f, sample));
    }

    [Fact]
    public async Task AHeldMixFadesOutAndBackInAndMissesNothingOfItsVoices()
    {
        await _level.LoadAsync();
        _mixer.Play(_level, 1, 1, loop: false);
        float[] before = Pull(100);

        _mixer.IsHeld = true;
        float[] fading = Pull(1000);
        // As long as the whole clip: a voice that ran on while held would be over by now.
        float[] held = Pull(Second);
        _mixer.IsHeld = false;
        float[] heard = [.. before, .. fading, .. held, .. Pull(1000)];

        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(MathF.Abs(pair.First - pair.Second), 0, 0.006f));
        Assert.All(held, sample => Assert.Equal(0, sample));
        var whole = heard.Concat(Pull(Second)).Count(sample => sample == 0.5f);
        // A held voice keeps its place, so only the samples changed by the two fades, at most 1000
        // each, fall short of 0.5.
        Assert.InRange(whole, Second - 2000, Second);
    }

    private float[] Pull(int count)
    {
        var samples = new float[count];
        _mixer.Fill(samples);
        return samples;
    }
}
