/*
 * Loads the real clips and measures their samples, so a badly made sound fails without anyone
 * listening.
 */
namespace Tintrove.Tests;

public sealed class SoundsTests
{
    // Nothing plays the view's opening, so it has no sound of its own.
    public static TheoryData<SoundType> Ids =>
        [.. Enum.GetValues<SoundType>().Except([SoundType.None, SoundType.ViewOpen])];

    [Theory]
    [MemberData(nameof(Ids))]
    public async Task EveryEffectIsHeardAtOnceAndNeitherClipNorClicks(SoundType id)
    {
        // A sound type must have exactly one effect, though that effect may hold several clips,
        // all of which are measured.
        var effect = Assert.Single(Sounds.Effects, effect => effect.Type == id);
        Assert.NotEmpty(effect.Clip!);
        foreach (var clip in effect.Clip!)
        {
            var samples = await clip.LoadAsync();

            // The first tenth of a second must already be loud, the outermost two samples at each
            // end almost silent, and the average near zero.
            Assert.InRange(Peak(samples), 0.5f, 0.9f);
            Assert.InRange(Peak(samples[..(AudioClip.SampleRate / 10)]), 0.2f, 1);
            Assert.InRange(Peak([.. samples[..2], .. samples[^2..]]), 0, 0.003f);
            Assert.InRange(samples.Average(), -0.02f, 0.02f);
        }
    }

    [Fact]
    public async Task TheMusicNeverFallsSilentAndHasNoJumpEvenWhereItLoops()
    {
        var samples = await GardenWaltz.Clip.LoadAsync();

        // The music is checked second by second, then for corners, and last across the seam, by
        // putting the final two samples before the first two.
        Assert.All(samples.Chunk(AudioClip.SampleRate), second => Assert.InRange(Peak(second), 0.03f, 0.9f));
        Assert.InRange(SharpestBend(samples), 0, 0.03f);
        Assert.InRange(SharpestBend([.. samples[^2..], .. samples[..2]]), 0, 0.002f);
    }

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    // Soft tones curve gently from one sample to the next; a click is a corner.
    private static float SharpestBend(float[] s) =>
        Enumerable.Range(1, s.Length - 2).Max(i => MathF.Abs(s[i - 1] - 2 * s[i] + s[i + 1]));
}
