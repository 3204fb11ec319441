/*
 * Builds the dressing room scene: the room, the pet on its stand, the no-coin panel and the shop
 * panel, which is filled according to the kind of shop the catalogue gives the pet. Each filler
 * makes its tiles first and then a shop component that is handed the tiles' marks, locks and
 * prices. The buttons are made before the components they call, so their lambdas read a local
 * variable that is set later in the same method. Panels that the back key should close first are
 * gathered in the closers list, which goes to UIDress at the end.
 */
using System.Globalization;
using Zumbly.Content.GUI;
using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.Dress;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.Dress;

/// <summary>What a shop with a room of its own is given to fill: the pet on its stand, the shop's panel and the no-coin panel.</summary>
/// <param name="Closers">What the back key closes before it leaves the room: each closes its panel and says so when that was open.</param>
public sealed record DressRoom(Scene Scene, PetDefinition Pet, Node Stand, Character Character, Canvas Canvas, Widget Shop, Node NoCoin, AudioSource Audio, List<Func<bool>> Closers);

/// <summary>The dressing room: the pet on a stand that a drag turns, and its shop below.</summary>
public static class DressScene
{
    /// <summary>
    /// A pet with no entry in the catalogue has no dressing room, so Build can rely on there being
    /// a shop.
    /// </summary>
    public static readonly SceneEntry Entry = new(SceneNames.Dress, Build) { IsFor = pet => DressCatalogue.For(pet) is not null, IsPetsOwn = true, Enter = pilot => pilot.Play(1.5f) };

    private const float Tile = 104;


