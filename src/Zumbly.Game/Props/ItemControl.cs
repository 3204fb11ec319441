namespace Zumbly.Game.Props;

/// <summary>A thing that the pet can throw: it rides in the hand without colliding, wears one of its looks, and flies off with a push.</summary>
public sealed class ItemControl : Component
{
    /// <summary>The push, in newtons for one physics step, along the thrower's forward direction and upwards.</summary>
    private const float ForwardPush = 120, UpwardPush = 15;

    public required MeshRenderer mat { get; init; }

    /// <summary>The looks that it may wear.</summary>
    public IReadOnlyList<Material> tex { get; init; } = [];

    public required Collider coll { get; init; }

    public required Body rigid { get; init; }

    /// <summary>Ready to be held: no collisions, no physics, and a look chosen at random.</summary>
    public void Init()
    {
        coll.Enabled = false;
        rigid.IsKinematic = true;
        ChangeTextureRandom();
    }

    public void ChangeTextureRandom() => ChangeTexture(Random.Next(0, tex.Count));

    /// <summary>Wears look <paramref name="idx"/>, or the first when there is no such look.</summary>
    public void ChangeTexture(int idx)
    {
        if (tex.Count > 0)
        {
            mat.Material = idx >= 0 && idx < tex.Count ? tex[idx] : tex[0];
        }
    }

    /// <summary>Lets go: it moves to <paramref name="parent"/> where it is, and physics throws it the way that <paramref name="playerTrans"/> faces.</summary>
    public void ThroughItem(Node parent, Node playerTrans)
    {
        Node.SetParent(parent, keepWorldPose: true);
        rigid.IsKinematic = false;
        coll.Enabled = true;
        var forward = playerTrans.Forward;
        rigid.AddForce(new(forward.X * ForwardPush, UpwardPush, forward.Z * ForwardPush));
    }
}
