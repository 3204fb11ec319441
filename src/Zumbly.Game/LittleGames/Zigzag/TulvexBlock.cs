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
