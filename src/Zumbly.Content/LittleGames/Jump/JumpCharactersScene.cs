using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.LittleGames.GameJump;
using static Zumbly.Art.Widgets.Controls;
using Character = Zumbly.Game.LittleGames.GameJump.Character;

namespace Zumbly.Content.LittleGames.Jump;

/// <summary>The jump game's carousel: the game's pets on a row of pedestals, to be bought with the run's gold and chosen.</summary>
public static class JumpCharactersScene
{
    public static readonly SceneEntry Entry = new(SceneNames.JumpCharacters, Build) { Enter = pilot => pilot.Play(1.5f) };

    /// <summary>Seen small on their pedestals, the carousel's pets are sculpted in cells this large: a fifth of the work of a full-size pet.</summary>
    private const float CarouselCell = 0.05f;

    /// <summary>The price of each pet after the first, which is free.</summary>
    private const int PriceStep = 5;

    /// <summary>The characters of the jump game: every pet of the game, in the catalogue's order.</summary>
    public static IReadOnlyList<PetDefinition> Characters => PetCatalogue.All;

    private static void Build(Scene scene, PetDefinition pet)
    {
        // Every pet of the carousel is sculpted the first time it is shown: side by side, that takes a fraction as long.
        Parallel.ForEach(Characters, each => _ = CarouselDesign(each).Skin);
        scene.Lighting = new() { SkyTop = 0x6EC3F7, Horizon = 0xE4F4FF, ShadowRadius = 8, ShadowCentre = new(0, 0, 0), FogStart = 40, FogEnd = 140 };
        scene.AddCamera(new(0, 1.6f, -6.5f), new(0, 0.45f, 0), 40).Node.Add(new KeepWidth());

        // The pedestals stand on a cloud high in the jump game's sky, with more clouds drifting all round.
        scene.AddChild(Once.Make(() => Shapes.Disc(40, 40).Painted(0xD8E9FA, 0xF8FBFF).Moved(0, -0.2f, 0)).ToNode("Floor", castsShadow: false));
        var bank = Once.Make(() => Shapes.Join(Enumerable.Range(0, 11).Select(i => Land.Cloud(i).Scaled(1.3f + i % 3 * 0.3f).Moved(-18 + i * 3.6f, -0.9f + i % 2 * 0.4f, 16 + i % 3 * 3))));
        scene.AddChild(bank.ToNode("CloudBank", new() { Unlit = true, Fogged = false }, castsShadow: false));
        scene.AddChild(Land.Clouds(Color.White, 34, 12));

        var canvas = scene.AddCanvas();
        CharacterScroller scroller = null!;
        canvas.AddChild(RoundButton("Back", Icon.Back, Theme.Blue, () => App.Current.Scenes.Load(SceneNames.Jump)).At(Anchor.TopLeft, 42, -42));
        canvas.AddChild(Counter(Icon.Coin, 130, out var gold).At(Anchor.TopRight, -80, -42));
        var name = canvas.AddChild(Headline("", 40, 400, 60, Theme.Orange.Darker(0.4f)).At(Anchor.Top, 0, -140));
        var price = canvas.AddChild(new Picture("Price", Theme.Scrim) { Size = new(140, 48) }.At(Anchor.Bottom, 0, 250));
        price.AddChild(Image(Icon.Coin, 38).At(Anchor.Left, 24, 0));
        var priceText = price.AddChild(Headline("", 26, 80, 40).At(18, 0));
        var select = canvas.AddChild(RoundButton("SelectButton", Icon.Check, Theme.Green, () => scroller.SelectButton(), 100).At(Anchor.Bottom, 0, 140));
        var unlock = canvas.AddChild(RoundButton("UnlockButton", Icon.Coin, Theme.Orange, () => scroller.UnlockButton(), 100).At(Anchor.Bottom, 0, 140));
        var locked = canvas.AddChild(RoundButton("LockButton", Icon.Lock, Theme.Sand.Darker(0.3f), () => { }, 100).At(Anchor.Bottom, 0, 140));
        priceText.Name = "characterPrice";

        var row = scene.AddChild("Carousel");
        scroller = row.Add(new CharacterScroller
        {
            characters = [.. Characters.Select((each, i) => (Func<Character>)(() => Model(each, i)))],
            TargetScene = SceneNames.Jump,
            centerPoint = new(0, 0, 0),
            // Close enough that the neighbours peep in at the edges, so that a child sees there is more to swipe to.
            characterSpace = 1.5f,
            moveForwardAmount = 1.2f,
            maxScale = 1.35f,
            originalScale = new(0.45f),
            ShowLocked = (character, isLocked) =>
            {
                foreach (var renderer in character.Node.FindAll<MeshRenderer>())
                {
                    renderer.Tint = isLocked ? new Color(0.12f, 0.1f, 0.18f) : Color.White;
                }
            },
            totalGold = gold,
            characterName = name,
            characterPrice = priceText,
            PriceTag = price,
            selectButon = select,
            unlockButton = unlock,
            lockButton = locked,
            tick = Sounds.Click,
        });
    }

    private static Art.Characters.CharacterDesign CarouselDesign(PetDefinition pet) => Once.Make(() => pet.Design().Coarser(CarouselCell), pet.Name + pet.Variant);

    /// <summary>A pet of the carousel in its stored look: the game's hopper, which is seen no larger than on its pedestal.</summary>
    public static Art.Characters.Character Figure(PetDefinition pet) => Dress.DressInit.Wear(pet, new Art.Characters.Character("Pet", CarouselDesign(pet)));

    private static Character Model(PetDefinition pet, int index)
    {
        var node = new Node(pet.Name);
        // Turned to face the camera, which looks along the row's forward axis.
        node.AddChild(Figure(pet)).LocalRotation = Quaternion.Euler(0, 180, 0);
        node.AddChild(Once.Make(() => Shapes.Cylinder(0.8f, 0.18f, 24).Painted(0xFFFFFF, 0xFFF6E0)).ToNode("Pedestal", Material.Glossy)).LocalPosition = new(0, -0.18f, 0);
        return node.Add(new Character { characterName = pet.Name, price = index * PriceStep, isFree = index == 0 });
    }
}