    private static void Build(Scene scene, PetDefinition pet)
    {
        scene.Lighting = DressingRoom.Light;
        scene.AddCamera(new(0, 2.1f, -6.4f), new(0, 0.45f, 0.2f), 44);
        scene.AddChild(DressingRoom.Build());
        // The camera looks from the negative z side, and the half turn brings round to it the side
        // of the pet that would face away.
        var stand = scene.AddChild(new Node("Stand") { LocalAngles = new(0, 180, 0) });
        stand.AddChild(Once.Make(() => Shapes.Cylinder(0.95f, 0.16f, 32).Painted(0xFFFFFF, 0xFFD6E6)).ToNode("Pedestal", Material.Glossy)).LocalPosition = new(0, -0.16f, 0);
        var character = stand.AddChild(pet.Create());
        // Raising the stand by 0.16 cancels the pedestal's -0.16, so the pedestal starts at floor
        // height 0 and the pet stands 0.16 above it.
        stand.LocalPosition = new(0, 0.16f, 0);
        // The turning sits on the stand, not on the pet, so the pedestal and a second model placed
        // there turn along.
        stand.Add(new PlayerDressRotate());

        var canvas = scene.AddCanvas();
        var audio = scene.Add(new AudioSource());
        var noCoin = new Dialog("Panel_NoCoin", "", 380, 300, null, Theme.Yellow);
        // Set only at the end of the method, because UIDress needs the panels built here. The
        // button lambdas read the variable when clicked, so nothing may click them before then.
        UIDress ui = null!;
        noCoin.Card.Find("Ribbon")?.AddChild(Image(Icon.Coin, 40).At(0, 2));
        noCoin.Card.AddChild(Image(Icon.Coin, 90).At(-60, 40));
        noCoin.Card.AddChild(Headline("+" + UIDress.AdCoins.ToString(CultureInfo.InvariantCulture), 44, 120, 60, Theme.Orange.Darker(0.4f)).At(50, 40));
        noCoin.Card.Children.Add(new[]
        {
            RoundButton("WatchAds", Icon.Video, Theme.Green, () => ui.WatchAds(), 80),
            RoundButton("CloseAddCoin", Icon.Close, Theme.Red, () => ui.CloseAddCoin(), 80),
        }.InGrid(2, new(130, 0), new(0, -80)));

        var shop = canvas.AddChild(Panel("Panel_Select", 460, 300).At(Anchor.Bottom, 0, 170));
        // One list is shared by the whole build: the cases below add to it, a shop with its own
        // room gets it through DressRoom, and UIDress receives it last.
        var closers = new List<Func<bool>>();
        switch (DressCatalogue.For(pet))
        {
            // The donkey is a SkinList too, so its narrower case has to stand before the general
            // one, which would otherwise take it.
            case SkinList skins when pet.Type == Game.Player.PlayerAniController.PlayerType.Donkey:
                AddDonkeySkins(scene, pet, stand, character, shop, noCoin, audio, skins);
                break;
            case SkinList skins:
                AddSkins(scene, pet, character, shop, noCoin, audio, skins);
                if (skins.HasGlow)
                {
                    closers.Add(AddGlow(scene, character, canvas, shop).CloseOnBack);
                }

                break;
            case BodyTypes body:
                // Null means the dresses lie open under the types, so the back key has nothing to
                // close.
                if (AddBodyTypes(scene, pet, character, shop, noCoin, audio, body) is { } dresses)
                {
                    closers.Add(dresses.CloseOnBack);
                }

                break;
            case Outfits outfits:
                AddOutfits(scene, pet, character, shop, noCoin, audio, outfits);
                break;
            case OwnShop own:
                own.Build(new(scene, pet, stand, character, canvas, shop, noCoin, audio, closers));
                break;
            case Pets.PrettyGirl.WardrobeShop wardrobe:
                closers.Add(WardrobePage.AddTo(scene, character, shop, noCoin, audio, wardrobe));
                break;
            case Pets.Clown.ClownShop:
                closers.Add(ClownPage.AddTo(scene, pet, character, shop, noCoin, audio));
                break;
        }

        canvas.AddChild(RoundButton("ClickBackToHome", Icon.Home, Theme.Blue, () => ui.ClickBackToHome()).At(Anchor.TopLeft, 42, -42));
        var coins = canvas.AddChild(CoinCounter.Build().At(Anchor.TopRight, -124, -42));
        coins.AddChild(RoundButton("ClickAddCoin", Icon.Plus, Theme.Green, () => ui.ClickAddCoin(), 44).At(Anchor.Right, 20, 0));
        canvas.AddChild(noCoin);
        // Comes after the switch so that the shop panel is filled and the closers are gathered,
        // and it gives the buttons above the object they call.
        ui = scene.Add(new UIDress
        {
            Panel_NoCoin = noCoin,
            Panel_Select = shop,
            AudioSet = audio,
            ClickClip = Sounds.Click,
            BuyClip = Sounds.Coin,
            Closers = closers,
            RewardedVideoOnly = DressCatalogue.For(pet) is Pets.PrettyGirl.WardrobeShop,
        });
    }

    /// <summary>
    /// Makes one tile for each skin, numbered from 0 in list order. The shop gets the marks in that
    /// same order, so the index in a click, the skin and its tile stay matched.
    /// </summary>
    private static void AddSkins(Scene scene, PetDefinition pet, Character character, Widget shop, Node noCoin, AudioSource audio, SkinList skins)
    {
        DressControl2 control = null!;
        var tiles = skins.Skins.Select((skin, i) => ItemTile(pet, "Skin" + i, skin.MaterialPath, DressCatalogue.Skin(pet, skin.MaterialPath), () => control.ClickButton(Number(i)))).ToList();
        // A list longer than two rows of three stands in rows of four, closer together.
        var (columns, gap) = tiles.Count > 6 ? (4, 8) : (3, 30);
        // The steps keep a row inside the 460 wide panel: three tiles span 2 * 134 + 104 = 372,
        // and four span 3 * 112 + 104 = 440. Two rows take 140 + 104 = 244 of its 300 height.
        shop.Children.Add(tiles.Select(tile => tile.Button).ToList().InGrid(columns, new(Tile + gap, Tile + 36), new(0, 0)));
        // A path the catalogue has no look for still gives one, made of the path and the pet's own
        // coat, so Wear is not handed null here.
        control = SkinShop(scene, skins, tiles, shop, noCoin, audio, path => character.Wear(DressCatalogue.Skin(pet, path) ?? new(path, pet.Design().Coat)));
    }

