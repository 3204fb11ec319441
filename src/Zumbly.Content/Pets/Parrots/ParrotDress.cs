/*
 * Sets up a dressing room for two parrots, the room's own character and a friend added beside it.
 * Build places them with a collider each, makes one tile for each skin, and passes the widgets,
 * camera spots and sounds to a DressControl, which the buttons call back. A chosen skin travels as
 * its stored name: the control hands it to Wear, which turns it into a look through ParrotSkins.
 */
using System.Globalization;
using Zumbly.Art.Characters.Cast;
using Zumbly.Content.Dress;
using Zumbly.Game.Dress;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.Pets.Parrots;

/// <summary>The parrots' dressing room: both stand on the stand, and a tap on one brings the camera to it and opens its shop.</summary>
public static class ParrotDress
{
    /// <summary>
    /// Apart is the distance of each parrot from the middle, so they stand 1.24 from one another;
    /// Turn angles them by 14 degrees in opposite directions.
    /// </summary>
    private const float Tile = 104, Apart = 0.62f, Turn = 14;

    /// <summary>
    /// The first argument gives the look stored for the blue parrot, number 0; Build fills the
    /// room.
    /// </summary>
    public static OwnShop Shop { get; } = new(pet => ParrotSkins.Worn(0, pet.Design()), Build);

    /// <summary>
    /// The control's NameText looks a skin up as "ParrotDress." plus its name, so a skin added to
    /// ParrotSkins needs a row here as well.
    /// </summary>
    private static readonly TermTable Texts = new(
        ("ParrotDress.Tap", ["Tap a parrot to dress it!", "¡Toca un loro para vestirlo!", "Touche un perroquet pour l'habiller !", "Tippe einen Papagei an, um ihn anzuziehen!", "Tocca un pappagallo per vestirlo!", "Toque num papagaio para vesti-lo!", "Dotknij papugi, aby ją przebrać!", "Giydirmek için bir papağana dokun!", "Нажми на попугая, чтобы нарядить его!", "Tik op een papegaai om hem aan te kleden!", "Klepni na papouška a obleč ho!", "المس ببغاء لتلبسه!", "点一只鹦鹉给它打扮！", "オウムをタップしてきせかえしよう！", "Koppints egy papagájra, és öltöztesd fel!", "앵무새를 눌러서 꾸며 봐!"]),
        ("ParrotDress.Sky", ["Sky", "Cielo", "Ciel", "Himmel", "Cielo", "Céu", "Niebo", "Gökyüzü", "Небо", "Lucht", "Nebe", "سماء", "天空", "そら", "Égbolt", "하늘"]),
        ("ParrotDress.Meadow", ["Meadow", "Pradera", "Prairie", "Wiese", "Prato", "Prado", "Łąka", "Çayır", "Луг", "Weide", "Louka", "مرج", "草地", "のはら", "Rét", "초원"]),
        ("ParrotDress.Sunset", ["Sunset", "Atardecer", "Coucher de soleil", "Abendrot", "Tramonto", "Pôr do sol", "Zachód słońca", "Gün batımı", "Закат", "Zonsondergang", "Západ slunce", "غروب", "日落", "ゆうやけ", "Naplemente", "노을"]),
        ("ParrotDress.Rainbow", ["Rainbow", "Arcoíris", "Arc-en-ciel", "Regenbogen", "Arcobaleno", "Arco-íris", "Tęcza", "Gökkuşağı", "Радуга", "Regenboog", "Duha", "قوس قزح", "彩虹", "にじ", "Szivárvány", "무지개"]),
        ("ParrotDress.Snowy", ["Snowy", "Nevado", "Neige", "Schnee", "Neve", "Neve", "Śnieżek", "Kar", "Снежок", "Sneeuw", "Sníh", "ثلجي", "雪白", "ゆき", "Havas", "눈송이"]),
        ("ParrotDress.Midnight", ["Midnight", "Medianoche", "Minuit", "Mitternacht", "Mezzanotte", "Meia-noite", "Północ", "Gece yarısı", "Полночь", "Middernacht", "Půlnoc", "منتصف الليل", "午夜", "まよなか", "Éjfél", "한밤"]));

