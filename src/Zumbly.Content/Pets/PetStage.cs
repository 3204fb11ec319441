using Zumbly.Game.Player;
using Zumbly.Game.Props;

namespace Zumbly.Content.Pets;

/// <summary>A pet's scene while it is being built: what actions, add-ons and the interface hook on to.</summary>
/// <param name="Spot">Where the pet stands, facing the camera: +z is towards the player and +x is the pet's right.</param>
public sealed record PetStage(Scene Scene, PetDefinition Pet, Character Character, PlayerAniController Controller, Camera Camera, Node Spot);

/// <summary>Stages one numbered action. Whatever it sets up is shown for the action and put away when that ends or is cut short.</summary>
public sealed record ActionStage(PetStage Stage, int Number, float Seconds)
{
    public Character Character => Stage.Character;

    public Voice Voice => Stage.Pet.Voice;

    /// <summary>Adds a prop component that answers this action.</summary>
    public T Add<T>(T prop)
        where T : ActionProp
    {
        (prop.CurrentAniType, prop.playerControl) = (Number, Stage.Controller);
        return Stage.Scene.AddChild(typeof(T).Name).Add(prop);
    }

    /// <summary>Shows a node that is already in the scene for a stretch of the action, and plays a clip on it.</summary>
    public MoveItems2 Show(Node item, float from = 0, float? until = null, Clip? motion = null)
    {
        var prop = Add(from > 0 ? new MoveItems3 { DelayStart = from } : new MoveItems2());
        (prop.ChildItem, prop.MoveTime, item.Active) = (item, (until ?? Seconds) - from, false);
        prop.ChildAni = motion is null ? null : item.Add(new Animator(AnimatorGraph.OnTrigger(PropAnimation.Play, motion)));
        return prop;
    }

    /// <summary>Shows a node placed relative to the pet's spot.</summary>
    public MoveItems2 Place(Node item, float from = 0, float? until = null, Clip? motion = null) => Show(Stage.Spot.AddChild(item), from, until, motion);

    /// <summary>Pops a node into one of the pet's hands.</summary>
    public MoveItems2 Hold(string hand, Node item, float from = 0, float? until = null, Clip? motion = null)
    {
        if (motion is null)
        {
            item.Add(new PopIn());
        }

        return Show(Character.Hold(hand, item), from, until, motion);
    }

    /// <summary>Plays particles at a point relative to the pet's spot.</summary>
    public void Emit(ParticleStyle style, Vector3 at, float from) => Place(style.ToNode(at), from);

    /// <summary>What the pet says, with its jaw moving; each clip cuts off the one before.</summary>
    public void Say(params (float Time, AudioClip Clip)[] lines) =>
        Add(new MoveItems2 { MoveTime = Seconds, Clips = [.. lines.Select(line => line.Clip)], ClipTime = [.. lines.Select(line => line.Time)] });

    /// <summary>A sound effect at each of the given moments.</summary>
    public void Sound(AudioClip clip, params float[] times)
    {
        foreach (var time in times)
        {
            Place(new("Sound") { Components = { new AudioSource { Clip = clip, PlayOnEnable = true } } }, time);
        }
    }

    /// <summary>Flies the camera to a viewpoint given relative to the pet's spot, and back so that it is home by <paramref name="until"/>.</summary>
    public void FlyCamera(Vector3 position, Vector3 target, float from, float until, float flight = 0.8f) => Add(new MoveItems2
    {
        MoveTime = Seconds,
        Movetarget = Stage.Spot.AddViewpoint("Viewpoint", position, target),
        DelayTime = from,
        MoveCameraTime = flight,
        DelayBackTime = until - flight - from,
    });
}