    /// <summary>The skin-list shop over its tiles, which puts a skin on the pet through <paramref name="render"/>.</summary>
    private static DressControl2 SkinShop(Scene scene, SkinList skins, List<(Button Button, Node Worn, Node Locked, Label Price)> tiles, Widget shop, Node noCoin, AudioSource audio, Action<string> render) =>
        scene.Add(new DressControl2
        {
            DressSet = skins.Skins,
            PlayerName = skins.Prefix,
            PlayerRender = render,
            Panel_Select = shop,
            Panel_NoCoin = noCoin,
            SelectState = [.. tiles.Select(tile => tile.Worn)],
            BuyState = [.. tiles.Select(tile => tile.Locked)],
            BuyPrice = [.. tiles.Select(tile => tile.Price)],
            AudioSet = audio,
            ClickClip = Sounds.Click,
            BuyClip = Sounds.Coin,
        });

    /// <summary>The donkey's skins, which belong to one or the other of its two models: both stand on the stand, and the one that wears the skin chosen is shown.</summary>
    private static void AddDonkeySkins(Scene scene, PetDefinition pet, Node stand, Character character, Widget shop, Node noCoin, AudioSource audio, SkinList skins)
    {
        // Has to be 0 or 1: it is the index of the model the pet was created with, and 1 - shown
        // is the other one. With shown 1, the character goes into slot 1 and a new model into slot
        // 0.
        var shown = DressDonkey.Model(App.Current.Store);
        var models = new Character[2];
        models[shown] = character;
        models[1 - shown] = stand.AddChild(new Character("OtherPet", Pets.Donkey.DonkeyLooks.Design(1 - shown)));
        DressDonkey donkey = null!;
        // Each skin is photographed on the model it belongs to, which may not be the one now on
        // show; ModelOf gives that model from the skin's index.
        var tiles = skins.Skins.Select((skin, i) => ItemTile(pet, "Skin" + i, skin.MaterialPath, Pets.Donkey.DonkeyLooks.Skin(i), () => donkey.ClickButton(Number(i)), design: Pets.Donkey.DonkeyLooks.Design(Pets.Donkey.DonkeyLooks.ModelOf(i)))).ToList();
        shop.Children.Add(tiles.Select(tile => tile.Button).ToList().InGrid(3, new(Tile + 30, Tile + 36), new(0, 0)));
        // Asks donkey for the model when a skin is put on, not now, since the choice can move from
        // one model to the other. Catching the character parameter instead would keep dressing the
        // first one. The variable is set by the next statement, so the callback must not run
        // before that.
        var control = SkinShop(scene, skins, tiles, shop, noCoin, audio, path => ((Character)donkey.PlayerRender).Wear(DressCatalogue.Skin(pet, path) ?? new(path, ((Character)donkey.PlayerRender).Design.Coat)));
        donkey = scene.Add(new DressDonkey { Player_1 = models[0], Player_2 = models[1], ClickClip = Sounds.Click, DressControlSet = control });
    }

