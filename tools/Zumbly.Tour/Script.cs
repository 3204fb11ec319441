/*
 * Turns the text of --play into actions on the running game. Play splits the text into steps,
 * Parse matches the words of each to an action, and that action drives the pilot, the window, or
 * the shoot and reopen callbacks that Tour.Visit hands in. A step is parsed only when its turn
 * comes, so a mistake in the third step shows after the first two have played. Mistakes in the
 * script surface as LaunchException, which Tour.Visit lets through instead of recording it as an
 * error of the scene.
 */
using System.Globalization;
using Zumbly.Desktop;
using Zumbly.Desktop.Devices;

namespace Zumbly.Tour;

/// <summary>Plays steps given on the command line, for pictures in mid-action.</summary>
internal sealed class Script(Pilot pilot, GameWindow window, Action<string> shoot, Action reopen)
{
    public const string Help =
        "steps joined by ';' from: wait SECONDS, tap NAME, tap X Y, press X Y, move X Y, release, swipe X Y X Y, "
        + "key KEY [SECONDS], down KEY, up KEY, set STOREKEY VALUE, award COINS (the city's award, to grow its giant), boom METRES (blows up the city's cars that near the giant), reopen, size WIDTH HEIGHT, shot NAME. "
        + "Pixels count from the bottom left.";

    /// <summary>
    /// Empty steps are dropped, so "wait 1;; release;" plays two. No name or value can hold a
    /// semicolon, since the split knows no quoting.
    /// </summary>
    public void Play(string steps)
    {
        foreach (var step in steps.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var play = Parse(step.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            try
            {
                play();
            }
            catch (TimeoutException timeout)
            {
                // Rethrown with the step's own text, and as a LaunchException so that it ends the
                // tour with a message and does not count against the scene.
                throw new LaunchException($"\"{step}\" could not be played. {timeout.Message}");
            }
        }
    }

    /// <summary>
    /// The invariant culture reads "1.5" alike in every locale, which matters because a replay may
    /// run elsewhere.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw new LaunchException($"\"{text}\" is not a number.");

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    private static Key KeyOf(string name) =>
        Enum.TryParse<Key>(name, ignoreCase: true, out var key) ? key : throw new LaunchException($"The keys are: {string.Join(", ", Enum.GetNames<Key>())}");

    /// <summary>Sets off every car of the city within a distance of the giant, for a look at a chain of explosions.</summary>
    private void Boom(float metres)
    {
        var scene = pilot.App.Scenes.Current;
        var giant = scene.FindAll<Zumbly.Game.DestroyCity.PlayerGrowing>().FirstOrDefault()?.Node
            ?? throw new LaunchException("\"boom\" needs the city's scene.");
        // The distance is strict: with "boom 20" a car at 19.9 goes off and one at exactly 20 does
        // not.
        foreach (var car in scene.FindAll<Zumbly.Game.DestroyCity.Vehicle>().Where(car => Vector3.Distance(car.Node.Position, giant.Position) < metres))
        {
            car.Kill(new() { strength = 5 });
        }
    }

    /// <summary>
    /// The order of the arms matters. "tap 120 300" is a point because its first word starts with a
    /// digit, while "tap Level 2" falls to the next arm and taps the name "Level 2". Likewise "set
    /// KEY 50" stores an integer, and "set KEY 1.5" a string. A wrong count of words, such as
    /// "press 10", reaches the last arm and throws at once, but numbers and key names are read only
    /// when the returned action runs.
    /// </summary>
    private Action Parse(string[] words) => words switch
    {
        ["wait", var seconds] => () => pilot.Play(Number(seconds)),
        ["tap", var x, var y] when char.IsAsciiDigit(x[0]) => () => pilot.Tap(Point(x, y)),
        ["tap", _, ..] => () => pilot.Tap(string.Join(' ', words[1..])),
        ["press", var x, var y] => () => pilot.Press(Point(x, y)),
        ["move", var x, var y] => () => pilot.MoveTo(Point(x, y), frames: 10),
        ["release"] => pilot.Release,
        ["swipe", var x, var y, var toX, var toY] => () => pilot.Swipe(Point(x, y), Point(toX, toY)),
        ["key", var key] => () => pilot.Tap(KeyOf(key)),
        ["key", var key, var seconds] => () => pilot.Hold(KeyOf(key), Number(seconds)),
        ["down" or "up", var key] => () => pilot.App.Input.SendKey(KeyOf(key), words[0] == "down"),
        ["set", var key, var value] when int.TryParse(value, CultureInfo.InvariantCulture, out var number) => () => pilot.App.Store.SetInt(key, number),
        ["set", var key, var value] => () => pilot.App.Store.SetString(key, value),
        ["award", var coins] => () => Zumbly.Game.DestroyCity.MissionManager.AddCoin("Tour", (int)Number(coins)),
        ["boom", var metres] => () => Boom(Number(metres)),
        ["reopen"] => reopen,
        ["size", var width, var height] => () => window.Resize((int)Number(width), (int)Number(height)),
        ["shot", var name] => () => shoot(name),
        _ => throw new LaunchException($"\"{string.Join(' ', words)}\" is not a step. --play takes {Help}"),
    };
}
