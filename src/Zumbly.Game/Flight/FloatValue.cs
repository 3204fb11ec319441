namespace Zumbly.Game.Flight;

/// <summary>One number that an input mapping writes and the bird reads, so that neither knows the other.</summary>
public sealed class FloatValue
{
    public float Value { get; set; }
}
