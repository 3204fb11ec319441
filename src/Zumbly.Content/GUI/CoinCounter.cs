/*
 * Keeps a label in step with the stored coin balance. Build makes the counter widget and attaches
 * the component, which listens for coin changes while enabled and then tweens from the number on
 * show to the new balance.
 */
using System.Globalization;
using Zumbly.Game.Player;

namespace Zumbly.Content.GUI;

/// <summary>Shows the coin bank, counting up or down to each new balance.</summary>
public sealed class CoinCounter(Label label) : Component
{
    private const float CountSeconds = 0.5f;

    private int shown;

    public static Picture Build()
    {
        var counter = Controls.Counter(Icon.Coin, 130, out var value);
        (counter.Name, value.Name) = ("CoinCounter", "Coins");
        counter.Add(new CoinCounter(value));
        return counter;
    }

    protected override void OnEnable()
    {
        PlayerPrefsKey.OnCoinChange.Add(this, Count);
        // Changes made while disabled were not heard, so the balance is read afresh and shown
        // without counting.
        Show(PlayerPrefsKey.GetGameCoins());
    }

    protected override void OnDisable() => PlayerPrefsKey.OnCoinChange.Remove(Count);

    private void Count()
    {
        // Starts from the number on show, not the last balance, so a change in mid-count carries
        // on without a jump. From 100 to 150, halfway shows 125.
        var (from, to) = (shown, PlayerPrefsKey.GetGameCoins());
        label.KillTweens();
        label.Tween(CountSeconds, t =>
        {
            Show((int)Math.Round(double.Lerp(from, to, t)));
            // Swells only on a gain; otherwise the scale is set to 1, which also clears a swell
            // cut short by KillTweens.
            label.LocalScale = new(1 + (to > from ? 0.3f * Maths.Sin(t * 180) : 0));
        });
    }

    private void Show(int coins) => label.Text = (shown = coins).ToString(CultureInfo.InvariantCulture);
}
