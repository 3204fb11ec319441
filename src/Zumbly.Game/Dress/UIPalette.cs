using Zumbly.Game.Ads;

namespace Zumbly.Game.Dress;

/// <summary>Opens and closes the glow's colour panel, and puts the stored glow back on the pet.</summary>
public sealed class UIPalette : Component
{
    public required GlowColour PlayerMaterial { get; init; }

    public required Node PalettePanel { get; init; }

    public required Node MainPanel { get; init; }

    /// <summary>The stored glow, when there is one that reads, goes on the pet; otherwise its own stays.</summary>
    public static void InitPalette(GlowColour glow)
    {
        if (GlowColour.Stored() is { } stored)
        {
            glow.Set(stored);
        }
    }

    public void ShowPanel()
    {
        MainPanel.Active = false;
        PalettePanel.Active = true;
        MobileAdsManager.Instance?.HideBannerAds();
    }

    public void HidePanel()
    {
        MainPanel.Active = true;
        PalettePanel.Active = false;
        MobileAdsManager.Instance?.ShowBannerAds(BannerAnchor.LowerCenter);
    }

    /// <summary>The back key's part: closes the panel when it is open.</summary>
    public bool CloseOnBack()
    {
        if (!PalettePanel.Active)
        {
            return false;
        }

        HidePanel();
        return true;
    }
}
