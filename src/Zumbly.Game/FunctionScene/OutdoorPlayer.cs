namespace Zumbly.Game.FunctionScene;

/// <summary>How the outdoor toys find the pet and take it over from the player and give it back.</summary>
public static class OutdoorPlayer
{
    public const string Tag = "Player";

    /// <summary>The pet: the node tagged "Player" in the current scene.</summary>
    public static Node? Find() => App.Current.Scenes.Current.FindAll<Node>().FirstOrDefault(node => node.Tag == Tag && node.IsLive);

    /// <summary>Whether a collider belongs to the pet.</summary>
    public static bool Is(Collider collider) => collider.Node.Tag == Tag || collider.Body?.Node.Tag == Tag;

    /// <summary>True hands the pet to the player (moved by physics, walking, with the touch controls); false takes it over.</summary>
    public static void Give(PlayerMove? move, Body? rigid, bool toPlayer)
    {
        rigid?.IsKinematic = !toPlayer;
        move?.Enabled = toPlayer;
        if (move?.Controls is { } controls)
        {
            controls.Active = toPlayer;
        }
    }
}
