/*
 * Finds the scene's AudioManager afresh at each request and plays through its single source; a
 * null clip or a missing manager means silence.
 */
namespace Zumbly.Game.DestroyCity;

/// <summary>The mode's one sound player.</summary>
public sealed class AudioManager : Component
{
    public required AudioSource AudioSet { get; init; }

    public static AudioManager? Instance => App.Current.Scenes.Find<AudioManager>();

    public static void PlaySound(AudioClip? clip, float volume, bool IsOneShot) => Instance?.Play(clip, volume, IsOneShot);

    private void Play(AudioClip? clip, float volume, bool oneShot)
    {
        if (clip is null)
        {
            return;
        }

        if (oneShot)
        {
            AudioSet.PlayOneShot(clip, volume);
        }
        else
        {
            // Replaces the source's current clip, which the one-shot branch leaves as it was.
            AudioSet.Clip = clip;
            AudioSet.Play();
        }
    }
}
