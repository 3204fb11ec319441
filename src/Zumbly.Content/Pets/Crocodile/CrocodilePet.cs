using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Game.Chat;
using Zumbly.Game.Player;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.Pets.Crocodile;

/// <summary>A young crocodile on a river bank, who loves a scrub with a sponge, and whose pipe button leads to the pipes game.</summary>
public static class CrocodilePet
{
    public static PetDefinition Definition { get; } = new()
    {
        Name = "crocodile",
        Type = PlayerAniController.PlayerType.Crocodile,
        Chat = Chat.PetChat.Of(() => new UICrocodile(), "crocodile.mp3", "Chompy", "a cheerful young crocodile who lives on a river bank, loves being scrubbed with a sponge, catching fish, rolling in the mud and lying in the sun, and would never bite a friend"),
        Design = () => CrocodileDesign.Design,
        Voice = new(170, 0.95f, Growl: 0.22f, Tremble: 0.03f),
        Places = [Riverside.Day, Riverside.Sunset],
        Actions =
        [
            CrocodileActs.Wash,
            CrocodileActs.Fish,
            CrocodileActs.MudRoll,
            CrocodileActs.Sunbathe,
            Bubbles.Action,
        ],
        ExtraAction = BalloonRide.Action,
        Motions = CrocodileMotions.Motions,
        ExtendScene = FrameTheCamera,
        ExtendInterface = AddPipesButton,
    };

    /// <summary>It lies turned a little to the player's right, and the camera looks down a little more than on an upright pet, so that the long snout, the back and the tail show.</summary>
    private static void FrameTheCamera(PetStage stage)
    {
        stage.Spot.LocalAngles = new(0, 160, 0);
        var camera = stage.Camera.Node;
        camera.Position = new(0, 2.3f, -5.3f);
        camera.LookAt(new(0, 0.5f, 0.1f));
    }

    /// <summary>A pipe button at the right that leads to the pipes game.</summary>
    private static void AddPipesButton(PetStage stage, Widget buttons) =>
        buttons.Find("Top")!.AddChild(RoundButton("Pipes", Photos.Of(() => Pipe, 30, 20, 1.3f), Theme.Teal, () => stage.Scene.Find<UICrocodile>()?.LoadPipesScene()).At(Anchor.Right, -42, -352));

    /// <summary>A green bent pipe with a drop of water at its mouth.</summary>
    private static Mesh Pipe => Once.Make(() => Shapes.Join(
        Shapes.Tube([new(-0.5f, -0.3f, 0), new(0, -0.3f, 0), new(0.25f, -0.22f, 0), new(0.32f, 0, 0), new(0.32f, 0.45f, 0)], 0.14f, 0.14f, 12).Painted(0x3EA85A, 0x6CD27A),
        Shapes.Cylinder(0.19f, 0.1f, 14).Painted(0x2E8A4A).Moved(0.32f, 0.4f, 0),
        Shapes.Cylinder(0.19f, 0.1f, 14).Turned(0, 0, 90).Painted(0x2E8A4A).Moved(-0.45f, -0.3f, 0),
        Shapes.Sphere(0.1f, 10).Scaled(1, 1.3f, 1).Painted(0x4FC3F7, 0xB8ECFF).Moved(0.32f, 0.66f, 0)));
}
