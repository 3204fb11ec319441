namespace Zumbly.Game.LittleGames.Zigzag;

/// <summary>What a block on the road sends, and to whom, when the car touches it.</summary>
public sealed record TouchFunction(string functionName = "ChangeScore", string targetTag = "GameController", float functionParameter = 100);

/// <summary>Something on or by the road that the car can touch: a pickup that scores, or the water that ends the run.</summary>
public sealed class TulvexBlock : Component, ITriggerListener
{
    public string touchTargetTag { get; init; } = "Player";

    public IReadOnlyList<TouchFunction> touchFunctions { get; init; } = [new()];

    /// <summary>Touches before the block goes; 0 keeps it for ever.</summary>
    public int removeAfterTouches { get; set; }

    public Func<Node>? deathEffect { get; init; }

    public AudioClip? soundHit { get; init; }

    public string soundSourceTag { get; init; } = "GameController";

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != touchTargetTag)
        {
            return;
        }

        var removable = removeAfterTouches > 0;
        foreach (var touch in touchFunctions)
        {
            if (touch.targetTag != "" && touch.functionName != "")
            {
                Messages.Send(Messages.Tagged(touch.targetTag), touch.functionName, touch.functionParameter);
            }
        }

        if (removable && --removeAfterTouches == 0)
        {
            if (deathEffect is not null)
            {
                App.Scenes.Current.AddChild(deathEffect()).Position = Node.Position + new Vector3(0, 0.5f, 0);
            }

            Node.Destroy();
        }

        if (soundHit is not null && Messages.Tagged(soundSourceTag)?.Get<AudioSource>() is { } source)
        {
            source.PlayOneShot(soundHit);
        }
    }
}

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
