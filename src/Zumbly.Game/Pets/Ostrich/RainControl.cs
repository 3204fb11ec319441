namespace Zumbly.Game.Pets.Ostrich;

/// <summary>The ostrich's rain switch: a button that starts and stops a shower, coloured by whether it rains. Rain is not kept.</summary>
public sealed class RainControl : Component
{
    public required Node RainObj { get; init; }

    public Picture? RainButton { get; init; }

    /// <summary>The button's colour while it rains, and while it does not.</summary>
    public IReadOnlyList<Color> ButtonColor { get; init; } = [Color.White, Color.White];

    public void SetRainState()
    {
        RainObj.Active = !RainObj.Active;
        SetButtonState();
    }

    protected override void OnStart() => SetButtonState();

    private void SetButtonState()
    {
        if (RainButton is not null && ButtonColor.Count == 2)
        {
            RainButton.Color = ButtonColor[RainObj.Active ? 0 : 1];
        }
    }
}