    /// <summary>The types, and under them or behind a button of their own the dresses of the worn type; with the button, what opens and closes them.</summary>
    private static UICrocodileDress? AddBodyTypes(Scene scene, PetDefinition pet, Character character, Widget shop, Node noCoin, AudioSource audio, BodyTypes body)
    {
        DressControl3 control = null!;
        // A type's tile shows that type in its first dress. The type is counted from 0 and the
        // dress from 1, so the path is made from t and 1.
        var types = Enumerable.Range(0, body.TypePrices.Count)
            .Select(t => ItemTile(pet, "Type" + t, DressControl3.PathOf(body.LookPrefix, t, 1), DressCatalogue.Body(pet, DressControl3.PathOf(body.LookPrefix, t, 1)), () => control.SelectPlayerType(Number(t)))).ToList();
        // With a button, types and dresses share the same height and take turns there. Without
        // one, both are seen at once: the types reach from 0 to 144 and the dresses from -136 to
        // -16, inside the panel's 150 either way.
        var (typeRow, dressRow) = body.DressButton ? (40f, 40f) : (72f, -76f);
        var typesPanel = shop.AddChild(new Widget("Panel_Types") { Size = new(440, Tile + 40) }.At(0, typeRow));
        typesPanel.Children.Add(types.Select(tile => tile.Button).ToList().InGrid(3, new(Tile + 30, 0)));
        var dresses = new List<Widget>();
        var marks = new List<(Node Worn, Node Locked, Label Price)>();
        // A panel of dresses is made for each type, since the same dress looks different on
        // another body. The marks of all panels go into one list, type after type, and DressPanels
        // counts on that order to find a tile's type and dress.
        for (var t = 0; t < body.TypePrices.Count; t++)
        {
            var panel = shop.AddChild(new Widget("Dresses" + t) { Size = new(440, 120) }.At(0, dressRow));
            var type = t;
            // Dresses are numbered from 1 in the path and in the click alike, unlike the types and
            // skins, which start from 0.
            var tiles = Enumerable.Range(1, body.DressPrices.Count)
                .Select(d => ItemTile(pet, "Dress" + d, DressControl3.PathOf(body.LookPrefix, type, d), DressCatalogue.Body(pet, DressControl3.PathOf(body.LookPrefix, type, d)), () => control.ClickButton(Number(d)), 92)).ToList();
            panel.Children.Add(tiles.Select(tile => tile.Button).ToList().InGrid(4, new(106, 0)));
            dresses.Add(panel);
            marks.AddRange(tiles.Select(tile => (tile.Worn, tile.Locked, tile.Price)));
        }

        // Panel_Types is given only when the dresses have a button of their own; otherwise it is
        // null, as the types stay in view beside the dresses.
        control = scene.Add(new DressControl3
        {
            PlayerRender = path => character.Wear(DressCatalogue.Body(pet, path) ?? new(path, pet.Design().Coat)),
            Dresses = dresses,
            Panel_Types = body.DressButton ? typesPanel : null,
            PlayerPrice = body.TypePrices,
            DressPrice = body.DressPrices,
            PlayerName = body.Prefix,
            SaveName = body.LookPrefix,
            Panel_Select = shop,
            Panel_NoCoin = noCoin,
            TypeSelectState = [.. types.Select(tile => tile.Worn)],
            TypeBuyState = [.. types.Select(tile => tile.Locked)],
            TypePrice = [.. types.Select(tile => tile.Price)],
            AudioSet = audio,
            ClickClip = Sounds.Click,
            BuyClip = Sounds.Coin,
        });
        // The last argument is true when there is no button, and then this component brings up the
        // worn type's dresses itself.
        scene.Add(new DressPanels(control, marks, body.DressPrices.Count, !body.DressButton));
        if (!body.DressButton)
        {
            return null;
        }

        UICrocodileDress ui = null!;
        // This button and the one for going back lie on the same spot, and UICrocodileDress is
        // handed both along with the dress shop.
        var open = shop.AddChild(RoundButton("SelectDress", DressIcons.Dress, Theme.Pink, () => ui.SelectDress(), 64).At(0, -92));
        var back = shop.AddChild(RoundButton("HideDress", Icon.Back, Theme.Orange, () => ui.HideDress(), 64).At(0, -92));
        return ui = scene.Add(new UICrocodileDress { ButtonBack = back, SelectButtons = open, DressControl = control });
    }

