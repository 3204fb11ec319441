/*
 * Builds the panda's travel panel and takes the player to the place picked. AddTo makes a hidden
 * dialog with one tile for each entry of Places, and a round button that shows it; a tile's click
 * runs Go, which loads the scene. The pictures are small scenes photographed through Once.Make, so
 * that they are shared rather than built again.
 */
using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.Ads;
using Zumbly.Game.Player;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.FunctionScene;

/// <summary>The panda's way out: a button that opens a picture of each place to go, the three forests, the picnic and the fair.</summary>
public static class PlacesPanel
{
    /// <summary>
    /// With the gap of 18, two columns take 364 of the dialog's 420 width and three rows 546 of its
    /// 640 height. A sixth place still fits; a seventh needs a fourth row, 728 high, and a taller
    /// dialog.
    /// </summary>
    private const float TileSize = 164;

    /// <summary>Adds the button and its panel, and returns the panel for the back key; only the panda goes out.</summary>
    public static Node[] AddTo(PetStage stage, Widget top, Canvas panels)
    {
        if (stage.Pet.Type != PlayerAniController.PlayerType.Panda)
        {
            return [];
        }

        // Declared before it is built because its own close action captures it; that action runs
        // on a click, when the variable is already set.
        Dialog dialog = null!;
        dialog = panels.AddChild(new Dialog("PlacesPanel", "", 420, 640, () => dialog.Active = false, Theme.Teal));
        dialog.Card.Find("Ribbon")!.AddChild(Image(PlacesIcon, 46).At(0, 2));
        var tiles = Places.Select(place => (Widget)TileButton(place.Scene, place.Picture(), Theme.Sand, () => Go(place.Scene), TileSize)).ToList();
        dialog.Card.Children.Add(tiles.InGrid(2, new(TileSize + 18, TileSize + 18), new(0, -18)));
        dialog.Active = false;
        top.AddChild(RoundButton("Places", PlacesIcon, Theme.Teal, () => dialog.Active = true).At(Anchor.Right, -42, -104));
        return [dialog];
    }

    /// <summary>
    /// Tiles follow this order. Each picture is a function, so reading the list makes no photo
    /// until AddTo calls it.
    /// </summary>
    private static (string Scene, Func<Photo> Picture)[] Places =>
    [
        (SceneNames.BambooForest, () => Forest(SceneNames.BambooForest, Art.Scenery.Forest.Bamboo, [ForestToys.SwingFrame, ForestToys.SwingSeat.Moved(0, ForestToys.SwingBarHeight, 0)])),
        (SceneNames.MapleForest, () => Forest(SceneNames.MapleForest, Art.Scenery.Forest.Maple, [ForestToys.TrampolineFrame, ForestToys.TrampolineBed.Moved(0, ForestToys.TrampolineHeight, 0)])),
        (SceneNames.WinterForest, () => Forest(SceneNames.WinterForest, Art.Scenery.Forest.Winter, [ForestToys.CarouselBase, ForestToys.CarouselDeckMesh.Moved(0, 0.1f, 0), ForestToys.Snowman.Placed(new(3.2f, 0, -1.2f), -150), .. Sleds])),
        (SceneNames.Eating, Picnic),
        (SceneNames.Walk, ThemePark.ThemeParkPicture.Make),
    ];

    /// <summary>
    /// Four sleds a quarter turn apart, 1.55 from the middle, each turned 90 degrees past its own
    /// angle to face along the ring. The second stands at 90 degrees and heads to 180. The extra
    /// 0.1 of height matches the lift given to the deck in the winter picture.
    /// </summary>
    private static IEnumerable<Mesh> Sleds => new Color[] { Theme.Red, Theme.Blue, Theme.Green, Theme.Pink }
        .Select((colour, i) => ForestToys.Sled(colour).Placed(Quaternion.Euler(0, i * 90, 0) * new Vector3(0, ForestToys.CarouselDeck + 0.1f, 1.55f), i * 90 + 90));

    private static void Go(string scene)
    {
        MobileAdsManager.Instance?.HideBannerAds();

        // The fair is large, so it opens behind the loading scene with its tips.
        if (scene == SceneNames.Walk)
        {
            (PlayerPrefsKey.NextScene, PlayerPrefsKey.ShowSceneTips) = (scene, true);
            // The fair's name is stored as the next scene before this swap; swapped first, the
            // loading scene would be told to open itself.
            scene = SceneNames.TipLoading;
        }

        App.Current.Scenes.Load(scene);
    }

    /// <summary>
    /// All three forests come through this one call, so the scene name is the key that keeps their
    /// photos apart.
    /// </summary>
    private static Photo Forest(string key, Art.Scenery.Forest forest, IEnumerable<Mesh> toy) => Once.Make(
        () => new Photo(scene =>
        {
            // The toy and the camera are both placed from the clearing, so moving the clearing
            // keeps the toy in view.
            scene.Lighting = forest.Light;
            scene.AddChild(forest.Build());
            scene.AddChild(Shapes.Join(toy).ToNode("Toy", Material.Glossy, Art.Scenery.Forest.OnGround(Art.Scenery.Forest.Clearing.X, Art.Scenery.Forest.Clearing.Z)));
            scene.AddCamera(Art.Scenery.Forest.Clearing + new Vector3(-3.5f, 2.6f, -6.5f), Art.Scenery.Forest.Clearing + new Vector3(0.5f, 1.6f, 0), 50);
        })
        {
            HasSky = true,
            CornerRadius = 16,
        },
        key);

    private static Photo Picnic() => Once.Make(() => new Photo(scene =>
    {
        // The garden is pushed 2 back from the food at the origin, where the camera looks, and
        // serves as the backdrop.
        var place = Art.Scenery.Places.BambooGarden.Place.SetUp(scene);
        place.LocalPosition = new(0, 0, 2);
        scene.AddChild(Shapes.Join(
            Foods.Apple.Moved(-0.3f, 0.15f, 0),
            Foods.Cupcake.Moved(0.05f, 0.12f, 0.1f),
            Foods.Watermelon.Moved(0.35f, 0.1f, -0.05f),
            Foods.Banana.Moved(0, 0.06f, -0.3f),
            Shapes.Cylinder(0.7f, 0.02f, 24).Painted(Theme.Red)).Scaled(1.4f).ToNode("Picnic", Material.Glossy));
        scene.AddCamera(new(0, 1.3f, -1.8f), new(0, 0.15f, 0), 50);
    })
    {
        HasSky = true,
        CornerRadius = 16,
    });

    /// <summary>
    /// Read for both the ribbon and the round button; Once.Make lets them share one sprite.
    /// </summary>
    private static Sprite PlacesIcon => Once.Make(() => Icon.Make(canvas =>
    {
        canvas.Shape("M50 10C72 10 82 30 76 46C88 52 86 72 70 74H30C14 72 12 52 24 46C18 30 28 10 50 10Z", Color.White, 2);
        // The trunk is centred on 50 like the crown, and starts at 68, above the crown's lower
        // edge at 74, so no gap shows between them.
        canvas.Box(44, 68, 12, 24, 3, Color.White);
    }));
}
