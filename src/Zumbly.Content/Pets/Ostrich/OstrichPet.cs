using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Content.Pets.Chicken;
using Zumbly.Game.Pets.Ostrich;
using Zumbly.Game.Player;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.Pets.Ostrich;

/// <summary>A young ostrich in a sandy valley: it hides its head in the sand, dashes on the spot, and has a rain switch.</summary>
public static class OstrichPet
{
    /// <summary>Streaks rather than dots, so that it reads as rain at a glance.</summary>
    private static readonly ParticleStyle Rain = new()
    {
        Texture = Specks.Make(canvas => canvas.Box(44, 4, 12, 92, 6, Color.White)),
        Colors = [new(0.45f, 0.66f, 1, 0.9f), new(0.7f, 0.84f, 1, 0.85f)],
        Rate = 600,
        Prewarm = true,
        Life = (0.9f, 1.1f),
        Size = (0.16f, 0.24f),
        Velocity = new(0.4f, -7, 0),
        Scatter = (0, 0.3f),
        Area = new(8, 0.2f, 3),
    };

    public static PetDefinition Definition { get; } = new()
    {
        Name = "ostrich",
        Type = PlayerAniController.PlayerType.Ostrich,
        Chat = Chat.PetChat.Of(() => new Game.Chat.UIOstrich(), "ostrich.mp3", "Dottie", "a tall, giggly young ostrich with long eyelashes who runs very fast and sometimes hides its head in the sand"),
        Design = () => OstrichDesign.Design,
        Voice = new(360, 1.3f, Growl: 0.1f, Tremble: 0.04f),
        Places = [FernValley.Place, AutumnWood.Place],
        Actions =
        [
            OstrichActs.HideHead,
            OstrichActs.Dash,
            ChickenActs.LayEgg,
            Bubbles.Action,
            BalloonRide.Action,
        ],
        ExtraAction = Drumming.Action,
        ExtendInterface = AddRainSwitch,
    };

    /// <summary>The rain over the scene, off at first, and its button at the right.</summary>
    private static void AddRainSwitch(PetStage stage, Widget buttons)
    {
        var rain = stage.Scene.AddChild(Rain.ToNode(new(0, 6, 3.5f), "Shower"));
        rain.Active = false;
        RainControl control = null!;
        var button = buttons.Find("Top")!.AddChild(RoundButton("Rain", RainIcon, Theme.Teal, () => control.SetRainState()).At(Anchor.Right, -42, -352));
        control = stage.Scene.AddChild("RainSwitch").Add(new RainControl { RainObj = rain, RainButton = button.Find<Picture>(), ButtonColor = [Color.White, new(1, 1, 1, 0.55f)] });
    }

    private static Sprite RainIcon => Photos.Of(() => Shapes.Join(
        Land.Cloud(1).Scaled(0.11f).Painted(0xB8C8E0, 0xF0F4FA),
        Shapes.Join(Enumerable.Range(0, 4).Select(i => Shapes.Sphere(0.05f, 8).Scaled(0.7f, 1.3f, 0.7f).Painted(0x4AA8F0).Moved(-0.2f + i * 0.13f, -0.22f - (i % 2) * 0.1f, 0)))), 0, 0, 1.2f);
}
