namespace Zumbly.Game.LittleGames.RoadCrossing;

/// <summary>
/// Anything the character can touch: a car that knocks it down, a log that carries it, a tree that stops it, a coin that
/// pays. Each touch sends the block's messages by name; a block with a number of touches goes when they are used up.
/// </summary>
public sealed class QomraBlock : Component, ITriggerListener
{
    public string touchTargetTag { get; init; } = "Player";

    public IReadOnlyList<TouchFunction> touchFunctions { get; init; } = [];

    /// <summary>Touches before the block goes; 0 keeps it for ever.</summary>
    public int removeAfterTouches { get; set; }

    public bool isRemovable { get; private set; }

    public Action? hitAnimation { get; init; }

    public AudioClip? soundHit { get; init; }

    public string soundSourceTag { get; init; } = "GameController";

    public Func<Node>? deathEffect { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != touchTargetTag || Node.IsDestroyed)
        {
            return;
        }

        for (var i = 0; i < touchFunctions.Count; i++)
        {
            var touch = touchFunctions[i];
            if (touch.functionName == "")
            {
                continue;
            }

            if (touch.targetTag == "TouchTarget")
            {
                for (var c = 0; c < other.Node.Components.Count; c++)
                {
                    (other.Node.Components[c] as ITouchTarget)?.Touched(touch.functionName, Node);
                }
            }
            else if (touch.targetTag != "")
            {
                Messages.Send(Messages.Tagged(touch.targetTag), touch.functionName, touch.functionParameter);
            }
        }

        hitAnimation?.Invoke();
        if (isRemovable && --removeAfterTouches <= 0)
        {
            if (deathEffect is not null)
            {
                App.Scenes.Current.AddChild(deathEffect()).Position = Node.Position;
            }

            Node.Destroy();
        }

        if (soundHit is not null && Messages.Tagged(soundSourceTag)?.Get<AudioSource>() is { } source)
        {
            source.PlayOneShot(soundHit);
        }
    }

    protected override void OnStart() => isRemovable = removeAfterTouches >= 1;
}
