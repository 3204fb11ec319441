/*
 * Describes the donkey to the game and sets its stage. Definition is built once, but its Design,
 * Entrance and ExtendScene delegates run later, so the model is read from the store at each call.
 * Entrance creates a DonkeyStart marker and the MovePrologueDonkey that uses it; Dress then looks
 * both up in the scene, so the entrance has to be made first. Dress also puts the pet on the
 * marker, answers the hoof events that Motions writes into the walk, and hands the scene's pieces
 * to DressInitDonkey.
 */
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Game.Chat;
using Zumbly.Game.Dress;
using Zumbly.Game.Player;
using Zumbly.Game.Props;
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Donkey;

/// <summary>A donkey on a farm: a grey one or a brown foal, whichever its shop last dressed; it trots in from the right and brays.</summary>
public static class DonkeyPet
{
    /// <summary>Longer than the others' walk: it trots all the way in from the right.</summary>
    private const float EntranceSeconds = 2.4f;

    /// <summary>
    /// Links the walk clip to its sound: Motions puts this name on the clip and Dress registers a
    /// handler under it, so a name changed on one side alone would silence the hooves.
    /// </summary>
    private const string ClopEvent = "Clop";

    /// <summary>A hoof on hard ground: a hollow knock.</summary>
    private static readonly AudioClip Clop = Synth.Clip("Clop", 0.12f, synth =>
    {
        synth.Tone(0, 0.1f, 900, 520, Wave.Triangle, decay: 40);
        synth.Noise(0, 0.03f, 2400, 1600, 0.4f, decay: 80);
    }, 0.35f);

    /// <summary>
    /// Design asks DressDonkey for the model at each call, so a change of skin is picked up the
    /// next time it runs; with no current app it falls back to model 0, the first design.
    /// </summary>
    public static PetDefinition Definition { get; } = new()
    {
        Name = "donkey",
        Type = PlayerAniController.PlayerType.Donkey,
        Chat = Chat.PetChat.Of(() => new UIDonkey(), "donkey.mp3", "Bramble", "a kind, funny little donkey who lives on a farm, loves carrots and apples, brays \"hee-haw\" when happy, and sometimes kicks over a bucket by mistake"),
        Design = () => App.HasCurrent ? DonkeyLooks.Design(DressDonkey.Model(App.Current.Store)) : DonkeyLooks.Design(0),
        Voice = new(240, 1.1f, Growl: 0.18f, Tremble: 0.05f),
        Places = [Farm.Yard, Farm.Orchard],
        Actions =
        [
            DonkeyActs.Bray,
            DonkeyActs.Carrot,
            DonkeyActs.Buck,
            Headers.Action,
            Bubbles.Action,
        ],
        ExtraAction = BalloonRide.Action,
        Motions = Motions(),
        Entrance = (start, _, _) => new MovePrologueDonkey
        {
            StartPos = start.Parent!.AddChild(new Node("DonkeyStart") { LocalPosition = new(2.2f, 0, 0.7f), LocalAngles = new(0, -75, 0) }),
            Path = new(new(1.2f, 0, 1.0f), new(0.45f, 0, 0.75f), new(0.05f, 0, 0.3f), Vector3.Zero),
            MoveTime = EntranceSeconds,
        },
        ExtendScene = Dress,
    };

    /// <summary>It stands turned a little, so that its long back shows; the loader hands the model that is shown to its entrance and props.</summary>
    private static void Dress(PetStage stage)
    {
        stage.Spot.LocalAngles = new(0, 160, 0);
        // The marker must already be in the scene, or the copy below fails on null. The pet takes
        // the marker's local position and rotation, so it waits at (2.2, 0, 0.7) until the walk
        // begins; local values line up only while both parents share one frame.
        var start = stage.Scene.Find("DonkeyStart")!;
        // The walk raises this event at 0.02, 0.2, 0.38 and 0.56 seconds, so the knocks come 0.18
        // seconds apart.
        stage.Character.Animator.Events[ClopEvent] = () => App.Current.Audio.Play(Clop, 0.5f);
        (stage.Character.LocalPosition, stage.Character.LocalRotation) = (start.LocalPosition, start.LocalRotation);
        // Body tries the catalogue first and, when that gives null, builds a look from the same
        // path and the design's own coat, so the pet is still dressed. ItemsSet is a list taken
        // now: an ActionProp added to the scene later is not in it.
        stage.Scene.AddChild("DressInit").Add(new DressInitDonkey
        {
            PlayerName = DonkeyLooks.Prefix,
            DefaultSkinName = Content.Dress.SkinList.DefaultSkinName,
            Player = stage.Controller,
            Body = path => stage.Character.Wear(Content.Dress.DressCatalogue.Skin(Definition, path) ?? new(path, stage.Character.Design.Coat)),
            PrologueSet = stage.Scene.Find<MovePrologueDonkey>()!,
            ItemsSet = [.. stage.Scene.FindAll<ActionProp>()],
        });
    }

    /// <summary>It walks in a trot whose every hoof knocks on the ground.</summary>
    private static PetMotions Motions() => new()
    {
        Walk = Gaits.Walk.WithEvent(0.02f, ClopEvent).WithEvent(0.2f, ClopEvent).WithEvent(0.38f, ClopEvent).WithEvent(0.56f, ClopEvent),
        Idle = new(loop: true)
        {
            { 0, Stand.Head(2, 4, 2).Wag(20).Ears(4) },
            { 1, Stand.Head(-2, 0, 0).Wag(-10).Squash(-0.012f).Ears(-6) },
            { 1.2f, Stand.Head(-2, 0, 0).Wag(-10).Squash(-0.012f).Ears(12) },
            { 1.4f, Stand.Head(-2, 0, 0).Wag(-10).Squash(-0.012f).Ears(-6) },
            { 2, Stand.Head(2, -4, -2).Wag(-20).Ears(4) },
            { 3, Stand.Head(-2, 0, 0).Wag(10).Squash(-0.012f).Ears(-4) },
            { 4, Stand.Head(2, 4, 2).Wag(20).Ears(4) },
        },
        Greet = new()
        {
            { 0, Stand },
            { 0.15f, Stand.Head(-12).Happy().Ears(-15) },
            { 0.4f, 0.22f, 5, Stand.RightArm(0, 50, 60).Head(10).Happy().Wag(30), Stand.RightArm(0, 30, 30).Head(-6).Happy().Wag(-30) },
            { 1.65f, Stand },
        },
        Listen = new(loop: true) { { 0, 1.1f, 3, Stand.Head(-4, -16, -12).Ears(-22).Gaze(0.6f, 0.2f).Set(Face.Brows, 0.9f), Stand.Head(-6, -24, -16).Ears(-26).Gaze(0.7f, 0.2f).Set(Face.Brows, 0.9f) } },
        Think = new(loop: true) { { 0, 1.2f, 3, Stand.Head(-14, 10, -6).Gaze(-0.6f, 0.9f).Mouth(0, -1).Ears(10), Stand.Head(-16, -6, 6).Gaze(0.6f, 0.9f).Mouth(0, -1).Ears(14) } },
        Speak = new(loop: true)
        {
            { 0, Stand.Mouth(0.2f, 0.5f) },
            { 0.3f, Stand.Head(-8, 6, -5).Mouth(0.6f, 0.4f).Ears(-10).Wag(20) },
            { 0.6f, Stand.Head(2).Mouth(0.1f, 0.5f) },
            { 0.9f, Stand.Head(-8, -6, 5).Mouth(0.5f, 0.3f).Ears(-10).Wag(-20) },
            { 1.2f, Stand.Mouth(0.2f, 0.5f) },
        },
    };
}
