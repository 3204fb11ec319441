namespace Zumbly.Engine.Graphics;

/// <summary>The turning part of the sky: whatever hangs below this node, such as clouds or stars.</summary>
public sealed class Sky : Component
{
    /// <summary>Degrees about the vertical axis.</summary>
    public float Rotation
    {
        get;
        set
        {
            field = value;
            Node.LocalAngles = new(0, value, 0);
        }
    }
}
