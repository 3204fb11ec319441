using Zumbly.Game.GUI;
using static Zumbly.Art.Motion.Posing;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.Pets.Acts;

/// <summary>
/// The Christmas hat, which the pet keeps on from one game to the next, and its button. Putting it on rings sleigh
/// bells, and snow falls while the pet sways and claps.
/// </summary>
public static class ChristmasHat
{
    private const float On = 0.45f, Seconds = 6.4f, PopSeconds = 0.35f;

    private static readonly float[] Claps = [1.4f, 2.2f, 3, 3.8f, 4.6f];

    private static readonly ParticleStyle Snow = new()
    {
        Texture = Specks.Dot,
        Colors = [Color.White, 0xEAF6FF],
        Rate = 45,
        Duration = 4.8f,
        Life = (2.4f, 3.2f),
        Size = (0.04f, 0.09f),
        Area = new(3.4f, 0.1f, 2.4f),
        Velocity = new(0, -0.9f, 0),
        Flutter = 0.35f,
    };

    private static readonly AudioClip Bells = Synth.Clip("Sleigh bells", 4.6f, synth =>
    {
        synth.Notes(0, 0.22f, Instrument.Bell, 76, 76, 76);
        synth.Notes(0.88f, 0.22f, Instrument.Bell, 76, 76, 76);
        synth.Notes(1.76f, 0.22f, Instrument.Bell, 76, 79, 72, 74, 76);
        for (var shake = 0f; shake < 4.2f; shake += 0.22f)
        {
            synth.Noise(shake, 0.08f, 7000, 6000, 0.12f, decay: 40);
        }
    }, 0.4f);

    private static readonly Photo Picture = Photos.Of(() => Hat, 10, 10);

    /// <summary>What the pet does as the hat goes on: the hat itself is the toggle's.</summary>
    public static PetAction Action { get; } = new("Christmas", Picture, Motion(), act =>
    {
        var head = act.Character.Design.Head;
        act.Sound(Sounds.Pop, 0);
        act.Sound(Bells, 0.6f);
        act.Sound(Sounds.Click, Claps);
        act.Emit(Snow, new(0, 3.4f, 0.4f), 0.5f);
        act.Emit(Effects.Sparkles, head.Centre + new Vector3(0, head.Radius * 1.4f, 0), On);
        act.Say((0.9f, act.Voice.Wow), (5.2f, act.Voice.Hooray));
    });

    /// <summary>The hat's button under the voices, for the hat that the pet's look has put on its head.</summary>
    public static void AddTo(PetStage stage, Widget top)
    {
        if (stage.Pet.ChristmasAction is null || stage.Character.Find(UIOtherAction.HatItem)?.Children.FirstOrDefault() is not { } hat)
        {
            return;
        }

        var tween = hat.Add(new TweenPlayer(PopSeconds, (node, t) => node.LocalScale = new(MathF.Max(t, 1e-3f))));
        var toggle = stage.Scene.Find<UIOtherAction>() ?? stage.Scene.AddChild("ChristmasHatToggle").Add(new UIOtherAction { playerSet = stage.Controller });
        (toggle.christmasHat, toggle.christmasTween) = (hat, tween);
        top.AddChild(RoundButton("ChristmasHat", Picture, Theme.Red, toggle.ChristmasButtonClick).At(Anchor.Right, -42, -104));
    }

    /// <summary>Puts the hat on the pet's head, shown exactly when the player left it on, wherever the pet is.</summary>
    public static void Wear(Character character, bool shown)
    {
        var head = character.Design.Head;
        var hat = Hat.Scaled(head.Radius / 0.5f).ToNode("Hat");
        hat.Active = shown;
        character.Attach(Bone.Head, new Node(UIOtherAction.HatItem) { LocalPosition = head.Centre + new Vector3(0.04f, head.Radius * 0.72f, -0.02f), LocalAngles = new(-8, 0, -14), Children = { hat } });
    }

    /// <summary>A red cap that flops to one side, with a white brim and bobble; it sits on a head 0.5 across.</summary>
    private static Mesh Hat => Once.Make(() => Shapes.Join(
        new Clay
        {
            Lump.Limb(new(0, 0.05f, 0), new(0.1f, 0.38f, -0.04f), 0.34f, 0.12f).Fillet(0.05f),
            Lump.Limb(new(0.1f, 0.38f, -0.04f), new(0.34f, 0.42f, -0.06f), 0.12f, 0.05f).Fillet(0.05f),
        }.ToMesh(0.02f).Painted(point => point.Y > 0.25f ? 0xE8363F : 0xD42A34),
        Shapes.Torus(0.34f, 0.085f, 20).Painted(Color.White).Moved(0, 0.05f, 0),
        Shapes.Sphere(0.09f, 10).Painted(Color.White).Moved(0.37f, 0.4f, -0.06f)));

    private static Clip Motion()
    {
        var sway = Stand.Arms(40, 40, 90, 30).Happy();
        var clip = new Clip
        {
            { 0, Stand },
            { On - 0.15f, Stand.Crouch(20).Head(8).EyesShut().Squash(0.08f) },
            { On + 0.1f, Stand.Aloft(0.06f).Head(-10).Gaze(0, 1).Surprised().Arms(60) },
            { 0.9f, Stand.RightArm(110, 0, 90, 20).Head(-4, 0, 8).Laughing() },
            { Seconds - 0.6f, Stand.Arms(150, 0, 10).Laughing().Aloft(0.12f) },
            { Seconds - 0.25f, Stand.Crouch(20).Happy() },
            { Seconds, Stand },
        };
        foreach (var (i, clap) in Claps.Index())
        {
            var side = i % 2 == 0 ? 1 : -1;
            clip.Add(clap - 0.3f, sway.Arms(45, 30, 60, 10).Whole(0, 0, side * 6).Head(0, 0, side * 10).Wag(side * 30));
            clip.Add(clap, sway.Whole(0, 0, side * 8).Head(-4, 0, side * 14).Squash(0.04f).Laughing().Wag(side * 30));
        }

        return clip;
    }
}
