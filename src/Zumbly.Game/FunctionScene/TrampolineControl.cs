/*
 * A player's collider entering the trigger leads to Jump, which writes the jump state straight
 * into the pet's movement component and then fires the animations and the sound.
 */
namespace Zumbly.Game.FunctionScene;

/// <summary>Bounces the pet that lands on it: three times in four a jump, once in four the higher second jump.</summary>
public sealed class TrampolineControl : Component, ITriggerListener
{
    public const string ShakeTrigger = "Shake";

    public PlayerMove? PlayerSet;
    public Animator? playerAnimator;
    public Animator? ItemAni;
    public AudioSource? AudioSet;
    public AudioClip? JumpAudio;

    public void Jump()
    {
        if (PlayerSet is not { } pet)
        {
            return;
        }

        (pet.IsJump, pet.JumpCount) = (true, 1);
        // The draw is 0, 1, 2 or 3, and only 0 takes the higher branch, where velocity and
        // decrease both grow by half: 3 becomes 4.5.
        if (Random.Range(0, 4) != 0)
        {
            (pet.velocityCurrent, pet.jumpDecrease) = (pet.jumpVelocity, 3);
            playerAnimator?.SetTrigger(PlayerMove.JumpTrigger);
        }
        else
        {
            (pet.JumpCount, pet.velocityCurrent, pet.jumpDecrease) = (2, pet.jumpVelocity * 1.5f, 4.5f);
            playerAnimator?.SetTrigger(PlayerMove.DoubleJumpTrigger);
        }

        ItemAni?.SetTrigger(ShakeTrigger);
        AudioSet?.PlayOneShot(JumpAudio);
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (OutdoorPlayer.Is(other))
        {
            // The pet found first is kept, so later landings skip the lookup; while none is found,
            // Jump returns without effect.
            PlayerSet ??= other.Body?.Node.Get<PlayerMove>();
            playerAnimator ??= PlayerSet?.Node.Get<Animator>();
            Jump();
        }
    }
}
