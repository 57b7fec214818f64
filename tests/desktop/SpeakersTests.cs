using Tintrove.Desktop;

namespace Tintrove.Tests;

public sealed class SpeakersTests
{
    [Fact]
    public void Without_a_device_the_speakers_say_why()
    {
        using var speakers = new Speakers();

        Assert.True(
            speakers.Device is null ? !string.IsNullOrWhiteSpace(speakers.Problem) : speakers.Problem is null,
            $"Device: {speakers.Device}, problem: {speakers.Problem}"
        );
    }
}
