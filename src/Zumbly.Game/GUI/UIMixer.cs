/*
 * Routes an audio source to the mixer group of the chosen effect and remembers the choice by name.
 * Init applies the stored name at start, ChangedToggle applies and stores a new one, and ShowPanel
 * marks the stored one. Group and Toggles must follow the order of Names, as one index serves all
 * three.
 */
using Zumbly.Game.Player;

namespace Zumbly.Game.GUI;

/// <summary>The voice-effect chooser.</summary>
public sealed class UIMixer : Component
{
    /// <summary>The effects, in the order of <see cref="Group"/> and <see cref="Toggles"/>.</summary>
    public static readonly string[] Names = ["Common", "Robot", "Zombie", "Child", "Deep", "Giant", "Echo", "Ghost", "Cave", "Chipmunk"];

    private const string Key = "MixerName";

    public required IReadOnlyList<MixerGroup> Group { get; init; }

    public List<Toggle> Toggles { get; } = [];

    public Node MixerPanel { get; set; } = null!;

    /// <summary>The source to route; by default the voice loop's.</summary>
    public AudioSource? AudioSet { get; set; }

    private string Stored => Store.GetString(Key, Names[0]);

    public void Init()
    {
        // A source set beforehand is kept; without any source the choice is still stored.
        AudioSet ??= FindInScene<RepeatStateMachine>()?.AudioSoucePlay;
        ChangedToggle(Stored);
    }

    public void ChangedToggle(string mixerName)
    {
        AudioSet?.Group = Group[IndexOf(mixerName)];
        Store.SetString(Key, mixerName);
    }

    public void ShowPanel()
    {
        MixerPanel.Active = true;
        Toggles[IndexOf(Stored)].IsOn = true;
    }

    public void HidePanel() => MixerPanel.Active = false;

    protected override void OnStart() => Init();

    /// <summary>
    /// "Echo" gives 6; an unknown name gives -1, raised to 0, which is "Common".
    /// </summary>
    private static int IndexOf(string name) => Math.Max(0, Array.IndexOf(Names, name));
}
