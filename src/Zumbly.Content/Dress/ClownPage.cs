/*
 * Builds the clown's two shop panels, outfits and parts, and wires their widgets to the controls
 * that run them. Clicks on outfit tiles go to a ClownSelectControl, while part buttons go through
 * a reaction per part to one shared UIFurnitureInfo, which tries, sells and chooses items. Widgets
 * are made before their controls, so click handlers reach the controls through captured variables
 * or a scene lookup at click time. Outfit photos are cached for later visits.
 */
using System.Globalization;
using Zumbly.Content.Pets;
using Zumbly.Content.Pets.Clown;
using Zumbly.Game.Dress;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.Dress;

/// <summary>
/// The clown's page of the dressing room: its five outfits, each a picture of the clown wearing it; and behind the
/// parts button the item picker, a button for each part and, for the open one, arrows, buy and choose.
/// </summary>
public static class ClownPage
{
    private const float Outfit = 96, Part = 70;

    /// <summary>
    /// The order here is the order of the buttons from left to right.
    /// </summary>
    private static readonly FurnitureType[] Parts = [FurnitureType.Hair, FurnitureType.Face, FurnitureType.Tie, FurnitureType.Skin, FurnitureType.Foot];

    /// <summary>
    /// Shared by all calls and keyed by outfit number alone, so the first pet asked for supplies
    /// the picture. Access it only under its lock.
    /// </summary>
    private static readonly Dictionary<int, Photo> OutfitPictures = [];

