/*
 * Builds the dressing room shared by the three circus friends and tells which stored look each one
 * wears. Build makes a character and a FriendShop for each friend, then hands them all to one
 * UIChangePlayer, which the buttons call to switch friends and panels. A friend's place in
 * CircusPet.Friends ties everything together: names, save prefixes, characters, panels and shops
 * are all looked up by it, with the lion at 0 and the elephant at 2. Many buttons are made before
 * the controller they call, so their handlers look it up only when clicked.
 */
using System.Globalization;
using Zumbly.Art.Characters.Cast;
using Zumbly.Content.Dress;
using Zumbly.Game.Dress;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.Pets.Circus;

/// <summary>
/// The circus friends' dressing room: the friend on the stand is switched with the buttons at the right, and each has
/// its own shop of body types and dresses, with the lion's mane and the elephant's hair pieces besides.
/// </summary>
public static class CircusDress
{
    private const float TypeTile = 96, DressTile = 92, HairTile = 40, ManeTile = 72, FriendTile = 78;

    /// <summary>
    /// The lengths set how many tiles are made, and the grids below are laid out for three types
    /// and four dresses. Types count from 0 but dresses from 1.
    /// </summary>
    private static readonly int[] TypePrices = [0, 40, 60], DressPrices = [0, 30, 40, 50];

    public static OwnShop Shop { get; } = new(Chosen, Build);

    /// <summary>The look that a friend wears: its stored body type and dress.</summary>
    private static Look? Chosen(PetDefinition friend)
    {
        var index = CircusPet.IndexOf(friend);
        var store = App.Current.Store;
        var prefix = CircusPet.Prefixes[index];
        // With nothing stored this is type 0 in dress 1. Only lower limits are set here, so a
        // number that is too high goes on to the fallback below.
        var path = DressInitThreeEle.PathOf(CircusLooks.PathSet, CircusLooks.Names[index], store.GetInt(prefix, 0, min: 0), store.GetInt(prefix + "DressIndex", 1, min: 1));
        // A stored number that names no look gives the friend's own, which is a look of its own name too, so that
        // each friend's portrait stays its own.
        return CircusLooks.Of(index, friend.Design(), path) ?? CircusLooks.Of(index, friend.Design(), DressInitThreeEle.PathOf(CircusLooks.PathSet, CircusLooks.Names[index], 0, 1));
    }

    private static void Build(DressRoom room)
    {
        var friends = CircusPet.Friends;
        var out_ = CircusPet.IndexOf(room.Pet);
        // The friend being dressed already has a character in the room, which is used again; only
        // the others are created. The list keeps the order of Friends, because later code picks
        // characters by position.
        var characters = friends.Select((friend, i) => i == out_ ? room.Character : room.Stand.AddChild(friend.Create())).ToList();
        foreach (var character in characters)
        {
            // Hides the room's own character too. Nothing in this method shows one again: that is
            // left to UIChangePlayer, which gets the list.
            character.Active = false;
        }

        var hair = ElephantHair.AddTo(characters[2]);
        var shops = new List<DressControl3>();
        var panels = new List<Node>();
        // Filled in only after the shops and buttons exist. FriendShop therefore gets a function
        // that reads it at the click, as the value passed now would be null.
        UIChangePlayer change = null!;
        for (var i = 0; i < friends.Count; i++)
        {
            var (panel, shop) = FriendShop(room, friends[i], characters[i], i, () => change);
            panels.Add(panel);
            shops.Add(shop);
        }

        var back = room.Shop.AddChild(RoundButton("ButtonBack", Icon.Back, Theme.Orange, () => change.HideDress(), 56).At(Anchor.TopLeft, 30, 26));
        back.Active = false;
        var column = room.Canvas.AddChild(new Widget("SelectButtons") { Anchor = Anchor.Right, Size = new(FriendTile + 10, 3 * (FriendTile + 16)) }.At(Anchor.Right, -52, 90));
        var toggles = new List<Node>();
        foreach (var (i, friend) in friends.Index())
        {
            // Tiles stand 94 apart around the middle: 94 for the first friend, 0 for the second
            // and -94 for the third.
            var button = column.AddChild(TileButton("Friend" + i, friend.Portrait, Theme.Cream, () => change.SelectPlayer(Number(i)), FriendTile).At(0, (1 - i) * (FriendTile + 16)));
            toggles.Add(button.AddChild(Badge(Icon.Check, Theme.Green, 30).At(Anchor.TopRight, -2, -2)));
        }

        // Players, panels, toggles and shops must be in the same order, one entry per friend.
        change = room.Scene.Add(new UIChangePlayer
        {
            Players = characters,
            SelectPanels = panels,
            SelectToggles = toggles,
            ButtonBack = back,
            SelectButtons = column,
            LionHair = characters[0].Find(LionDesign.ManeName),
            ElephantHair = hair,
            DressControl = shops,
        });
        room.Closers.Add(() =>
        {
            // Read before HideDress, which may change it. The back button being active is the sign
            // that dresses are open: then closing only leaves them and returns true, otherwise
            // nothing is done and false is returned.
            var open = back.Active;
            if (open)
            {
                change.HideDress();
            }

            return open;
        });
    }

