/*
 * Opens the real Speakers through SDL, checking that a missing device comes with a reason and that
 * disposing waits for the sound to fade.
 */
using SDL;
using Tintrove.Desktop;
using static SDL.SDL3;

namespace Tintrove.Tests;

/// <summary>
/// Tests of one xUnit collection don't run side by side, which matters because SDL's hints belong
/// to the whole process.
/// </summary>
[Collection(UsesSdl.Name)]
public sealed class SpeakersTests
{
    [Fact]
    public void Without_a_device_the_speakers_say_why()
    {
        using var speakers = new Speakers();

        // Holds on a machine with or without sound: exactly one of device and problem may be
        // present.
        Assert.True(
            speakers.Device is null ? !string.IsNullOrWhiteSpace(speakers.Problem) : speakers.Problem is null,
            $"Device: {speakers.Device}, problem: {speakers.Problem}"
        );
    }

    [Fact]
    public async Task Closing_waits_until_the_sound_has_faded_out()
    {
        // A device of the driver's own that plays nowhere, at the pace of a real one.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        try
        {
            var speakers = new Speakers();
            var mixer = Assert.IsType<VoiceMixer>(speakers.Device);
            var tone = new AudioClip("Tone", 1, samples => Array.Fill(samples, 0.5f));
            await tone.LoadAsync();
            mixer.Play(tone, 1, 1, loop: true);

            // The tone loops and would never end by itself, so silence straight afterwards shows
            // that Dispose waited.
            speakers.Dispose();

            Assert.True(mixer.IsSilent);
        }
        finally
        {
            SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        }
    }
}
