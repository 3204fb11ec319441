/*
 * Adds a fixed step to the sky's rotation each frame; a sum of 360 or more becomes exactly 0, so
 * 359.5 plus 1 gives 0.
 */
namespace Zumbly.Game.Tool;

/// <summary>Turns the sky.</summary>
public sealed class SkyManager : Component
{
    public required Sky SkyMaterial { get; init; }

    /// <summary>Degrees a frame.</summary>
    public float RotateSpeed { get; init; }

    protected override void OnFrame()
    {
        var rotation = SkyMaterial.Rotation + RotateSpeed;
        SkyMaterial.Rotation = rotation >= 360 ? 0 : rotation;
    }
}
