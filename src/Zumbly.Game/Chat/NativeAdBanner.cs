namespace Zumbly.Game.Chat;

/// <summary>
/// A native ad inside a pet's bubble. A desktop has no native ad network, so the panel shows the game's own stand-in
/// for the time an ad would stay.
/// </summary>
public sealed class NativeAdBanner : Component
{
    public const float ShownSeconds = 50;
    public const float AdWidth = 340;
    public const float AdHeight = 150;

    private Job? removal;

    public required Message Bubble { get; init; }

    public required Node Panel { get; init; }

    public bool IsShown => Panel.Active;

    public void Begin()
    {
        Enabled = true;
        Panel.Active = true;
        Bubble.ResetSize(AdWidth, AdHeight);
        removal?.Cancel();
        removal = After(ShownSeconds, TakeAway);
    }

    protected override void OnCreate() => Panel.Active = false;

    protected override void OnDisable()
    {
        if (Panel.Active)
        {
            Panel.Active = false;
            removal?.Cancel();
        }
    }

    private void TakeAway()
    {
        Panel.Active = false;
        Bubble.ResetSize(AdWidth, -AdHeight);
    }
}
