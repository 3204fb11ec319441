/*
 * Tells the chat which prompt type the toggles select, counting the changes so that the third can
 * wait for an interstitial before Apply runs.
 */
using Zumbly.Game.Ads;

namespace Zumbly.Game.Chat;

/// <summary>The prompt type toggles; every third change shows an interstitial first, when one is ready.</summary>
public sealed class UISelectPrompt : Component
{
    public required List<Toggle> ToggleList { get; init; }

    public bool haveSelect { get; private set; }

    public int ClickCount { get; private set; }

    public void SetToggleState()
    {
        ClickCount++;
        if (ClickCount == 3 && MobileAdsManager.Instance is { IsInterstitialReady: true } ads)
        {
            ClickCount = 0;
            ads.ShowInterstitial(this, Apply);
            return;
        }

        Apply();
    }

    /// <summary>
    /// Reads the toggles when it runs, so after an interstitial it takes their state at that
    /// moment. With none on, NormalType is selected.
    /// </summary>
    private void Apply()
    {
        var chosen = ToggleList.FirstOrDefault(toggle => toggle.IsOn);
        haveSelect = chosen is not null;
        ChatControl.Instance?.SelectPromptType(chosen?.Name ?? AIManager.NormalType);
    }
}
