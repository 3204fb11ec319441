/*
 * Puts the look saved in the store on a pet's character, and names that look so that a portrait
 * can be kept for it. Chosen turns the stored choice into a Look, or null. Wear puts that on
 * first, then adds what a Look does not carry: the glow colour, the wardrobe's or clown's clothes,
 * and the Christmas hat. Portrait builds a text key from the same stored values, so a new visible
 * choice added to Wear needs a place in that key too.
 */
using Zumbly.Content.Pets;
using Zumbly.Content.Pets.Acts;
using Zumbly.Content.Pets.Clown;
using Zumbly.Content.Pets.PrettyGirl;
using Zumbly.Game.Dress;

namespace Zumbly.Content.Dress;

/// <summary>Puts the bought and chosen look on the pet, wherever it is shown.</summary>
public static class DressInit
{
    /// <summary>How strongly the chosen glow shows on the body.</summary>
    private const float GlowShown = 0.45f;

    /// <summary>1 while the pet wears its Christmas hat.</summary>
    public const string HatKey = "ChristmasHat";


    /// <summary>
    /// Changes the character it is given and returns that same one, so the call can be chained.
    /// </summary>
    public static Character Wear(PetDefinition pet, Character character)
    {
        // Null leaves the pet in its own look. Wardrobe and clown shops come out as null here,
        // since their clothes go on in the switch below.
        if (Chosen(pet) is { } look)
        {
            character.Wear(look);
        }

        switch (DressCatalogue.For(pet))
        {
            case SkinList { HasGlow: true }:
                // The palette works with full colour while the skin holds it scaled by GlowShown:
                // a channel of 1 is written as 0.45 and read back as 1.
                UIPalette.InitPalette(Glow(character));
                break;
            case WardrobeShop wardrobe:
                wardrobe.Dress(character);
                break;
            case ClownShop:
                ClownWardrobe.Dress(character);
                break;
        }

        if (pet.ChristmasAction is not null)
        {
            // Called with false as well as true, so the stored choice decides both ways.
            ChristmasHat.Wear(character, App.Current.Store.GetInt(HatKey) == 1);
        }

        return character;
    }

    /// <summary>The pet's head and shoulders as it looks now: one picture for each look.</summary>
    public static Photo Portrait(PetDefinition pet)
    {
        var look = Chosen(pet)?.Name ?? "";
        if (pet.ChristmasAction is not null)
        {
            look += "+hat" + App.Current.Store.GetInt(HatKey).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        if (DressCatalogue.For(pet) is SkinList { HasGlow: true })
        {
            look += "+" + App.Current.Store.GetString(GlowColour.Key);
        }
        else if (DressCatalogue.For(pet) is WardrobeShop)
        {
            look = Wardrobe.Worn();
        }
        else if (DressCatalogue.For(pet) is ClownShop)
        {
            look = ClownWardrobe.Worn();
        }

        return Once.Make(() => Photos.Portrait(() => pet.Create()), (pet.Name + pet.Variant, look));
    }

    /// <summary>The bought and chosen look, or none for the pet's own.</summary>
    public static Look? Chosen(PetDefinition pet)
    {
        var store = App.Current.Store;
        // Types count from 0 and dresses from 1, hence the different bounds: with 3 types and 4
        // dresses the ranges are 0 to 2 and 1 to 4.
        return DressCatalogue.For(pet) switch
        {
            SkinList skins => DressCatalogue.Skin(pet, store.GetString(skins.Prefix + "Path", SkinList.DefaultSkinName)),
            BodyTypes body => DressCatalogue.Body(pet, DressControl3.PathOf(
                body.LookPrefix,
                store.GetInt(body.Prefix, 0, min: 0, max: body.TypePrices.Count - 1),
                store.GetInt(body.Prefix + "DressIndex", 1, min: 1, max: body.DressPrices.Count))),
            Outfits outfits when DressControlGirl.Stored(outfits.Prices.Count) is var index =>
                DressCatalogue.Outfit(pet, outfits.Suit.PartsOf(index), outfits.Suit.showScarf[index]),
            OwnShop own => own.Chosen(pet),
            _ => null,
        };
    }

    /// <summary>The glow of the pet's body.</summary>
    public static GlowColour Glow(Character character) => new(
        () => new Vector3(character.Skin.Glow.R, character.Skin.Glow.G, character.Skin.Glow.B) / GlowShown,
        glow => character.Skin.Glow = new(glow.X * GlowShown, glow.Y * GlowShown, glow.Z * GlowShown));
}
