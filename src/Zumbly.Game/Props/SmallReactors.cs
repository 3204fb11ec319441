using Zumbly.Game.Player;

namespace Zumbly.Game.Props;

/// <summary>Switches a particle effect with the pet's particle codes: 1 on, 0 off.</summary>
public sealed class ItemParticle : PetReactor
{
    public required Node ParticleSet { get; init; }

    public void SetParticleState(int state)
    {
        if (state is 0 or 1)
        {
            ParticleSet.Active = state == 1;
        }
    }

    protected override void OnStart() => playerControl.ParticleSet.Add(this, (_, code) => SetParticleState(code));
}

/// <summary>A crow that starts at everything the pet does.</summary>
public sealed class ItemCrow : PetReactor
{
    public required Animator CrowAni { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        playerControl.MoveComplete.Add(this, Startle);
        playerControl.TouchCall.Add(this, Startle);
    }

    private void Startle(object sender, int code)
    {
        if (code != PlayerAniController.EnteredCode)
        {
            CrowAni.SetTrigger(PetAnimation.EnterAction);
        }
    }
}

/// <summary>Gets up for one of two dances when tapped, with a squeak if it has one.</summary>
public sealed class SmallPumpkin : Component
{
    /// <summary>Gets up for the given dance, unless it is dancing already.</summary>
    public void Dance(int type)
    {
        if (Node.Get<Animator>() is { } Ani && (Ani.Next ?? Ani.Current).Tag == PetAnimation.Tags.Idle)
        {
            Ani.SetTrigger(PropAnimation.Stand);
            Ani.SetInteger(PropAnimation.DanceType, type);
            Node.Get<AudioSource>()?.Play();
        }
    }

    protected override void OnTap() => Dance(Random.Range(0, 2));
}

/// <summary>Lets one animation's events drive another animator.</summary>
public sealed class AnimationEvent : Component
{
    public required Animator animator { get; init; }

    public void EventCallTrigger(string triggerName) => animator.SetTrigger(triggerName);

    public void EventCallBool(string triggerName) => animator.SetBool(triggerName, true);
}

/// <summary>Sets every little pumpkin of the scene dancing, each its own dance, for as long as the pet dances.</summary>
public sealed class PumpkinChorus : ActionProp
{
    protected override void Begin()
    {
        base.Begin();
        foreach (var (i, pumpkin) in App.Scenes.Current.FindAll<SmallPumpkin>().Index())
        {
            pumpkin.Dance(i % 2);
        }
    }
}