    /// <summary>One friend's shop: its body types with its own pieces under them, and the dresses of each type.</summary>
    private static (Node Panel, DressControl3 Shop) FriendShop(DressRoom room, PetDefinition friend, Character character, int index, Func<UIChangePlayer> change)
    {
        var panel = room.Shop.AddChild(new Widget("Friend" + index + "Shop") { Size = new(460, 300), Active = false });
        var types = panel.AddChild(new Widget("Panel_Types") { Size = new(460, 300) });
        var saveName = CircusLooks.PathSet + "/" + CircusLooks.Names[index];
        string PathOf(int type, int dress) => DressControl3.PathOf(saveName, type, dress);
        Look? LookOf(int type, int dress) => CircusLooks.Of(index, friend.Design(), PathOf(type, dress));

        // Set near the end of the method, since the control needs the tiles and the tiles'
        // handlers need the control.
        DressControl3 shop = null!;
        // Each body type is pictured in dress 1, the one that every type has first.
        var typeTiles = Enumerable.Range(0, TypePrices.Length).Select(t => DressScene.ItemTile(friend, "Type" + t, PathOf(t, 1), LookOf(t, 1), () => shop.SelectPlayerType(Number(t)), TypeTile, Picture(friend, index, PathOf(t, 1)))).ToList();
        // The friend at 1 has no mane or hair to choose, so its types sit in the middle; the
        // others' move up 52 to leave room for a second row.
        var hasPieces = index != 1;
        types.Children.Add(typeTiles.Select(tile => tile.Button).ToList().InGrid(3, new(TypeTile + 34, 0), new(0, hasPieces ? 52 : 0)));
        types.AddChild(RoundButton("SelectDress", DressIcons.Dress, Theme.Pink, () => change().SelectDress(), 56).At(Anchor.TopLeft, 30, 26));
        if (index == 0)
        {
            // The number counts the other way from what one may expect: "0" puts the mane on and
            // "1" takes it off.
            var on = TileButton("ManeOn", Maned(true), Theme.Cream, () => change().SetLionHair("0"), ManeTile);
            var off = TileButton("ManeOff", Maned(false), Theme.Cream, () => change().SetLionHair("1"), ManeTile);
            off.AddChild(Badge(Icon.Close, Theme.Red, 30).At(Anchor.TopRight, -2, -2));
            types.Children.Add(new List<Button> { on, off }.InGrid(2, new(ManeTile + 30, 0), new(0, -84)));
        }
        else if (index == 2)
        {
            // No hair is the number just past the last piece: with pieces 0 to 3 it would be 4. It
            // follows the list if pieces are added.
            var pieces = new List<Button> { TileButton("HairNone", Icon.Close, Theme.Cream, () => change().SetElephantHair(Number(ElephantHair.Pieces.Count)), HairTile) };
            pieces.AddRange(ElephantHair.Pieces.Select((piece, h) => TileButton("Hair" + h, Photos.Of(() => piece, 0, 10), Theme.Cream, () => change().SetElephantHair(Number(h)), HairTile)));
            types.Children.Add(pieces.InGrid(pieces.Count, new(HairTile + 4, 0), new(0, -84)));
        }

        var dresses = new List<Node>();
        var groups = new List<ButtonState>();
        for (var t = 0; t < TypePrices.Length; t++)
        {
            var type = t;
            var dressPanel = panel.AddChild(new Widget("Dresses" + t) { Size = new(460, 300), Active = false });
            var tiles = Enumerable.Range(1, DressPrices.Length).Select(d => DressScene.ItemTile(friend, "Dress" + d, PathOf(type, d), LookOf(type, d), () => shop.ClickButton(Number(d)), DressTile, Picture(friend, index, PathOf(type, d)))).ToList();
            dressPanel.Children.Add(tiles.Select(tile => tile.Button).ToList().InGrid(4, new(DressTile + 14, 0), new(0, -10)));
            dresses.Add(dressPanel);
            // Added once per type, in step with the dress panels, so that entry t of both lists
            // belongs to type t.
            groups.Add(new([.. tiles.Select(tile => tile.Worn)], [.. tiles.Select(tile => tile.Locked)], [.. tiles.Select(tile => tile.Price)]));
        }

        // Looks are put on this friend's own character through PlayerRender, so each shop changes
        // only the friend it was built for.
        shop = room.Scene.Add(new DressControl3
        {
            PlayerRender = path => CircusLooks.Wear(character, index, path),
            Dresses = dresses,
            PlayerPrice = TypePrices,
            DressPrice = DressPrices,
            PlayerName = CircusPet.Prefixes[index],
            SaveName = saveName,
            Panel_Types = types,
            Panel_Select = panel,
            Panel_NoCoin = room.NoCoin,
            TypeSelectState = [.. typeTiles.Select(tile => tile.Worn)],
            TypeBuyState = [.. typeTiles.Select(tile => tile.Locked)],
            TypePrice = [.. typeTiles.Select(tile => tile.Price)],
            DressButtonState = groups,
            AutoShowPanel = false,
            AudioSet = room.Audio,
            ClickClip = Sounds.Click,
            BuyClip = Sounds.Coin,
        });
        return (panel, shop);
    }

    /// <summary>A friend in a look, the lion's mane coloured to match its coat.</summary>
    private static Photo Picture(PetDefinition friend, int index, string path) => Once.Make(
        () => Photos.Of(
            () =>
            {
                // A separate character sits for the photo, so the one on the stand keeps its
                // clothes. The cache key is the path, which is built from the friend's name, type
                // and dress, so each look has its own picture.
                var sitter = new Character("Pet", friend.Design());
                CircusLooks.Wear(sitter, index, path);
                return sitter.Strike(Posing.Stand.Happy());
            },
            yaw: 10,
            pitch: 6),
        ("circus look", path));

    /// <summary>The lion's head with its mane on or off.</summary>
    private static Photo Maned(bool mane) => Once.Make(
        () => Photos.Portrait(() =>
        {
            // The mane's state is part of the cache key, or both tiles would show the same photo.
            var lion = new Character("Pet", LionDesign.Circus);
            lion.Find(LionDesign.ManeName)!.Active = mane;
            return lion;
        }),
        ("circus lion", mane));

    /// <summary>
    /// The handlers take their numbers as text, and the invariant culture keeps that text the same
    /// whatever the player's language.
    /// </summary>
    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);
}
