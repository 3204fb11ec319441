/*
 * Checks which clips release their samples as scenes go by: one made by a function does and can be
 * made again, while one built from given samples has no such source and must keep them.
 */
namespace Zumbly.Tests.Engine;

public sealed class AudioClipTests
{
    [Fact]
    public void AMadeClipThatScenesNoLongerPlayLetsGoOfItsSamplesAndMakesThemAgainWhenPlayed()
    {
        var makings = 0;
        var clip = new AudioClip("Hum", 0.5f, 8000, buffer =>
        {
            makings++;
            buffer.AsSpan().Fill(0.25f);
        });
        var first = clip.Samples;

        // Each call stands for one scene change during which the clip is not played.
        for (var scene = 0; scene < 3; scene++)
        {
            AudioClip.Age();
        }

        Assert.False(clip.IsReady);
        Assert.Equal(first, clip.Samples);
        // Made once for the first reading and once more after the release.
        Assert.Equal(2, makings);
    }

    [Fact]
    public void AClipOfGivenSamplesKeepsThem()
    {
        var clip = new AudioClip("Heard", [0.1f, 0.2f], 8000);

        for (var scene = 0; scene < 3; scene++)
        {
            AudioClip.Age();
        }

        Assert.True(clip.IsReady);
    }
}
