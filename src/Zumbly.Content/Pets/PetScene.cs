using Zumbly.Content.GUI;
using Zumbly.Game;
using Zumbly.Game.GUI;
using Zumbly.Game.Player;
using Zumbly.Game.Tool;

namespace Zumbly.Content.Pets;

/// <summary>The main scene: the pet in its place, with its actions and the interface.</summary>
public static class PetScene
{
    public static readonly SceneEntry Entry = new(SceneNames.Game, Build) { IsPetsOwn = true, Enter = pilot => pilot.Play(4.2f) };

    public const string BackgroundKey = "BGIndex";

    private const float FieldOfView = 45;
    private const float EntranceSeconds = 1.5f;
    private const float SkyDegreesPerFrame = 0.004f;
    private const float WalkBackSpeed = 2.2f;

    /// <summary>Enough for the pet to hold its head up while it dangles, and not so much that it stops swinging.</summary>
    private const float RagdollMuscle = 0.15f;

    private static void Build(Scene scene, PetDefinition pet)
    {
        var chosen = ChosenIndex(pet);
        var place = pet.Places[chosen].SetUp(scene);
        if (place.Find<Sky>() is { } sky)
        {
            sky.Node.Add(new SkyManager { SkyMaterial = sky, RotateSpeed = SkyDegreesPerFrame });
        }

        scene.Add(new UISelectBG { Backgrounds_3D = [.. pet.Places.Select(each => new Background(each.Build, each.Light))], Shown = (chosen, place) });

        var camera = scene.AddCamera(new(0, 1.65f, -5.1f), new(0, 1.08f, 0), FieldOfView);
        camera.Node.Add(new CameraAdjust { startFOV = FieldOfView, miniFOV = FieldOfView, maxFOV = 65 });
        var spot = scene.AddChild(new Node("IdleSpot") { LocalAngles = new(0, 180, 0) });
        var character = scene.AddChild(pet.Create(PetGraph.For(pet)));
        var stage = new PetStage(scene, pet, character, AddController(character, pet, spot), camera, spot);
        AddTouchParts(character);
        AddTouchEffects(stage);
        AddEntrance(stage);
        AddDrag(stage);
        AddVoiceLoop(stage);
        foreach (var (number, action) in pet.NumberedActions)
        {
            action.Stage(new(stage, number, action.Motion.Length));
        }

        MainInterface.AddTo(stage);
        pet.ExtendScene?.Invoke(stage);
    }

    /// <summary>The background that the player chose, kept under the same key as the walk that it leads to; a choice this pet lacks is its first.</summary>
    /// <summary>The stored background; one that names none of the pet's counts as the first.</summary>
    private static int ChosenIndex(PetDefinition pet) => App.Current.Store.GetInt(BackgroundKey, 0, min: 0) is var index && index < pet.Places.Count ? index : 0;

    private static PlayerAniController AddController(Character character, PetDefinition pet, Node spot)
    {
        var voice = pet.Voice;
        character.Face.Voices.Add(character.Add(new AudioSource()));
        return character.Add(new PlayerAniController
        {
            CurrentPlayerType = pet.Type,
            AudioSet = character.Face.Voices[0],
            PlayerPos = spot,
            BlendShapes = character.Skin,
            HeadPos = character[Bone.Head],
            TouchActions = [voice.Ouch, voice.Giggle, voice.Yelp, voice.Laugh, voice.Whee, voice.Whoa, voice.Hello, voice.Huh, voice.Hooray],
        });
    }

    private static void AddTouchParts(Character character)
    {
        foreach (var spot in character.Design.Spots)
        {
            var name = spot.Part switch
            {
                BodyPart.Head => PetParts.Head,
                BodyPart.Belly => PetParts.Belly,
                BodyPart.LeftFoot => PetParts.LeftFeet,
                BodyPart.RightFoot => PetParts.RightFeet,
                BodyPart.Leg => PetParts.Leg,
                _ => PetParts.Tail,
            };
            character.Attach(spot.Bone, new Node(name) { Layer = GameLayers.PlayerAni, LocalPosition = spot.Centre }).Add(new SphereCollider { Radius = spot.Radius });
        }
    }

