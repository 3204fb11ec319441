namespace Zumbly.Game.Props;

/// <summary>
/// The life cycle of every prop: its own action number starts it, and anything else that happens to the pet
/// cancels and undoes it.
/// </summary>
public abstract class ActionProp : PetReactor
{
    /// <summary>The action number that the prop answers.</summary>
    public int CurrentAniType { get; set; } = 4;

    /// <summary>Seconds from the start until the prop hides.</summary>
    public float MoveTime { get; set; } = 10;

    /// <summary>Whether the prop's action is running.</summary>
    public bool IsMove { get; protected set; }

    /// <summary>What is shown during the action.</summary>
    public Node? ChildItem { get; set; }

    public Animator? ChildAni { get; set; }

    /// <summary>The action's voice clips; a later one cuts off an earlier one.</summary>
    public IReadOnlyList<AudioClip> Clips { get; set; } = [];

    /// <summary>For each clip, its start in seconds from the action's.</summary>
    public IReadOnlyList<float> ClipTime { get; set; } = [];

    public virtual void HandleMoveComplete(object sender, int e)
    {
        if (e == Player.PlayerAniController.EnteredCode && HaltsOnEntry)
        {
            if (IsMove)
            {
                IsMove = false;
                Halt();
            }

            return;
        }

        if (e != CurrentAniType && (IsMove || ChildItem is { Active: true }))
        {
            Cancel();
        }
        else if (e == CurrentAniType && !IsMove)
        {
            IsMove = true;
            Begin();
        }
    }

    /// <summary>The normal end.</summary>
    public virtual void HideChildItem()
    {
        IsMove = false;
        ChildItem?.Active = false;
    }

    /// <summary>
    /// Whether the pet's entrance only stops a running prop rather than undoing it: a prop that carries the pet leaves
    /// it to the entrance walk, which places it, instead of handing it back.
    /// </summary>
    protected virtual bool HaltsOnEntry => false;

    protected override void OnStart() => playerControl.MoveComplete.Add(this, HandleMoveComplete);

    /// <summary>What the pet's entrance does to a running prop that <see cref="HaltsOnEntry"/>: its timers and routines end.</summary>
    protected virtual void Halt()
    {
        CancelTimers();
        StopRoutines();
    }

    protected virtual void Begin()
    {
        PlayClips();
        ShowChildItem();
        After(MoveTime, HideChildItem);
    }

    protected virtual void Cancel()
    {
        CancelTimers();
        StopRoutines();
        HideChildItem();
    }

    protected void PlayClips()
    {
        foreach (var (clip, time) in Clips.Zip(ClipTime))
        {
            Run(PlaySound(clip, time));
        }
    }

    protected void ShowChildItem()
    {
        ChildItem?.Active = true;
        ChildAni?.SetTrigger(PropAnimation.Play);
    }

    protected IEnumerator<Wait> PlaySound(AudioClip sound, float time)
    {
        yield return Wait.Seconds(time);
        playerControl.AudioSet.Play(sound);
    }
}

/// <summary>The names that the rules and the props' animator graphs agree on.</summary>
public static class PropAnimation
{
    public const string Play = "Play";
    public const string Stand = "Stand";
    public const string DanceType = "DanceType";
}
