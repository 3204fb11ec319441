using System.Globalization;
using Zumbly.Game.Player;

namespace Zumbly.Game.Dress;

/// <summary>Puts the stored body type and dress on a circus friend as its scene starts, with the lion's mane or the elephant's hair piece.</summary>
public sealed class DressInitThreeEle : Component
{
    /// <summary>The elephant's hair piece until it chooses another: the ninth, its own tuft; a number past the pieces shows none.</summary>
    public const int DefaultElephantHair = 8;

    public const string LionHairKey = "LionHairState", ElephantHairKey = "ElephantHairState";

    /// <summary>The key prefix of the friend's shop.</summary>
    public string PlayerSaveName { get; init; } = "ParrotSkinOne";

    /// <summary>The friend's name in its looks' paths.</summary>
    public string PlayerName { get; init; } = "ParrotSkinOne";

    /// <summary>Where its looks are.</summary>
    public string PathSet { get; init; } = "ParrotSkinOne";

    /// <summary>Puts the look of a path on the body.</summary>
    public required Action<string> Body { get; init; }

    public IReadOnlyList<Node> ElephantHair { get; init; } = [];

    public Node? LionMane { get; init; }

    public PlayerAniController.PlayerType PlayerType { get; init; } = PlayerAniController.PlayerType.ParrotCouple;

    /// <summary>The path of a type (from 0) in a dress (from 1).</summary>
    public static string PathOf(string pathSet, string name, int type, int dress) =>
        string.Create(CultureInfo.InvariantCulture, $"{pathSet}/{name}_{type + 1}_{dress}");

    /// <summary>Shows the hair piece of that number and hides the rest; a number beyond them hides all.</summary>
    public static void ShowHair(IReadOnlyList<Node> pieces, int shown)
    {
        for (var i = 0; i < pieces.Count; i++)
        {
            pieces[i].Active = i == shown;
        }
    }

    protected override void OnStart()
    {
        var type = Store.GetInt(PlayerSaveName, 0, min: 0);
        var dress = Store.GetInt(PlayerSaveName + "DressIndex", 1, min: 1);
        Body(PathOf(PathSet, PlayerName, type, dress));
        if (PlayerType == PlayerAniController.PlayerType.ThreeLion)
        {
            LionMane?.Active = Store.GetInt(LionHairKey) == 0;
        }
        else if (PlayerType == PlayerAniController.PlayerType.ThreeElephant)
        {
            ShowHair(ElephantHair, Store.GetInt(ElephantHairKey, DefaultElephantHair));
        }
    }
}