    /// <returns>What the back key closes first: the open part, then the parts page.</returns>
    public static Func<bool> AddTo(Scene scene, PetDefinition pet, Character character, Widget shop, Node noCoin, AudioSource audio)
    {
        // The character must already carry its dress control when the page is built.
        var dresser = character.Get<ClownDressControl>()!;
        // Filled in near the end of the method. The lambdas capture the variable, not its present
        // null, so they work once it is set.
        ClownSelectControl outfits = null!;

        var select = shop.AddChild(new Widget("Outfits") { Size = new(440, 280) });
        // A tile's position is its outfit number: it picks the picture, is sent to ClickButton as
        // text, and orders the state and price arrays passed on below.
        var tiles = ClownWardrobe.Outfits.Select((_, i) => DressScene.ItemTile("Outfit" + Number(i), OutfitPicture(pet, i), () => outfits.ClickButton(Number(i)), Outfit)).ToList();
        select.Children.Add(tiles.Select(tile => (Widget)tile.Button).ToList().InGrid(3, new(Outfit + 34, Outfit + 30), new(-30, 0)));
        select.AddChild(RoundButton("ClickHideSelect", ClownWardrobe.Picture(FurnitureType.Hair, 2), Theme.Purple, () => outfits.ClickHideSelect(), 72).At(150, -62));

        var parts = shop.AddChild(new Widget("Parts") { Size = new(440, 280) });
        parts.Active = false;
        parts.AddChild(RoundButton("ShowSelect", OutfitPicture(pet, 0), Theme.Purple, () => outfits.ShowSelect(), 60).At(Anchor.TopRight, -34, -34));

        // The open part's panel: the item is tried on the clown, and bought or chosen here.
        var info = parts.AddChild(new Widget("panelfurniture") { Size = new(440, 130) }.At(0, -70));
        // The picker is created further down from these very widgets, so the handlers look it up
        // when clicked.
        info.AddChild(RoundButton("ButtonLeft", Icon.Back, Theme.Blue, () => Info(scene).ButtonLeft(), 56).At(-170, 0));
        info.AddChild(RoundButton("ButtonRight", Icon.Next, Theme.Blue, () => Info(scene).ButtonRight(), 56).At(-40, 0));
        var current = info.AddChild(Badge(Icon.Check, Theme.Green, 44).At(-105, 0));
        var buy = info.AddChild(WideButton("ButtonBuy", Icon.Coin, "", Theme.Orange, () => Info(scene).ButtonBuy(), 130, 76).At(110, 0));
        var short_ = buy.AddChild(new Picture("SpriteBg", Theme.Key(new Color(0.3f, 0.2f, 0.25f, 0.4f), 26)) { Size = new(130, 76) });
        short_.AddChild(Image(Icon.Lock, 30).At(-50, 22));
        var price = buy.AddChild(Headline("", 28, 60, 36, Theme.Orange.Darker(0.5f)).At(22, 2));
        buy.Find("Icon")?.LocalPosition = new(-32, 2, 0);
        // Occupies the same spot as the buy button; the picker is given both.
        var choose = info.AddChild(RoundButton("ButtonOk", Icon.Check, Theme.Green, () => Info(scene).ButtonOk(), 76).At(110, 0));
        var plate = info.AddChild(new Picture("NamePlate", Theme.Key(Theme.Cream, 18)) { Size = new(170, 38) }.At(-105, -44));
        var name = plate.AddChild(Headline("", 22, 156, 32));

        var picker = scene.Add(new UIFurnitureInfo
        {
            panelfurniture = info,
            label_current = current,
            label_name = name,
            NameText = DressTexts.Clown,
            buttonbuy = buy,
            buttonbuyLabel = price,
            buttonbuySpriteBg = short_,
            buttonselect = choose,
            panelgoldnotenough = noCoin,
            AudioSet = audio,
            ClickSound = Sounds.Click,
            BuySound = Sounds.Coin,
        });
        // Starts closed, which also makes the hint's hand show until a part is opened.
        info.Active = false;
        var hint = parts.AddChild(Image(Icon.Hand, 64, "Hint").At(0, -50));
        // Lives on the scene rather than on the hand, because it switches the hand off and must
        // still run to switch it on again.
        scene.Add(new Hint(info, hint));

        // The part buttons and the outfit control use these same reaction objects, so both act on
        // one set.
        var categories = Parts.ToDictionary(part => part, part => new ReplacFurnitureReaction
        {
            currentFurnitureType = part,
            furnituredatas = ClownWardrobe.Items(part),
            Body = dresser,
            uifurnitureinfo = picker,
        });
        var row = parts.AddChild(new Widget("PartButtons") { Size = new(440, Part + 10) }.At(0, 60));
        foreach (var (i, part) in Parts.Index())
        {
            UIFurnitureButton handler = null!;
            // Five buttons, 80 apart, stand at -170, -90, -10, 70 and 150.
            var x = -170 + i * 80;
            // Added before the button and 12 larger, so it shows as a border 6 wide on each side.
            var chosen = row.AddChild(new Picture("Selected", Theme.Key(Theme.Yellow, 24)) { Size = new(Part + 12) }.At(x, 0));
            var button = row.AddChild(TileButton(part.ToString(), ClownWardrobe.Picture(part, 1), Theme.Cream, () => handler.ButtonClick(), Part).At(x, 0));
            // On a node that is always live, so that the items are set up on the first frame even while the parts are hidden.
            var reactions = scene.AddChild("Reactions" + part).Add(new ReactionCollection { reactions = [categories[part]] });
            // The handler sits on the button it serves, so it can only be assigned after the
            // button exists.
            handler = button.Add(new UIFurnitureButton { replacefurniture = reactions, Selected = chosen, AudioSet = audio, ClickSound = Sounds.Click });
        }

        outfits = scene.Add(new ClownSelectControl
        {
            DressSet = ClownWardrobe.Outfits,
            Panel_Select = select,
            Panel_Dress = parts,
            Panel_FurnitureInfo = info,
            Panel_NoCoin = noCoin,
            Dresser = dresser,
            Categories = categories,
            SelectState = [.. tiles.Select(tile => tile.Worn)],
            BuyState = [.. tiles.Select(tile => tile.Locked)],
            BuyPrice = [.. tiles.Select(tile => tile.Price)],
            AudioSet = audio,
            ClickClip = Sounds.Click,
            BuyClip = Sounds.Coin,
        });

        // The order matters: if the picker handles the key, the parts page stays. Otherwise an
        // active parts page gives way to the outfits, and with neither the result is false,
        // leaving the key to the caller.
        return () => picker.Buttonback() || (parts.Active && Back(outfits));
    }

    /// <summary>
    /// Wraps ShowSelect so that it can end the condition above, reporting the key as used.
    /// </summary>
    private static bool Back(ClownSelectControl outfits)
    {
        outfits.ShowSelect();
        return true;
    }

    /// <summary>Until a part is open, a hand points at the part buttons.</summary>
    private sealed class Hint(Node info, Widget hand) : Component
    {
        protected override void OnLateFrame()
        {
            hand.Active = !info.Active;
            // Sways between -64 and -48, about once every 1.26 seconds, replacing the height given
            // when the hand was placed.
            hand.LocalPosition = new(0, -56 + 8 * MathF.Sin(Time.RealNow * 5), 0);
        }
    }

    private static UIFurnitureInfo Info(Scene scene) => scene.Find<UIFurnitureInfo>()!;

    private static Photo OutfitPicture(PetDefinition pet, int outfit)
    {
        // Held across both the lookup and the store, so two callers cannot each add a photo for
        // one outfit.
        lock (OutfitPictures)
        {
            if (!OutfitPictures.TryGetValue(outfit, out var photo))
            {
                // Dresses a new character made for the photo, so the clown on the stand keeps what
                // it wears.
                photo = OutfitPictures[outfit] = Photos.Of(() => ClownWardrobe.Wearing(new Character("Pet", pet.Design()), outfit).Strike(Posing.Stand.Happy()), yaw: 10, pitch: 6);
            }

            return photo;
        }
    }

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);
}
