/*
 * Builds the clothes shop for one character and wires it up, so the character must already carry a
 * Swapper when AddTo is called. Taps on the tiles and buttons go to a UIDressGirl, while the
 * Swapper is handed the label, the price, the tick and the two action buttons. Nothing tells the
 * big picture of a change: ShownPicture reads the Swapper's current category and variant each late
 * frame and follows them. AddTo returns the UIDressGirl's CloseClothes for the back key.
 */
using Zumbly.Content.Pets.PrettyGirl;
using Zumbly.Game.Dress;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.Dress;

/// <summary>
/// The cloakroom of the dressing room: a button for each category with a picture of its clothes, and for the open
/// category a picture of the variant tried on, the arrows that browse, and buy or the switch that wears it.
/// </summary>
public static class WardrobePage
{
    private const float Category = 80, Variant = 112;

    /// <summary>A switch, on with a tick and off with a cross.</summary>
    private static readonly Sprite SwitchOn = Switch(true), SwitchOff = Switch(false);

    /// <returns>What the back key closes first: the open category.</returns>
    public static Func<bool> AddTo(Scene scene, Character character, Widget shop, Node noCoin, AudioSource audio, WardrobeShop wardrobe)
    {
        var swapper = character.Get<Swapper>()!;
        // The button lambdas below capture this variable, not its value, so they can be made
        // before the UIDressGirl that needs their panel exists. It must be assigned before a
        // button can be pressed.
        UIDressGirl ui = null!;
        shop.Children.Add(Enumerable.Range(0, wardrobe.Categories)
            .Select(c => (Widget)TileButton("Clothes" + c, Wardrobe.Picture(c), Theme.Cream, () => ui.ClickClothes(Number(c)), Category)).ToList()
            .InGrid(5, new(Category + 8, 0), new(0, 92)));

        var clothes = shop.AddChild(new Widget("ClothesPanel") { Size = new(440, 170) }.At(0, -50));
        clothes.AddChild(new Picture("Frame", Theme.Key(Theme.Cream, 30)) { Size = new(Variant + 16) }.At(-60, 0));
        var picture = clothes.AddChild(new Picture("Shown") { Size = new(Variant) }.At(-60, 0));
        var worn = clothes.AddChild(Badge(Icon.Check, Theme.Green, 36).At(-60 + Variant / 2 - 4, Variant / 2 - 4));
        var plate = clothes.AddChild(new Picture("NamePlate", Theme.Key(Theme.Cream, 18)) { Size = new(200, 38) }.At(-60, -Variant / 2 - 12));
        swapper.ShowLabel = plate.AddChild(Headline("", 22, 186, 32));
        swapper.NameText = DressTexts.Cloth;
        clothes.AddChild(RoundButton("ChangePrevious", Icon.Back, Theme.Blue, () => ui.ChangePrevious(), 56).At(-180, 0));
        clothes.AddChild(RoundButton("ChangeNext", Icon.Next, Theme.Blue, () => ui.ChangeNext(), 56).At(60, 0));

        // Buy and confirm stand on the same spot, (160, 0), so only one should show at a time.
        // That choice is not made here: both are handed to the swapper.
        var buy = clothes.AddChild(WideButton("ClickBuy", Icon.Coin, "", Theme.Orange, () => ui.ClickBuy(), 120, 76).At(160, 0));
        buy.AddChild(Image(Icon.Lock, 30).At(-36, 18));
        var price = buy.AddChild(Headline("", 28, 60, 36, Theme.Orange.Darker(0.5f)).At(20, 2));
        buy.Find("Icon")?.LocalPosition = new(-34, -6, 0);

        var confirm = clothes.AddChild(RoundButton("ClickConfirm", SwitchOn, Theme.Green, () => ui.ClickConfirm(), 80).At(160, 0));
        var switchIcon = (Picture)confirm.Find("Icon")!;

        (swapper.ConfirmButton, swapper.BuyButton, swapper.CoinLabel, swapper.WornMark) = (confirm, buy, price, worn);
        ui = scene.Add(new UIDressGirl
        {
            playerSwapper = swapper,
            Panel_NoCoin = noCoin,
            ClothesPanel = clothes,
            usp = sprite => switchIcon.Sprite = sprite == UIDressGirl.ConfirmSprite ? SwitchOn : SwitchOff,
            AudioSet = audio,
            ClickClip = Sounds.Click,
            BuyClip = Sounds.Coin,
        });
        // Indexed by category, then by variant, and copied to arrays once so that the lookup in
        // each frame enumerates nothing.
        var pictures = Enumerable.Range(0, wardrobe.Categories).Select(c => Wardrobe.Pictures(c).ToArray()).ToArray();
        var hint = shop.AddChild(Image(Icon.Hand, 70, "Hint").At(0, -40));
        scene.Add(new ShownPicture(swapper, picture, pictures, clothes, hint));
        return ui.CloseClothes;
    }

    private static string Number(int i) => i.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The knob's centre is at x = 68 for on and 32 for off, and the tick or cross is drawn last,
    /// around that centre, so that it lies on the knob. Moving the knob means moving the matching
    /// path too.
    /// </summary>
    private static Sprite Switch(bool on) => Icon.Make(canvas =>
    {
        canvas.Box(12, 30, 76, 40, 20, on ? new Color(1, 1, 1, 0.95f) : new Color(0.3f, 0.2f, 0.25f, 0.35f));
        canvas.Circle(on ? 68 : 32, 50, 17, on ? Theme.Green.Darker(0.15f) : Color.White);
        canvas.Line(on ? "M60 50L66 56L76 44" : "M26 44L38 56M38 44L26 56", on ? Color.White : Theme.Red, 5);
    });

    /// <summary>Keeps the big picture on the variant that the wardrobe shows; until a category is open a hand points at them.</summary>
    private sealed class ShownPicture(Swapper swapper, Picture picture, Photo[][] pictures, Widget clothes, Widget hint) : Component
    {
        protected override void OnLateFrame()
        {
            hint.Active = !clothes.Active;
            if (hint.Active)
            {
                // Bobs 8 units either way around -50, from -58 to -42, about every 1.26 seconds
                // (2π / 5). This replaces the height given when the hint was made.
                hint.LocalPosition = new(0, -50 + 8 * MathF.Sin(Time.RealNow * 5), 0);
            }

            var shown = pictures[swapper.CurrentClothesType];
            var index = swapper.CurrentIndex;
            // An index outside the category's pictures, such as -1, falls back to the first one,
            // so each category needs at least one picture.
            var sprite = shown[index >= 0 && index < shown.Length ? index : 0];
            if (picture.Sprite != sprite)
            {
                picture.Sprite = sprite;
            }
        }
    }
}
