using System.CommandLine;
using Zumbly.Content;
using Zumbly.Desktop;
using Zumbly.Tour;

var petOption = new Option<string>("--pet") { Description = "Only this pet." };
var sceneOption = new Option<string>("--scene") { Description = "Only this scene." };
var outOption = new Option<string>("--out") { Description = "Where the pictures and the report go.", DefaultValueFactory = _ => "tour-output" };
var monkeyOption = new Option<int>("--monkey") { Description = "Frames of random input to play from each scene." };
var seedOption = new Option<int>("--seed") { Description = "Seeds the game and the monkey.", DefaultValueFactory = _ => 1 };
var playOption = new Option<string>("--play") { Description = "Plays these steps in place of the usual visit: " + Script.Help };
var sampleOption = new Option<bool>("--promotion-sample") { Description = "Serves the cross-promotion sample on loopback and points the game at it." };
var command = new RootCommand("Opens Zumbly's scenes in a real window: pictures, timings and random play.")
{
    petOption, sceneOption, outOption, monkeyOption, seedOption, playOption, sampleOption,
};

command.SetAction(arguments => Launch.Guarded(() =>
{
    var pet = arguments.GetValue(petOption) is { } petName ? Launch.FindPet(petName) : null;
    var scene = arguments.GetValue(sceneOption);
    var pairs = SceneCatalogue.Pairs.Where(pair => pair.Pet == (pet ?? pair.Pet) && pair.Scene.Name == (scene ?? pair.Scene.Name)).ToList();
    if (pairs.Count == 0)
    {
        // A shared scene is listed under one pet only, but any pet that has it can be asked for.
        pet ??= Zumbly.Content.Pets.PetCatalogue.Default;
        pairs.Add((pet, Launch.FindScene(pet, scene!)));
    }

    using var sample = arguments.GetValue(sampleOption) ? new SampleServer() : null;
    using var tour = new Tour(arguments.GetRequiredValue(outOption), arguments.GetValue(seedOption), sample is null ? [] : Zumbly.Content.Ads.PromoSample.Settings(sample.Url));
    foreach (var pair in pairs)
    {
        tour.Visit(pair.Pet, pair.Scene, arguments.GetValue(playOption), arguments.GetValue(monkeyOption));
    }

    return tour.Finish() ? 0 : 1;
}));

return command.Parse(args).Invoke();
