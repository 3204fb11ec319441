/*
 * Collects clips by reflection from static fields in two assemblies and from the properties of a
 * Voice, then requires finite samples and a peak from 0.08 to 0.9. A clip in a new static field of
 * these types is picked up by itself.
 */
using System.Reflection;
using Zumbly.Art.Sound;
using Zumbly.Content;

namespace Zumbly.Tests.Art;

public class SoundTests
{
    [Fact]
    public void EverySoundOfTheGameIsAudibleAndNoneClips()
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // Types with open generic parameters are left out, as their static fields cannot be read.
        var clips = new[] { typeof(Sounds).Assembly, typeof(ZumblyGame).Assembly }
            .SelectMany(assembly => assembly.GetTypes().Where(type => !type.ContainsGenericParameters).SelectMany(type => type.GetFields(statics)))
            .Where(field => field.FieldType == typeof(AudioClip) || field.FieldType == typeof(AudioClip[]))
            .SelectMany(field => field.GetValue(null) as AudioClip[] ?? [(AudioClip)field.GetValue(null)!])
            .Concat(typeof(Voice).GetProperties().Select(line => line.GetValue(new Voice(300))).OfType<AudioClip>())
            .OfType<AudioClip>()
            .ToList();

        Assert.NotEmpty(clips);
        Assert.Empty(clips.AsParallel().Where(clip => !clip.Samples.All(float.IsFinite) || clip.Samples.Max(MathF.Abs) is < 0.08f or > 0.9f));
    }
}