    private static void AddOutfits(Scene scene, PetDefinition pet, Character character, Widget shop, Node noCoin, AudioSource audio, Outfits outfits)
    {
        DressControlGirl control = null!;
        // The outfit's index picks its price, parts and scarf together, so the suit needs a
        // showScarf entry for each price. The text "Outfit" and the index also serves as the key
        // of the photo.
        var tiles = outfits.Prices.Select((_, i) => ItemTile(pet, "Outfit" + i, "Outfit" + i, DressCatalogue.Outfit(pet, outfits.Suit.PartsOf(i), outfits.Suit.showScarf[i]), () => control.ClickButton(Number(i)))).ToList();
        shop.Children.Add(tiles.Select(tile => tile.Button).ToList().InGrid(3, new(Tile + 30, Tile + 36), new(0, 0)));
        control = scene.Add(new DressControlGirl
        {
            DressSet = outfits.Suit,
            Price = outfits.Prices,
            PlayerRender = (parts, scarf) => character.Wear(DressCatalogue.Outfit(pet, parts, scarf)),
            Panel_Select = shop,
            Panel_NoCoin = noCoin,
            SelectState = [.. tiles.Select(tile => tile.Worn)],
            BuyState = [.. tiles.Select(tile => tile.Locked)],
            BuyPrice = [.. tiles.Select(tile => tile.Price)],
            AudioSet = audio,
            ClickClip = Sounds.Click,
            BuyClip = Sounds.Coin,
        });
    }

    /// <summary>
    /// Builds the glow palette in the same place as the shop panel, hidden at first. The picker and
    /// the palette share one GlowColour, so a colour set by either reaches the skin of the
    /// character on the stand.
    /// </summary>
    private static UIPalette AddGlow(Scene scene, Character character, Canvas canvas, Widget shop)
    {
        var glow = DressInit.Glow(character);
        var panel = canvas.AddChild(Panel("PalettePanel", 420, 300).At(Anchor.Bottom, 0, 170));
        panel.Active = false;
        var square = panel.AddChild(new Picture("Saturation") { Size = new(200), BlocksPointer = true }.At(-40, 0));
        var bar = panel.AddChild(new Picture("Hue") { Size = new(40, 200), BlocksPointer = true }.At(110, 0));
        // The marks are children of the square and the bar, so their positions are relative to the
        // area they point into.
        var squareMark = square.AddChild(new Picture("Point_Stauration", Theme.Key(Color.White, 18)) { Size = new(22) });
        var barMark = bar.AddChild(new Picture("Point_Hue", Theme.Key(Color.White, 10)) { Size = new(56, 12) });
        var pick = panel.Add(new ColorPick { Saturation = square, Hue = bar, Point_Stauration = squareMark, Point_Hue = barMark, PlayerMaterial = glow });
        square.Add(new ColorPickClick { Click = pick.OnStaurationClick });
        bar.Add(new ColorPickClick { Click = pick.OnHueClick });
        UIPalette palette = null!;
        panel.AddChild(RoundButton("HidePanel", Icon.Check, Theme.Green, () => palette.HidePanel(), 56).At(Anchor.TopRight, -34, -34));
        shop.AddChild(RoundButton("ShowPanel", DressIcons.Glow, Theme.Orange, () => palette.ShowPanel(), 56).At(Anchor.TopRight, -30, 26));
        // Assigns the variable that the two buttons' lambdas read, and returns the same object so
        // that the caller can hand its CloseOnBack to the back key.
        return palette = scene.Add(new UIPalette { PlayerMaterial = glow, PalettePanel = panel, MainPanel = shop });
    }

    /// <summary>A button with a photo of the pet in the look, its price under a lock until owned, and a tick while worn.</summary>
    /// <param name="photo">Its picture, when the look alone does not show it all; otherwise the pet is photographed in the look.</param>
    /// <param name="design">The body to photograph, when the pet has several; otherwise its own.</param>
    internal static (Button Button, Node Worn, Node Locked, Label Price) ItemTile(PetDefinition pet, string name, string path, Look? look, Action clicked, float size = Tile, Photo? photo = null, CharacterDesign? design = null) =>
        ItemTile(name, photo ?? Picture(pet, path, look, design ?? pet.Design()), clicked, size);

