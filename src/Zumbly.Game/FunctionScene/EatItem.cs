/*
 * Shows a child node with timed sounds when EatControl's action signal carries this component's
 * number. That starts the clips and a hide timer; a different number, or StopAll, ends them early.
 * IsMove marks a showing in progress until the timer or a stop clears it.
 */
namespace Zumbly.Game.FunctionScene;

/// <summary>A prop of one eating action: shown for a while with its sounds when that action starts, and put away when another does.</summary>
public sealed class EatItem : Component
{
    /// <summary>The number that stops whatever prop is out.</summary>
    public const int StopAll = -1;

    public EatControl? playerControl;
    public Node? ChildItem;
    public int CurrentAniType = 4;
    public float MoveTime = 10;
    public bool IsMove;
    public AudioSource? AudioSet;
    public AudioClip[] clips = [];
    public float[] clipTimes = [];

    private Job? hiding;

    public void HideChildItem()
    {
        IsMove = false;
        ChildItem?.Active = false;
    }

    protected override void OnCreate() => playerControl ??= FindInScene<EatControl>();

    protected override void OnStart()
    {
        ChildItem?.Active = false;
        playerControl?.ActionCall.Add(this, OnAction);
    }

    protected override void OnDestroy() => playerControl?.ActionCall.Remove(OnAction);

    private void OnAction(int action)
    {
        // A repeat of the same number during a showing matches neither branch, so the timer and
        // sounds aren't restarted.
        if (action == CurrentAniType && !IsMove)
        {
            IsMove = true;
            ChildItem?.Active = true;
            for (var i = 0; i < clips.Length; i++)
            {
                // Clips past the end of clipTimes get delay 0.
                Run(PlayLater(clips[i], i < clipTimes.Length ? clipTimes[i] : 0));
            }

            hiding = After(MoveTime, HideChildItem);
        }
        else if ((action == StopAll && IsMove) || (action != CurrentAniType && ChildItem is { Active: true }))
        {
            IsMove = false;
            // Left running, a 10-second timer stopped at 4 and restarted at 6 would hide the new
            // showing after 4 seconds.
            hiding?.Cancel();
            ChildItem?.Active = false;
            StopRoutines();
        }
    }

    private IEnumerator<Wait> PlayLater(AudioClip clip, float delay)
    {
        yield return Wait.Seconds(delay);
        AudioSet?.Play(clip);
    }
}