    private static void Build(DressRoom room)
    {
        var (scene, stand) = (room.Scene, room.Stand);
        // The camera spots below are worked out once from where the parrots stand, so the
        // component that turns the stand is switched off.
        if (stand.Find<PlayerDressRotate>() is { } rotate)
        {
            rotate.Enabled = false;
        }

        var blue = room.Character;
        var green = stand.AddChild(new Character("Friend", ParrotDesign.Friend));
        (blue.LocalPosition, blue.LocalAngles) = (new(Apart, 0, 0), new(0, -Turn, 0));
        (green.LocalPosition, green.LocalAngles) = (new(-Apart, 0, 0), new(0, Turn, 0));
        // The collider's name tells the control which parrot was tapped.
        foreach (var (parrot, collider) in new[] { (blue, DressControl.ParrotOne), (green, DressControl.ParrotTwo) })
        {
            // With a radius of 0.6 and centres 1.24 apart, the two spheres miss each other by
            // 0.04. A larger radius or a smaller Apart would let them overlap.
            parrot.AddChild(new Node(collider) { LocalPosition = new(0, 1.05f, 0) }).Add(new SphereCollider { Radius = 0.6f });
        }

        var camera = scene.Find<Camera>()!.Node;
        // Keeps the camera's starting pose as a node of its own, to return to after the camera has
        // moved.
        var home = scene.AddChild(new Node("CameraDefaultPos") { Position = camera.Position, Rotation = camera.Rotation });
        // Reads the parrot's position when called, so it must run after both parrots have been
        // placed.
        Node View(Character parrot) => scene.AddViewpoint("Camerapos", parrot.Position + new Vector3(0, 1.9f, -5.3f), parrot.Position + new Vector3(0, 0.3f, 0));

        var shop = room.Shop;
        shop.Active = false;
        // The handlers below capture this variable, not its value. They run on a click, by which
        // time it has been assigned.
        DressControl control = null!;
        // The list is made at once because it is walked several times below; a lazy query would
        // build new tiles on every walk, and the control would hold others than those shown.
        var tiles = ParrotSkins.All.Select((skin, i) => DressScene.ItemTile(room.Pet, "Skin" + i, skin.SaveName, ParrotSkins.Of(ParrotDesign.Design, skin.SaveName), () => control.ClickButton(Number(i)))).ToList();
        // Cells of 134 by 140 in three columns put the six skins in two rows.
        shop.Children.Add(tiles.Select(tile => tile.Button).ToList().InGrid(3, new(Tile + 30, Tile + 36), new(0, -6)));
        var name = shop.AddChild(new Picture("NamePlate", Theme.Key(Theme.Cream, 20)) { Size = new(220, 44) }.At(Anchor.Top, 0, 14));
        var label = name.AddChild(Headline("", 24, 200, 36));
        var back = shop.AddChild(RoundButton("BackButton", Icon.Back, Theme.Orange, () => control.ClickHideSelect(), 56).At(Anchor.TopLeft, 30, 26));
        back.Active = false;

        var guide = room.Canvas.AddChild(new Picture("GuideLabel", Theme.Key(Theme.Cream, 22)) { Size = new(380, 60) }.At(Anchor.Bottom, 0, 120));
        guide.AddChild(Text(Texts.Of("ParrotDress.Tap"), 22, 350, 50));
        var hand = room.Canvas.AddChild(Image(Icon.Hand, 70, "GuideTouch").At(-70, 40));
        hand.Add(new Bob());

        // SelectState, BuyState and BuyPrice share the index of DressSet, as the tiles come from
        // the same list. Players follows the order of the keys: blue, then green.
        control = scene.Add(new DressControl
        {
            DressSet = ParrotSkins.All,
            Players =
            [
                new(ParrotSkins.Keys[0].Key, ParrotSkins.Keys[0].Default, saveName => Wear(blue, saveName)),
                new(ParrotSkins.Keys[1].Key, ParrotSkins.Keys[1].Default, saveName => Wear(green, saveName)),
            ],
            CurrentCamera = camera,
            CameraDefaultPos = home,
            Camerapos1 = View(blue),
            Camerapos2 = View(green),
            Panel_Select = shop,
            Panel_NoCoin = room.NoCoin,
            BackButton = back,
            GuideLabel = guide,
            GuideTouch = hand,
            DressNameLabel = label,
            NameText = skin => Texts.Of("ParrotDress." + skin),
            SelectState = [.. tiles.Select(tile => tile.Worn)],
            BuyState = [.. tiles.Select(tile => tile.Locked)],
            BuyPrice = [.. tiles.Select(tile => tile.Price)],
            AudioSet = room.Audio,
            ClickClip = Sounds.Click,
            BuyClip = Sounds.Coin,
        });
        // Tells the room whether there was a shop to close. The state is read first, since hiding
        // the shop may change it.
        room.Closers.Add(() =>
        {
            var open = shop.Active;
            if (open)
            {
                control.ClickHideSelect();
            }

            return open;
        });
    }

    /// <summary>
    /// A name that matches no skin gives a look under that name with the parrot's own coat.
    /// </summary>
    private static void Wear(Character parrot, string saveName) => parrot.Wear(ParrotSkins.Of(parrot.Design, saveName) ?? new Look(saveName, parrot.Design.Coat));

    /// <summary>
    /// The invariant culture keeps the index in the same form whatever the device's language.
    /// </summary>
    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>The guiding hand bobs as if it tapped.</summary>
    private sealed class Bob : Component
    {
        /// <summary>
        /// The offset is reckoned from this resting place in each frame, so the bobbing cannot
        /// drift.
        /// </summary>
        private Vector2 rest;

        protected override void OnStart() => rest = ((Widget)Node).Offset;

        /// <summary>
        /// The absolute value makes the hand move to one side of its rest only, by up to 10, about
        /// once every 0.8 seconds.
        /// </summary>
        protected override void OnFrame() => ((Widget)Node).Offset = rest + new Vector2(0, 10 * MathF.Abs(MathF.Sin(Time.Now * 4)));
    }
}
