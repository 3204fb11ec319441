/*
 * Reads the command line, then either lists the pet and scene pairs or plays one scene with one
 * pet. The statements at the top only declare options; their values are read inside the action,
 * which runs when the last statement invokes the parsed arguments. The list is answered first and
 * returns before any pet is looked up.
 */
using System.CommandLine;
using Zumbly.Content;
using Zumbly.Content.Pets;
using Zumbly.Desktop;
using Zumbly.Game;

var petOption = new Option<string>("--pet") { Description = "The pet to play with.", DefaultValueFactory = _ => PetCatalogue.Default.Name };
var sceneOption = new Option<string>("--scene") { Description = "The scene to open.", DefaultValueFactory = _ => SceneNames.Start };
var dataOption = new Option<string>("--data") { Description = "The folder for this pet's saved data." };
var seedOption = new Option<int?>("--seed")
{
    Description = "Makes chance repeatable.",
    CustomParser = result =>
    {
        var given = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        // TryParse also refuses numbers outside the range of int, so 2147483648 ends in the error
        // below instead of wrapping round to a negative seed.
        if (int.TryParse(given, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var seed))
        {
            return seed;
        }

        result.AddError($"The seed must be a whole number from {int.MinValue} to {int.MaxValue}, such as --seed 7, not \"{given}\".");
        return null;
    },
};
var listOption = new Option<bool>("--list") { Description = "Prints one \"pet scene\" pair a line." };
var command = new RootCommand("Zumbly: a talking pet.") { petOption, sceneOption, dataOption, seedOption, listOption };

command.SetAction(arguments =>
{
    if (arguments.GetValue(listOption))
    {
        foreach (var (pet, scene) in SceneCatalogue.Pairs)
        {
            Console.WriteLine($"{pet.Name} {scene.Name}");
        }

        return 0;
    }

    return Launch.Guarded(() =>
    {
        var pet = Launch.FindPet(arguments.GetRequiredValue(petOption));
        var scene = Launch.FindScene(pet, arguments.GetRequiredValue(sceneOption));
        // Neither of the last two options has a default, so both values are null when left out.
        Launch.Play(pet, scene, arguments.GetValue(dataOption), arguments.GetValue(seedOption));
        return 0;
    });
});

return command.Parse(args).Invoke();
