namespace Zumbly.Game.Flight;

/// <summary>
/// Turns the stick and two action buttons into the bird's four inputs, each frame: stick up raises the nose, stick
/// right banks right, the first button flaps and the second rushes. Above the ceiling the nose may not rise; at the
/// floor a dive becomes a climb.
/// </summary>
public sealed class InputMapping : Component
{
    private const float RollDeadZone = 0.3f;
    private const float PitchDeadZone = 0.4f;

    public required TouchControls Controls { get; init; }

    public IReadOnlyList<FloatValue> PropagateInputAxis2 { get; init; } = [];

    public IReadOnlyList<FloatValue> PropagateInputAxis3 { get; init; } = [];

    public IReadOnlyList<FloatValue> PropagateInputButton0 { get; init; } = [];

    public IReadOnlyList<FloatValue> PropagateInputButton1 { get; init; } = [];

    public required Node BirdTrans { get; init; }

    public float HeigLimit { get; init; } = 200;

    public float LowLimit { get; init; } = 100;

    protected override void OnFrame()
    {
        var stick = Controls.Stick;
        var roll = stick.X > -RollDeadZone && stick.X < RollDeadZone ? 0 : -stick.X;
        Set(PropagateInputAxis2, roll);
        Set(PropagateInputAxis3, Pitch(-stick.Y, BirdTrans.Position.Y));
        Set(PropagateInputButton0, Controls.IsHeld(0) ? 1 : 0);
        Set(PropagateInputButton1, Controls.IsHeld(1) ? 1 : 0);
    }

    private float Pitch(float value, float height)
    {
        if (height >= HeigLimit && value < 0)
        {
            return 0;
        }

        if (height <= LowLimit && value > 0)
        {
            return -1;
        }

        return value > -PitchDeadZone && value < PitchDeadZone ? 0 : value;
    }

    private static void Set(IReadOnlyList<FloatValue> values, float value)
    {
        for (var i = 0; i < values.Count; i++)
        {
            values[i].Value = value;
        }
    }
}
