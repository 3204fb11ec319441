namespace Zumbly.Engine.Graphics;

/// <summary>A scene's sun, sky and air.</summary>
public sealed record Lighting
{
    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; set; } = new(0.4f, -0.66f, 0.72f);

    public Color Sun { get; set; } = new(0.74f, 0.71f, 0.64f);

    public Color SkyAmbient { get; set; } = new(0.72f, 0.75f, 0.82f);

    public Color GroundAmbient { get; set; } = new(0.80f, 0.75f, 0.70f);

    public Color SkyTop { get; set; } = 0x4FA8F5;

    /// <summary>The sky low down, and the colour of the fog.</summary>
    public Color Horizon { get; set; } = 0xD5EEFF;

    public float FogStart { get; set; } = 12;

    /// <summary>The distance at which things have vanished into the horizon's colour.</summary>
    public float FogEnd { get; set; } = 110;

    /// <summary>Shadows fall within this distance of the shadow centre; 0 turns them off.</summary>
    public float ShadowRadius { get; set; } = 5;

    public Vector3 ShadowCentre { get; set; }

    /// <summary>When set, <see cref="ShadowCentre"/> is an offset from this node.</summary>
    public Node? ShadowFocus { get; set; }
}
