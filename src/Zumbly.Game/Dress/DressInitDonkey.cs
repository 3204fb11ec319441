using Zumbly.Game.Player;
using Zumbly.Game.Props;

namespace Zumbly.Game.Dress;

/// <summary>
/// Dresses the donkey's scene as it starts: the scene is built with the model that "CurrentPlayer" names, and this
/// hands that model's controller to the entrance walk and to the props, and puts the worn skin on it.
/// </summary>
public sealed class DressInitDonkey : Component
{
    public string PlayerName { get; init; } = "ParrotSkinOne";

    public string DefaultSkinName { get; init; } = "PlayerSkin1";

    /// <summary>The controller of the model that is shown.</summary>
    public required PlayerAniController Player { get; init; }

    /// <summary>Puts the look of a skin path on the model that is shown.</summary>
    public required Action<string> Body { get; init; }

    public required MovePrologueDonkey PrologueSet { get; init; }

    public IReadOnlyList<PetReactor> ItemsSet { get; init; } = [];

    /// <summary>Which model is shown: 0 or 1.</summary>
    public int Model { get; private set; }

    protected override void OnCreate()
    {
        Model = DressDonkey.Model(Store);
        PrologueSet.playerControl = Player;
        PrologueSet.Init();
        Body(Store.GetString(PlayerName + "Path", DefaultSkinName));
        SetItems();
    }

    private void SetItems()
    {
        foreach (var item in ItemsSet)
        {
            item.playerControl = Player;
        }
    }
}
