/*
 * Sets up the crossing's menu scene: a strip of grass lanes, a stage with every critter on it, and
 * a canvas with the shop tiles and buttons. Build puts the shop on the scene, and a tile press
 * goes to the shop by the critter's index. ShowChosen reads the shop's current item each frame and
 * shows the critter with that index, so the tiles, the shop items and the critters must all keep
 * the order of CrossingArt.Critters. The steering choice is kept in the store under a key that
 * belongs to CrossingScene.
 */
using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.LittleGames;
using Zumbly.Game.LittleGames.RoadCrossing;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.LittleGames.Crossing;

/// <summary>The crossing's menu: the chosen critter on a patch of grass, the critter shop, and the two ways to play.</summary>
public static class CrossingMenuScene
{
    public static readonly SceneEntry Entry = new(SceneNames.RoadCrossingMenu, Build) { Enter = pilot => pilot.Play(1) };

    private const float TileSize = 116;

    private static void Build(Scene scene, PetDefinition pet)
    {
        scene.Lighting = new() { SunDirection = Vector3.Normalize(new(0.4f, -1, 0.8f)), ShadowRadius = 5, FogStart = 12, FogEnd = 24, Horizon = 0xBFEAF5, SkyTop = 0x8FD3F5 };
        scene.AddCamera(new(9, 4, 0.5f), new(0, -0.74f, 0.5f), 30);
        // A fixed seed, so the trees stand in the same places on every visit.
        var dice = new Random(3);
        for (var x = -14; x <= 7; x++)
        {
            // Lanes from -14 to -3 get trees on their squares. From -2 on only the edges have
            // them, which keeps the view open between the camera at x 9 and the stage at 0.
            var lane = scene.AddChild(CrossingLanes.Grass(dice, withTrees: x < -2));
            lane.Position = new(x, 0, 0);
        }

        var stage = scene.AddChild(new Node("Stage"));
        var critters = Enumerable.Range(0, CrossingArt.Critters.Length).Select(i => CrossingScene.Critter(stage, i, "Shown")).ToList();
        stage.Add(new ShowChosen { Critters = critters });
        var music = scene.AddMusic(CrossingSounds.Music, 0.7f);

        var canvas = scene.AddCanvas();
        var ribbon = canvas.AddChild(new Picture("Ribbon", Theme.Key(Theme.Green, 26)) { Size = new(300, 76) }.At(Anchor.Top, 0, -110));
        ribbon.AddChild(Image(CrossingIcons.Game, 58).At(0, 3));
        canvas.AddChild(RoundButton("Home", Icon.Home, Theme.Blue, () => LittleGame.LeaveThroughAd(), 70).At(Anchor.TopLeft, 48, -48));
        var wallet = canvas.AddChild(Counter(Icon.Coin, 120, out var coins).At(Anchor.TopRight, -78, -48));
        wallet.Name = "Wallet";
        coins.Name = "Coins";
        // The component is looked up at the press and not now, since it is only added at the end
        // of Build.
        var sound = canvas.AddChild(RoundButton("Sound", Icon.SoundOn, Theme.Purple, () => scene.Get<OstivToggleSound>()!.ToggleSound(), 58).At(Anchor.TopRight, -42, -112));
        // 1 stands for swipes; anything else, or nothing stored, means the arrows.
        var swipes = App.Current.Store.GetInt(CrossingScene.SwipeKey, 0) == 1;
        var steer = canvas.AddChild(RoundButton("Steering", swipes ? Icon.Hand : CrossingIcons.Arrows, Theme.Teal, () => { }, 58).At(Anchor.TopRight, -42, -180));
        // Set after the button is made because the handler uses the button itself. It reads the
        // store anew at each press, so the choice flips between 0 and 1 instead of sticking to the
        // value read above.
        steer.Clicked = () =>
        {
            var now = App.Current.Store.GetInt(CrossingScene.SwipeKey, 0) == 1 ? 0 : 1;
            App.Current.Store.SetInt(CrossingScene.SwipeKey, now);
            ((Picture)steer.Find("Icon")!).Sprite = now == 1 ? Icon.Hand : CrossingIcons.Arrows;
        };

        var shelf = canvas.AddChild(new Picture("Shelf", Theme.Panel) { Size = new(440, 290) }.At(Anchor.Bottom, 0, 330));
        // Declared early because the tile handlers capture this variable, while the shop itself
        // needs the finished list of items. It is filled below, before a tile can be pressed.
        QomraShop shop = null!;
        var items = new List<ShopItem>();
        var tiles = new List<Button>();
        for (var i = 0; i < CrossingArt.Critters.Length; i++)
        {
            // A copy for the handlers: they would otherwise share the loop variable, and every
            // tile would ask for the index after the last critter.
            var index = i;
            var (name, price) = CrossingArt.Critters[i];
            var photo = Once.Make(() => Photos.Of(() => CrossingArt.Critter(index).ToNode(material: Material.Glossy), yaw: 20, pitch: 12), "Critter" + index);
            var tile = TileButton(name, photo, Theme.Cream, () => shop.BuyItem(index), TileSize);
            var tag = tile.AddChild(new Picture("TextPrice", Theme.Key(Theme.Orange, 12)) { Size = new(88, 34) }.At(Anchor.Bottom, 0, 2));
            tag.AddChild(Image(Icon.Coin, 24).At(-26, 1));
            tag.AddChild(Headline("", 20, 56, 30, Theme.Orange.Darker(0.5f)).At(12, 1));
            tiles.Add(tile);
            // A critter priced 0 starts with 1 and the others with 0. The last text is built from
            // the name, so renaming a critter changes it as well.
            items.Add(new(tile, price == 0 ? 1 : 0, price, name + "Unlock"));
        }

        // The first three tiles form the upper row and the rest the lower one. Columns are 132
        // apart, which leaves 16 between tiles; the step between rows is 0, so each group is laid
        // out as a single row.
        shelf.Children.Add(tiles.Take(3).InGrid(3, new(TileSize + 16, 0), new(0, 62)));
        shelf.Children.Add(tiles.Skip(3).InGrid(2, new(TileSize + 16, 0), new(0, -68)));
        canvas.AddChild(RoundButton("Play", Icon.Play, Theme.Green, () => App.Current.Scenes.Load(SceneNames.RoadCrossing), 120).At(Anchor.Bottom, -70, 100)).Add(new Pulse());
        canvas.AddChild(RoundButton("Race", CrossingIcons.Flag, Theme.Orange, () => App.Current.Scenes.Load(SceneNames.RoadCrossingRace), 96).At(Anchor.Bottom, 90, 100));
        shop = scene.Add(new QomraShop { shopItems = items, coinsText = coins });
        scene.Add(new OstivToggleSound { Sound = music, Button = sound });
        scene.Add(new BackLeaves());
    }

