using System.Globalization;
using Zumbly.Game;
using Zumbly.Game.Ads;
using Zumbly.Game.Ads.CrossPromotion;
using Zumbly.Game.Chat;
using Zumbly.Game.Dress;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.Pets.Santa;

/// <summary>
/// The household's switch: a round button at the right with the face of the one who is out opens a card of all four,
/// and a tap on another brings that one out. The reindeer has a button of its own below, for its glowing nose.
/// </summary>
public static class SantaSwitch
{
    private const float Tile = 150, StandSize = 74;

    /// <summary>The switch's buttons, one for each character, which the chat hides while it is open.</summary>
    private sealed class Stands(IReadOnlyList<Node> nodes) : Component
    {
        public IReadOnlyList<Node> Nodes => nodes;
    }

    public static void AddTo(PetStage stage, Widget buttons)
    {
        var top = buttons.Find("Top")!;
        var panels = (Canvas)stage.Scene.Find("Panels")!;
        var characters = SantaPet.Characters;
        UIChangeStan change = null!;
        Dialog card = null!;
        card = panels.AddChild(new Dialog("CharacterPanel", "", 400, 440, () => card.Active = false, Theme.Red));
        card.Card.Find("Ribbon")!.AddChild(Image(characters[0].Portrait, 52).At(0, 2));
        card.Add(new CloseOnBack(() => card.Active = false));
        var ticks = new List<Node>();
        var tiles = characters.Select((character, i) =>
        {
            var tile = TileButton("Character" + i.ToString(CultureInfo.InvariantCulture), character.Portrait, Theme.Cream, () => change.SelectPlayer(i), Tile);
            var tick = tile.AddChild(Badge(Icon.Check, Theme.Green, 40).At(Anchor.TopRight, -2, -2));
            ticks.Add(tick);
            return (Widget)tile;
        }).ToList();
        var grid = card.Card.AddChild(new Widget("SelectButtons") { Size = new(2 * Tile + 16, 2 * Tile + 16) }.At(0, -24));
        grid.Children.Add(tiles.InGrid(2, new(Tile + 16, Tile + 16), Vector2.Zero));

        var stands = characters.Select((character, i) => (Node)top.AddChild(
            RoundButton("Stand" + i.ToString(CultureInfo.InvariantCulture), character.Portrait, Theme.Red, () => card.Active = true, StandSize).At(Anchor.Right, -46, -248))).ToList();
        var nose = top.AddChild(RoundButton("Nose", NosePicture, Theme.Yellow, () => Glow(stage), 64).At(Anchor.Right, -46, -334));
        change = stage.Scene.Add(new UIChangeStan
        {
            Players = stands,
            SelectToggles = ticks,
            SelectPanels = [nose],
            Chosen = _ =>
            {
                card.Active = false;
                MobileAdsManager.Instance?.HideBannerAds();
                App.Current.Scenes.Load(SceneNames.Game);
            },
        });
        stage.Scene.Add(new Stands(stands));
    }

    /// <summary>Gives the chat the switch's buttons to hide while it is open, once it is there.</summary>
    public static void Hook(PetStage stage)
    {
        if (stage.Scene.Find<UIChatSantaClaus>() is { } chat && stage.Scene.Get<Stands>() is { } stands)
        {
            chat.Panel_Stans = stands.Nodes;
        }
    }

    /// <summary>Lights the reindeer's nose with a burst of red and gold sparkles and a chime.</summary>
    private static void Glow(PetStage stage)
    {
        var head = stage.Character.Design.Head;
        var style = Effects.Sparkles with { Colors = [0xFF3A3A, 0xFFD23A, Color.White], Burst = 24 };
        var sparkles = stage.Character.Attach(head.Bone, style.ToNode(head.Centre + new Vector3(0, -0.15f, head.Radius)));
        sparkles.Add(new DestroyAfter(2.5f));
        App.Current.Audio.Play(Sounds.Twinkle);
        stage.Controller.PlayAudio(stage.Pet.Voice.Hooray, Repeat: true, OneShot: false);
    }

    private static Photo NosePicture => Photos.Of(() => Shapes.Sphere(0.3f, 16).Painted(0xE8202E, 0xFF7070), 0, 20);

    private sealed class DestroyAfter(float seconds) : Component
    {
        protected override void OnStart() => After(seconds, () => Node.Destroy());
    }
}
