namespace Zumbly.Game.LittleGames;

// Small pieces that the car runner, the sky flight and the road crossing set up alike in their scenes.

/// <summary>Road and scenery go once they are far enough behind the camera.</summary>
public sealed class TulvexRemoveAfterDistance : Component
{
    public float distance { get; init; } = 10;

    protected override void OnLateFrame()
    {
        // Only x is looked at: the road always moves on along both x and z, so nothing ahead is ever behind in x.
        if (Camera.Main is { } camera && Node.Position.X < camera.Node.Position.X - distance)
        {
            Node.Destroy();
        }
    }
}

/// <summary>Goes after a while: puffs and sparks.</summary>
public sealed class TulvexRemoveAfterTime : Component
{
    public float removeAfter { get; init; } = 1;

    protected override void OnStart() => Node.Destroy(removeAfter);
}

/// <summary>Gives each copy of a scenery piece its own turn, size and colour.</summary>
public sealed class TulvexRandomizeTransform : Component
{
    public (float Min, float Max) rotationRangeY { get; init; } = (0, 360);

    public (float Min, float Max) scaleRangeX { get; init; } = (1, 1.3f);

    public IReadOnlyList<Color> colorList { get; init; } = [];

    protected override void OnStart()
    {
        Node.LocalAngles = new(0, Random.Range(rotationRangeY.Min, rotationRangeY.Max), 0);
        Node.LocalScale = new(Random.Range(scaleRangeX.Min, scaleRangeX.Max));
        if (colorList.Count > 0)
        {
            var color = colorList[Random.Next(colorList.Count)];
            foreach (var renderer in Node.FindAll<MeshRenderer>())
            {
                renderer.Tint = color;
            }
        }
    }
}

/// <summary>
/// The sound switch, stored as 1 (on) or 0 (off). On means the sound's own volume as its scene set it, so that quiet
/// music does not read as a switch that is off.
/// </summary>
public sealed class OstivToggleSound : Component
{
    private float full = 1;

    public string playerPref { get; init; } = "SoundVolume";

    public required AudioSource Sound { get; init; }

    public Widget? Button { get; init; }

    public bool IsOn { get; private set; } = true;

    public void ToggleSound()
    {
        Apply(!IsOn);
        Store.SetFloat(playerPref, IsOn ? 1 : 0);
    }

    public void StartSound() => Sound.Play();

    protected override void OnCreate()
    {
        full = Sound.Volume > 0 ? Sound.Volume : 1;
        Apply(Store.GetFloat(playerPref, 1) is not 0);
    }

    private void Apply(bool on)
    {
        IsOn = on;
        Sound.Volume = on ? full : 0;
        Button?.Alpha = on ? 1 : 0.5f;
    }
}
