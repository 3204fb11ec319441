/*
 * Parses the command line, picks the pairs of pet and scene to visit, and visits them in one of
 * three ways. A worker takes its pairs from standard input, several jobs go to worker processes
 * through Workers.Run, and anything else is visited here by one Tour. Unless it is a worker, the
 * exit code is 0 only when no visit reported an error.
 */
using System.CommandLine;
using Zumbly.Content;
using Zumbly.Desktop;
using Zumbly.Tour;

var petOption = new Option<string>("--pet") { Description = "Only this pet." };
var sceneOption = new Option<string>("--scene") { Description = "Only this scene." };
var outOption = new Option<string>("--out") { Description = "Where the pictures and the report go.", DefaultValueFactory = _ => "tour-output" };
var monkeyOption = new Option<int>("--monkey") { Description = "Frames of random input to play from each scene." };
var seedOption = new Option<int>("--seed") { Description = "Seeds the game and the random play; each pair plays its own stream of it.", DefaultValueFactory = _ => 1 };
var playOption = new Option<string>("--play") { Description = "Plays these steps in place of the usual visit: " + Script.Help };
var sampleOption = new Option<bool>("--promotion-sample") { Description = "Serves the cross-promotion sample on loopback and points the game at it." };
var jobsOption = new Option<int>("--jobs") { Description = "Visits this many pairs at once, each in a process of its own; 0 for one for every two cores this process may use.", DefaultValueFactory = _ => 1 };
var shotsOption = new Option<int>("--shots-every") { Description = "Also takes a picture every this many frames of random play." };
var workerOption = new Option<bool>("--worker") { Hidden = true };
var command = new RootCommand("Opens Zumbly's scenes in a real window: pictures, timings and random play.")
{
    petOption, sceneOption, outOption, monkeyOption, seedOption, playOption, sampleOption, jobsOption, shotsOption, workerOption,
};

command.SetAction(arguments => Launch.Guarded(() =>
{
    var pet = arguments.GetValue(petOption) is { } petName ? Launch.FindPet(petName) : null;
    var scene = arguments.GetValue(sceneOption);
    // An option left out compares the pair with itself, so it filters nothing; with neither given,
    // the whole catalogue is visited.
    var pairs = SceneCatalogue.Pairs.Where(pair => pair.Pet == (pet ?? pair.Pet) && pair.Scene.Name == (scene ?? pair.Scene.Name)).ToList();
    if (pairs.Count == 0)
    {
        // A shared scene is listed under one pet only, but any pet that has it can be asked for.
        pet ??= Zumbly.Content.Pets.PetCatalogue.Default;
        pairs.Add((pet, Launch.FindScene(pet, scene!)));
    }

    var folder = arguments.GetRequiredValue(outOption);
    var sample = arguments.GetValue(sampleOption);
    var visiting = new Visiting(arguments.GetValue(seedOption), Math.Max(0, arguments.GetValue(monkeyOption)), arguments.GetValue(playOption), arguments.GetValue(shotsOption), sample);
    // Zero or less takes half the processors, but at least one: 8 give 4 jobs, and 1 gives 0,
    // raised to 1.
    var jobs = arguments.GetValue(jobsOption) is > 0 and var asked ? asked : Math.Max(1, Environment.ProcessorCount / 2);
    // Tested before the job count, because Workers.Start adds this flag and leaves out --pet,
    // --scene and --jobs; the pairs found above go unused in a worker.
    if (arguments.GetValue(workerOption))
    {
        return Workers.Serve(folder, visiting);
    }

    if (jobs > 1 && pairs.Count > 1)
    {
        // The raw arguments go along for the workers' own command lines. Eight jobs for three
        // pairs start only three processes.
        return Workers.Run(folder, visiting, pairs, Math.Min(jobs, pairs.Count), args) ? 0 : 1;
    }

    // Declared before the tour, so it is disposed after it and still answers while the last game
    // closes.
    using var server = sample ? new SampleServer() : null;
    using var tour = new Tour(folder, visiting, server is null ? [] : Zumbly.Content.Ads.PromoSample.Settings(server.Url));
    // An exception on another thread passes by the catch in Tour.Visit, so the pair and its replay
    // are written here as the process ends.
    AppDomain.CurrentDomain.UnhandledException += (_, _) => Console.Error.WriteLine(tour.Dying());
    foreach (var pair in pairs)
    {
        tour.Visit(pair.Pet, pair.Scene).Print();
    }

    return tour.Finish() ? 0 : 1;
}));

return command.Parse(args).Invoke();
