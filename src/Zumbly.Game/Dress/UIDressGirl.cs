using System.Globalization;

namespace Zumbly.Game.Dress;

/// <summary>
/// The pretty girl's cloakroom buttons: a category to open, the previous and next variant, buy, and the switch that
/// wears the category or takes it off. The coins, the no-coin panel, its video and the way home are the dressing
/// room's own (<see cref="UIDress"/>).
/// </summary>
public sealed class UIDressGirl : Component
{
    /// <summary>The switch's picture while the category is worn, and while it is off.</summary>
    public const string ConfirmSprite = "Confirm-Cloakroom", CancelSprite = "Cancel-Cloakroom";

    public required Swapper playerSwapper { get; init; }

    public required Node Panel_NoCoin { get; init; }

    /// <summary>The browsing panel of the open category.</summary>
    public required Node ClothesPanel { get; init; }

    /// <summary>Shows the switch's state by name: <see cref="ConfirmSprite"/> or <see cref="CancelSprite"/>.</summary>
    public Action<string>? usp { get; init; }

    public AudioSource? AudioSet { get; init; }

    public AudioClip? ClickClip { get; init; }

    public AudioClip? BuyClip { get; init; }

    /// <summary>The wear and take-off switch, 0 to 1: above a half the next press wears the category, else it takes it off.</summary>
    public float usl { get; set; }

    public int CurrentClothesType => playerSwapper.CurrentClothesType;

    protected override void OnCreate() => playerSwapper.SelectSet = this;

    protected override void OnStart() => ClothesPanel.Active = false;

    public void ClickClothes(string category)
    {
        if (!int.TryParse(category, NumberStyles.Integer, CultureInfo.InvariantCulture, out var type) || type < 0 || type >= playerSwapper.Cloths.Count)
        {
            return;
        }

        Play(ClickClip);

        // Whatever was tried on in another category and not worn comes off first.
        playerSwapper.ShowWorn();
        playerSwapper.Init(type);
        if (!ClothesPanel.Active)
        {
            ClothesPanel.Active = true;
        }
    }

    public void ChangePrevious()
    {
        Play(ClickClip);
        playerSwapper.ChangePrevious();
    }

    public void ChangeNext()
    {
        Play(ClickClip);
        playerSwapper.ChangeNext();
    }

    /// <summary>Wears the category or takes it off, as the switch stands, and shows her so.</summary>
    public void ClickConfirm()
    {
        Play(ClickClip);
        var wear = usl > 0.5f;
        if (wear)
        {
            playerSwapper.ClickConfirm();
        }
        else
        {
            playerSwapper.ClickDefault();
        }

        ChangeSliderStatus(wear);
        playerSwapper.ShowWorn();
        playerSwapper.SetUIState();
    }

    public void ClickBuy()
    {
        var outcome = playerSwapper.ClickBuy();
        Play(outcome == Purchase.Bought ? BuyClip : ClickClip);
        if (outcome == Purchase.NoCoins)
        {
            Panel_NoCoin.Active = true;
        }
        else if (outcome == Purchase.Bought)
        {
            ChangeSliderStatus(true);
            playerSwapper.ShowWorn();
        }
    }

    /// <summary>Sets the switch for a category that is worn (the next press takes it off) or off (the next press wears it).</summary>
    public void ChangeSliderStatus(bool isSelect)
    {
        usl = isSelect ? 0 : 1;
        usp?.Invoke(isSelect ? ConfirmSprite : CancelSprite);
    }

    /// <summary>Closes the browsing panel, and what was only tried on comes off.</summary>
    public bool CloseClothes()
    {
        if (!ClothesPanel.Active)
        {
            return false;
        }

        Play(ClickClip);
        ClothesPanel.Active = false;
        playerSwapper.ShowWorn();
        return true;
    }

    private void Play(AudioClip? clip)
    {
        if (AudioSet is { } source && clip is not null)
        {
            source.Play(clip);
        }
    }
}
