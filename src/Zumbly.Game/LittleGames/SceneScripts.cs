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

/// <summary>The sound switch, which is stored.</summary>
public sealed class OstivToggleSound : Component
{
    public string playerPref { get; init; } = "SoundVolume";

    public required AudioSource Sound { get; init; }

    public Widget? Button { get; init; }

    public void ToggleSound()
    {
        Apply(Sound.Volume >= 1 ? 0 : 1);
        Store.SetFloat(playerPref, Sound.Volume);
    }

    public void StartSound() => Sound.Play();

    protected override void OnCreate() => Apply(Store.GetFloat(playerPref, Sound.Volume) is var volume and >= 0 and <= 1 ? volume : 1);

    private void Apply(float volume)
    {
        Sound.Volume = volume;
        Button?.Alpha = volume >= 1 ? 1 : 0.5f;
    }
}