    /// <summary>A button with a picture of what it sells, its price under a lock until owned, and a tick while worn.</summary>
    internal static (Button Button, Node Worn, Node Locked, Label Price) ItemTile(string name, Sprite picture, Action clicked, float size = Tile)
    {
        // The tick and the lock both start hidden and the price starts empty. The shop component
        // that receives these parts has to set them from what is owned and worn.
        var button = TileButton(name, picture, Theme.Cream, clicked, size);
        var locked = button.AddChild(new Picture("Locked", Theme.Scrim) { Size = new(size * 0.9f, 34) }.At(Anchor.Bottom, 0, 4));
        locked.AddChild(Image(Icon.Lock, 26).At(Anchor.Left, 14, 0));
        locked.AddChild(Image(Icon.Coin, 24).At(-2, 0));
        var price = locked.AddChild(Headline("", 20, 44, 28).At(Anchor.Right, -26, 0));
        var worn = button.AddChild(Badge(Icon.Check, Theme.Green, 34).At(Anchor.TopRight, -2, -2));
        (worn.Active, locked.Active) = (false, false);
        return (button, worn, locked, price);
    }

    /// <summary>
    /// The key is the pet with its variant and the path, so two tiles with the same key ask for the
    /// same picture. A type's tile and the first dress of that type share a path and therefore a
    /// photo. Looks that differ need different paths, and the design is not part of the key.
    /// </summary>
    private static Photo Picture(PetDefinition pet, string path, Look? look, CharacterDesign design) => Once.Make(
        () =>
        {
            // A pet much longer than it is tall, as one on four legs is, is seen more from the side, and from further off, so that its snout stays in the picture.
            var size = design.Skin.Bounds.Size;
            // A body 2 long and 1 tall is past the limit of 1.5 and is seen at 40 degrees from
            // further off; one 1.2 long and 1 tall is seen at 10 degrees.
            var (yaw, zoom) = size.Z > size.Y * 1.5f ? (40f, 1.1f) : (10f, 1f);
            return Photos.Of(
                () =>
                {
                    // A new character sits for the photo, so the pose and the look do not touch
                    // the one on the stand.
                    var sitter = new Character("Pet", design);
                    return (look is null ? sitter : sitter.Wear(look)).Strike(Posing.Stand.Happy());
                },
                yaw: yaw,
                pitch: 6,
                zoom: zoom);
        },
        (pet.Name + pet.Variant, path));

    /// <summary>
    /// The click handlers take the index as text, and the invariant culture keeps that text the
    /// same whatever language the player uses.
    /// </summary>
    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows the worn type's dresses, and keeps their marks in step with the shop: the worn dress, and what a purchase unlocked.</summary>
    private sealed class DressPanels(DressControl3 shop, List<(Node Worn, Node Locked, Label Price)> marks, int dresses, bool showsDresses) : Component
    {
        /// <summary>
        /// Types count from 0, so -1 matches none and the first frame fills in all the marks.
        /// </summary>
        private (int Type, int Dress, int Coins) shown = (-1, 0, 0);

        protected override void OnFrame()
        {
            // The coins are part of the comparison because a purchase that costs coins changes
            // them even when the worn type and dress stay the same.
            var now = (shop.PlayerType, shop.CurrentIndex, Game.Player.PlayerPrefsKey.GetGameCoins());
            if (shown == now)
            {
                return;
            }

            // Compares with the type of the last refresh, so it has to run before shown is
            // overwritten. A change of dress or coins alone does not bring up the panel again.
            if (shown.Type != shop.PlayerType && showsDresses)
            {
                shop.ShowDress();
            }

            shown = now;
            for (var i = 0; i < marks.Count; i++)
            {
                // Undoes the flat order of the marks: with 4 dresses, index 6 is type 1 and d = 2.
                // That tile is ticked when the worn type is 1 and CurrentIndex is 3, as
                // CurrentIndex counts from 1 and d from 0.
                var d = i % dresses;
                marks[i].Worn.Active = i / dresses == shop.PlayerType && d == shop.CurrentIndex - 1;
                // The question names only the dress, not the type, so a lock comes out the same in
                // each type's panel. A change of the worn type runs this loop again, which keeps
                // the visible panel right.
                marks[i].Locked.Active = !shop.HaveBuy(d);
                marks[i].Price.Text = shop.DressPrice[d].ToString(CultureInfo.InvariantCulture);
            }
        }
    }
}
