namespace Zumbly.Game.GUI;

/// <summary>The Christmas hat, which the pet wears from one game to the next once it is put on.</summary>
public sealed partial class UIOtherAction
{
    /// <summary>The scene's object whose first child is the hat.</summary>
    public const string HatItem = "ItemChristmasHat";

    private const string ChristmasKey = "ChristmasHat";
    private const string ChristmasAction = "7";

    public bool isShowChristmas { get; private set; }

    /// <summary>Taken from the scene's <see cref="HatItem"/> when not set.</summary>
    public Node? christmasHat { get; set; }

    /// <summary>How the hat pops on, played backwards as it comes off.</summary>
    public TweenPlayer? christmasTween { get; set; }

    public void ChristmasButtonClick()
    {
        if (christmasHat is not { } hat)
        {
            return;
        }

        if (isShowChristmas)
        {
            Store.SetInt(ChristmasKey, 0);
            isShowChristmas = false;
            if (christmasTween is { } tween)
            {
                tween.PlayBackwards(() => hat.Active = false);
            }
            else
            {
                hat.Active = false;
            }

            return;
        }

        Store.SetInt(ChristmasKey, 1);
        isShowChristmas = true;
        hat.Active = true;
        christmasTween?.Restart();
        UIOutDoor.instance?.ClickPlayerAni(ChristmasAction);
    }

    protected override void OnCreate()
    {
        if (playerSet.CurrentPlayerType is not (Player.PlayerAniController.PlayerType.Dog or Player.PlayerAniController.PlayerType.Mouse))
        {
            return;
        }

        var root = Node;
        while (root.Parent is { } parent)
        {
            root = parent;
        }

        christmasHat ??= root.Find(HatItem)?.Children.FirstOrDefault();
        christmasTween ??= christmasHat?.Get<TweenPlayer>();
        if (christmasHat is { } hat)
        {
            isShowChristmas = Store.GetInt(ChristmasKey, 0) == 1;
            hat.Active = isShowChristmas;
            christmasTween?.Finish();
        }
    }
}
