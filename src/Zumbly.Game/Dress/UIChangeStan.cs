namespace Zumbly.Game.Dress;

/// <summary>
/// Chooses which of a scene's characters is out, such as Santa Claus or one of his household, and keeps the choice
/// as "CurrentPlayer". A stored number that names none of them, as one written by a game's shop may, gives the
/// first, and is left as it is.
/// </summary>
public sealed class UIChangeStan : Component
{
    public const string CurrentPlayerKey = "CurrentPlayer";

    /// <summary>The character whose own panel is the first of <see cref="SelectPanels"/>.</summary>
    private const int CharacterWithPanel = 3;

    private int shown = -1;

    /// <summary>What shows each character; one is shown at a time.</summary>
    public IReadOnlyList<Node> Players { get; init; } = [];

    /// <summary>Only the first is used: it is shown with the fourth character alone.</summary>
    public IReadOnlyList<Node> SelectPanels { get; init; } = [];

    /// <summary>Each character's chosen mark.</summary>
    public IReadOnlyList<Node> SelectToggles { get; init; } = [];

    /// <summary>A character to show in place of the stored one, when 0 or more.</summary>
    public int TestIndex { get; init; } = -1;

    /// <summary>What the scene does once another character has been chosen.</summary>
    public Action<int>? Chosen { get; init; }

    /// <summary>The character that is out, from the store; one that names none of <paramref name="count"/> is the first.</summary>
    public static int Stored(Store store, int count) => store.GetInt(CurrentPlayerKey) is var index && index >= 0 && index < count ? index : 0;

    /// <summary>Shows character <paramref name="index"/> (a decimal number) and keeps it; the one already shown changes nothing.</summary>
    public void SelectPlayer(string index)
    {
        if (int.TryParse(index, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var i))
        {
            SelectPlayer(i);
        }
    }

    public void SelectPlayer(int index)
    {
        if (index == shown || index < 0 || index >= Players.Count)
        {
            return;
        }

        Show(index);
        Store.SetInt(CurrentPlayerKey, index);
        Chosen?.Invoke(index);
    }

    protected override void OnStart() => Show(TestIndex >= 0 && TestIndex < Players.Count ? TestIndex : Stored(Store, Players.Count));

    private void Show(int index)
    {
        shown = index;
        for (var i = 0; i < Players.Count; i++)
        {
            Players[i].Active = i == index;
            if (i < SelectToggles.Count)
            {
                SelectToggles[i].Active = i == index;
            }
        }

        if (SelectPanels.Count > 0)
        {
            SelectPanels[0].Active = index == CharacterWithPanel;
        }
    }
}
