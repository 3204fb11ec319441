namespace Zumbly.Game.ThemePark;

/// <summary>
/// A coin to pick up, once in each clock hour: taken during one hour, it is there again as soon as the clock shows
/// another. The scene holds it hidden, with its trigger off, until the first frame finds it due.
/// </summary>
public sealed class AddCoins : Component, ITriggerListener
{
    public const string HourKey = "Date_Hour_";
    public const int Coins = 20;
    private const float EffectSeconds = 3;

    public Node? Coin;
    public Node? CoinEffect;
    public Collider? Col;

    private string Key => HourKey + Node.Name;

    private int Hour => App.WallClock.GetLocalNow().Hour;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (Col is not { Enabled: true } || !FunctionScene.OutdoorPlayer.Is(other))
        {
            return;
        }

        Coin?.Active = false;
        Col.Enabled = false;
        CoinEffect?.Active = true;
        UIThemePark.Instance?.AddCoins(Coins);
        After(EffectSeconds, () => CoinEffect?.Active = false);
        Store.SetInt(Key, Hour);
    }

    protected override void OnStart()
    {
        Col ??= Node.Get<Collider>();
        var hour = Hour;

        // A pickup never taken reads as taken an hour ago, so it is always there.
        if (hour != Store.GetInt(Key, hour - 1))
        {
            Col?.Enabled = true;
            Coin?.Active = true;
        }
    }
}
