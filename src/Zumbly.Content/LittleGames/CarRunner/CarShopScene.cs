using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.LittleGames.Zigzag;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.LittleGames.CarRunner;

/// <summary>The car shop: the runner's toy cars on a showroom's shelves, each with its price until it is bought.</summary>
public static class CarShopScene
{
    public static readonly SceneEntry Entry = new(SceneNames.CarShop, Build) { Enter = pilot => pilot.Play(1) };

    /// <summary>The first car comes free; the others cost the shop's own money.</summary>
    private static readonly int[] Prices = [0, 8000, 10000, 15000];

    private static void Build(Scene scene, PetDefinition pet)
    {
        var canvas = scene.AddCanvas();
        canvas.AddChild(Theme.Backdrop(0x59D3F7, 0x2FB8E8));
        var ribbon = canvas.AddChild(new Picture("Ribbon", Theme.Key(Theme.Orange, 26)) { Size = new(300, 76) }.At(Anchor.Top, 0, -110));
        ribbon.AddChild(Image(GameIcons.CarRunner, 54).At(0, 3));
        canvas.AddChild(RoundButton("Back", Icon.Back, Theme.Blue, () => App.Current.Scenes.Load(SceneNames.CarRunner)).At(Anchor.TopLeft, 42, -42));
        var wallet = canvas.AddChild(new Picture("Wallet", Theme.Scrim) { Size = new(200, 48) }.At(Anchor.TopRight, -115, -42));
        var money = wallet.AddChild(Headline("", 26, 180, 40).At(0, 0));

        TulvexShop shop = null!;
        var items = new List<ShopItem>();
        var tiles = new List<Button>();
        for (var i = 0; i < CarArt.Cars.Length; i++)
        {
            var index = i;
            var photo = Once.Make(() => Photos.Of(() => CarArt.Car(index).ToNode(material: Material.Glossy), yaw: 30, pitch: 18), index);
            var tile = TileButton("Car" + CarArt.Cars[i].Name, photo, Theme.Cream, () => shop.BuyItem(index), 170);
            // The price and its padlock go together when the car is bought.
            var price = tile.AddChild(new Label("TextPrice") { FontSize = 28, Size = new(150, 40), Color = Color.White, Outline = Theme.Ink }.At(Anchor.Bottom, 0, 26));
            price.AddChild(Badge(Icon.Lock, Theme.Orange, 46).At(58, 124));
            price.Add(new Pulse { Amount = 0.03f });
            tiles.Add(tile);
            items.Add(new(tile, Prices[i], CarArt.Cars[i].Name + "1Unlock"));
        }

        // A showroom's shelf behind the cars, so that they stand on something.
        canvas.AddChild(Panel("Shelf", 440, 470).At(0, -20));
        canvas.Children.Add(tiles.InGrid(2, new(200, 210), new(0, -20)));

        // The free car is always there to choose.
        if (App.Current.Store.GetInt(items[0].playerPrefsName, 0) == 0)
        {
            App.Current.Store.SetInt(items[0].playerPrefsName, 1);
        }

        shop = scene.Add(new TulvexShop { shopItems = items, moneyText = money });
    }
}
