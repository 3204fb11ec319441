using Zumbly.Content.Pets;

namespace Zumbly.Content;

/// <summary>A scene of the game, and who has it.</summary>
public sealed record SceneEntry(string Name, Action<Scene, PetDefinition> Build)
{
    /// <summary>Which pets can open it.</summary>
    public Func<PetDefinition, bool> IsFor { get; init; } = _ => true;

    /// <summary>Whether it differs so much from pet to pet that it is listed for each; otherwise it is listed once.</summary>
    public bool IsPetsOwn { get; init; }

    /// <summary>Plays from the opening to a typical moment, past any start panel: where the tour takes its picture.</summary>
    public Action<Pilot> Enter { get; init; } = pilot => pilot.Play(1);
}