    private static void AddTouchEffects(PetStage stage)
    {
        var (character, head) = (stage.Character, stage.Character.Design.Head);
        var sounds = character.Add(new PlayerSoundControl { ClickHeadAudio = Sounds.Bonk, HeadAudio1 = stage.Pet.Voice.Ouch, HeadStarAudio = Sounds.Twinkle });
        var (stars, hearts) = (OverHead(Effects.Stars), OverHead(Effects.Hearts));
        var events = character.Animator.Events;
        events[PetGraph.HeadTapEvent] = sounds.ClickHeadSound + new Action(stars.Play);
        events[PetGraph.HeadSpinEvent] = sounds.HeadSound;
        events[PetGraph.HeartsEvent] = hearts.Play;
        events[PetGraph.WhooshEvent] = () => App.Current.Audio.Play(Sounds.Whoosh);
        events[PetGraph.BounceEvent] = () => App.Current.Audio.Play(Sounds.Boing, 0.6f);

        // Stars that circle the head after a flurry of taps on it, for the pets that are dizzied by one.
        var dizzy = character[Bone.Head].AddChild(new Node("HeadStars") { Children = { DizzyStars.Mesh.ToNode("Stars", Material.Glossy) } });
        (dizzy.Active, stage.Controller.ClickHeadEffect) = (false, dizzy);
        stage.Controller.EffectOffset = new(0, head.Centre.Y + head.Radius * 1.1f - character[Bone.Head].Position.Y, 0);
        dizzy.Add(new DizzyStars());

        ParticleSystem OverHead(ParticleStyle style) => character
            .Attach(head.Bone, new Node("Effect") { LocalPosition = head.Centre + new Vector3(0, 0.9f, 0.5f) * head.Radius })
            .Add(new ParticleSystem(style) { PlayOnEnable = false });
    }

    private static void AddEntrance(PetStage stage)
    {
        var start = stage.Scene.AddChild(new Node("EntranceStart") { LocalPosition = new(-1.9f, 0, 0.55f), LocalAngles = new(0, 80, 0) });
        (stage.Character.LocalPosition, stage.Character.LocalRotation) = (start.LocalPosition, start.LocalRotation);
        var path = new WaypointPath(new(-0.8f, 0, 0.8f), new(-0.15f, 0, 0.6f), new(0, 0, 0.25f), Vector3.Zero);
        stage.Scene.AddChild("Entrance").Add(stage.Pet.Entrance(start, path, EntranceSeconds));
    }

    /// <summary>A floor to fall on, the ragdoll, and the drag with its box, which keeps the pet in view.</summary>
    private static void AddDrag(PetStage stage)
    {
        stage.Scene.AddChild(new Node("Floor") { Components = { new BoxCollider { Size = new(40, 1, 40), Centre = new(0, -0.5f, 0), Friction = 0.9f } } });
        var ragdoll = UprightRagdoll.AddTo(stage.Scene, stage.Character, GameLayers.Puppet, LayerMask.Of(0));

        // It gets up before the drag lets go of the pet, so that the pet is where it lies by then.
        (ragdoll.LongestLie, ragdoll.Muscle) = (0.8f, RagdollMuscle);
        stage.Character.Add(new NavigationAgent { Enabled = false, Speed = WalkBackSpeed, Acceleration = 6, AngularSpeed = 540 });
        stage.Scene.AddChild("Drag").Add(new DragPlayer
        {
            PlayerAni = stage.Controller,
            PuppetLayer = GameLayers.Puppet,
            MoveTarget = stage.Scene.AddChild("DragHandle"),
            otherPuppet = ragdoll,
            MinX = -0.55f,
            MaxX = 0.55f,
            MaxY = 2.7f,
            MinZ = -0.8f,
            MaxZ = 3.5f,
        });
    }

    private static void AddVoiceLoop(PetStage stage)
    {
        var loop = stage.Scene.AddChild("VoiceLoop");
        var playback = loop.Add(new AudioSource());
        loop.Add(new RepeatStateMachine { AudioSouceListen = loop.Add(new AudioSource()), AudioSoucePlay = playback });
        stage.Character.Face.Voices.Add(playback);
    }

    /// <summary>A ring of stars that spins, and goes when the pet has shaken it off.</summary>
    private sealed class DizzyStars : Component
    {
        private const float Seconds = 2.6f, DegreesPerSecond = 240;

        private float shown;

        public static Mesh Mesh => Once.Make(() => Shapes.Round(5, i => Shapes.Star(0.1f, 0.045f).Painted(i % 2 == 0 ? 0xFFD23F : 0xFFF1A0).Moved(0.5f, 0.03f * (i % 2), 0)));

        protected override void OnEnable() => shown = Time.Now;

        protected override void OnFrame()
        {
            Node.Rotation = Quaternion.Euler(0, Time.Now * DegreesPerSecond, 0);
            if (Time.Now - shown > Seconds)
            {
                Node.Active = false;
            }
        }
    }
}