    /// <summary>The back key leaves the crossing for the games menu.</summary>
    private sealed class BackLeaves : Component
    {
        protected override void OnFrame()
        {
            if (Input.WasPressed(Key.Back))
            {
                LittleGame.LeaveThroughAd();
            }
        }
    }

    /// <summary>Shows the critter that the shop has chosen, hopping on the spot now and then.</summary>
    private sealed class ShowChosen : Component
    {
        /// <summary>
        /// No critter has index -1, so the first frame always counts as a change and hides all but
        /// the chosen one.
        /// </summary>
        private int shown = -1;
        private float wait = 1;

        public required IReadOnlyList<QomraPlayer> Critters { get; init; }

        protected override void OnFrame()
        {
            // Falls back to the first critter while the scene has no shop.
            var chosen = App.Scenes.Current.Get<QomraShop>()?.currentItem ?? 0;
            if (chosen != shown)
            {
                shown = chosen;
                for (var i = 0; i < Critters.Count; i++)
                {
                    Critters[i].Node.Active = i == chosen;
                }

                Critters[chosen].Node.Get<Bounce>()?.Pop();
            }

            // Between hops it turns back to look at the player.
            if (!Critters[chosen].isMoving)
            {
                Critters[chosen].Node.LocalAngles = Vector3.Zero;
            }

            wait -= Time.Delta;
            if (wait <= 0)
            {
                wait = 1.6f;
                var critter = Critters[chosen];
                // From z 0 it hops left, and once past 0.5 it hops right, so it goes to and fro
                // instead of wandering off. The camera aims at z 0.5, between the two spots.
                critter.Move(critter.Node.Position.Z > 0.5f ? "right" : "left");
            }
        }
    }
}
