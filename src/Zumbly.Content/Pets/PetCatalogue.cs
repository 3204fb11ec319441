/*
 * Gathers the pets' definitions into one ordered list, whose first entry doubles as the default
 * pet.
 */
using Zumbly.Content.Pets.Cat;
using Zumbly.Content.Pets.Chicken;
using Zumbly.Content.Pets.Circus;
using Zumbly.Content.Pets.Clown;
using Zumbly.Content.Pets.CrazyDog;
using Zumbly.Content.Pets.Crocodile;
using Zumbly.Content.Pets.Dog;
using Zumbly.Content.Pets.Donkey;
using Zumbly.Content.Pets.Elephant;
using Zumbly.Content.Pets.Fox;
using Zumbly.Content.Pets.Giraffe;
using Zumbly.Content.Pets.Gorilla;
using Zumbly.Content.Pets.Hedgehog;
using Zumbly.Content.Pets.Lion;
using Zumbly.Content.Pets.Monkey;
using Zumbly.Content.Pets.Mouse;
using Zumbly.Content.Pets.Ostrich;
using Zumbly.Content.Pets.Panda;
using Zumbly.Content.Pets.Parrots;
using Zumbly.Content.Pets.PlushBear;
using Zumbly.Content.Pets.PrettyGirl;
using Zumbly.Content.Pets.Pumpkin;
using Zumbly.Content.Pets.Rabbit;
using Zumbly.Content.Pets.Santa;
using Zumbly.Content.Pets.Scarecrow;
using Zumbly.Content.Pets.SweetGirl;
using Zumbly.Content.Pets.TeddyBear;
using Zumbly.Content.Pets.TeddyDog;
using Zumbly.Content.Pets.Tyrannosaurus;

namespace Zumbly.Content.Pets;

/// <summary>The cast: one line for each pet.</summary>
public static class PetCatalogue
{
    /// <summary>
    /// Built once, when the class is initialised, which also initialises the pet classes named
    /// here. A pet must therefore not read this list while its own Definition is being made, since
    /// the list may still be null then; lambdas that run later, like those in ParrotsPet, can. A
    /// new pet needs its line here as well as its using above.
    /// </summary>
    public static IReadOnlyList<PetDefinition> All { get; } =
    [
        PandaPet.Definition,
        CatPet.Definition,
        FoxPet.Definition,
        DogPet.Definition,
        RabbitPet.Definition,
        TyrannosaurusPet.Definition,
        CrazyDogPet.Definition,
        PumpkinPet.Definition,
        ScarecrowPet.Definition,
        SweetGirlPet.Definition,
        MousePet.Definition,
        GorillaPet.Definition,
        ElephantPet.Definition,
        LionPet.Definition,
        TeddyDogPet.Definition,
        ChickenPet.Definition,
        MonkeyPet.Definition,
        HedgehogPet.Definition,
        GiraffePet.Definition,
        ParrotsPet.Definition,
        ClownPet.Definition,
        OstrichPet.Definition,
        CircusPet.Definition,
        SantaPet.Definition,
        TeddyBearPet.Definition,
        PlushBearPet.Definition,
        PrettyGirlPet.Definition,
        CrocodilePet.Definition,
        DonkeyPet.Definition,
    ];

    /// <summary>
    /// Moving another pet to the top of the list changes the default. This is the listed definition
    /// itself, not its Current, so a pet of several characters would come back without the chosen
    /// one applied.
    /// </summary>
    public static PetDefinition Default => All[0];
}
