/*
 * Passes head-tap sounds on to the pet's PlayAudio, and does nothing when no controller was set or
 * found on the node.
 */
namespace Zumbly.Game.Player;

/// <summary>The sounds of a tap on the head, played from the pet's animation.</summary>
public sealed class PlayerSoundControl : Component
{
    public PlayerAniController? PlayerControl { get; set; }

    public AudioClip? ClickHeadAudio { get; init; }

    public AudioClip? HeadAudio1 { get; init; }

    public AudioClip? HeadStarAudio { get; init; }

    public void ClickHeadSound() => PlayerControl?.PlayAudio(ClickHeadAudio, Repeat: false, OneShot: true);

    public void HeadSound()
    {
        // Except for the cat, the star clip is left to finish, since playing HeadAudio1 on the
        // same source would replace it.
        if (PlayerControl is { } pet && (pet.CurrentPlayerType == PlayerAniController.PlayerType.Cat || !pet.IsPlaying(HeadStarAudio)))
        {
            pet.PlayAudio(HeadAudio1, Repeat: false, OneShot: false);
        }
    }

    public void HeadStarSound() => PlayerControl?.PlayAudio(HeadStarAudio, Repeat: false, OneShot: false);

    protected override void OnStart() => PlayerControl ??= Node.Get<PlayerAniController>();
}
