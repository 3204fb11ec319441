using Zumbly.Game.Player;
using Zumbly.Game.Tool;

namespace Zumbly.Game.Props;

/// <summary>The tyrannosaurus walks in while the ground shakes, and roars a moment after it reaches its place.</summary>
public sealed class MovePrologueTyran : MovePrologue
{
    private const float ShakeSeconds = 5;

    public ShakeCamera? CameraShake { get; set; }

    public required AudioClip EnterSound { get; init; }

    public required AudioClip RoarSound { get; init; }

    public float RoarDelayTime { get; init; } = 0.4f;

    /// <summary>A heavy, even tread, in step with the shaking ground.</summary>
    protected override Ease? Pace => Ease.Linear;

    public override void HandleMoveComplete(object sender, int e)
    {
        if (e != PlayerAniController.EnteredCode)
        {
            return;
        }

        CameraShake ??= FindInScene<ShakeCamera>();
        if (CameraShake is not null)
        {
            CameraShake.setShakeTime = ShakeSeconds;
            CameraShake.shake();
        }

        base.HandleMoveComplete(sender, e);
        playerControl.PlayAudio(EnterSound, Repeat: true, OneShot: false);
    }

    protected override void MoveEnd()
    {
        playerControl.Node.Rotation = Quaternion.Identity;
        base.MoveEnd();
        After(RoarDelayTime, Roar);
    }

    private void Roar() => playerControl.PlayAudio(RoarSound, Repeat: true, OneShot: false);
}

/// <summary>Stomps to a point in front, roars there while the ground shakes, pauses, and walks back.</summary>
public sealed class MoveItemTyran1 : ActionProp
{
    public const string Action1_Roaring = "Action1_Roaring", Action1_Back = "Action1_Back";

    private const float ShakeSeconds = 6, Pause = 1.5f, ArriveDistance = 0.5f, BackDistance = 0.2f;

    public ShakeCamera? CameraShake { get; set; }

    public Node PlayerTrans { get; private set; } = null!;

    public required Node Target { get; init; }

    public required Node IdlePos { get; init; }

    public float MaxRoraingTime { get; init; } = 4;

    /// <summary>0 idle, 1 stomping out, 2 roaring, 3 pausing and returning.</summary>
    public int CurrentState { get; private set; }

    public float RoaringTime { get; private set; }

    /// <summary>The action ends when the pet is back, not at a set time; nothing else hides it.</summary>
    public override void HideChildItem() => IsMove = false;

    protected override void OnStart()
    {
        base.OnStart();
        PlayerTrans = playerControl.Node;
        CameraShake ??= FindInScene<ShakeCamera>();
    }

    protected override void Begin()
    {
        PlayClips();
        (CurrentState, RoaringTime) = (1, 0);
        playerControl.playerAni.SetBool(Action1_Roaring, false);
        playerControl.playerAni.SetBool(Action1_Back, true);
        if (CameraShake is not null)
        {
            CameraShake.setShakeTime = ShakeSeconds;
            CameraShake.shake();
        }
    }

    protected override void Cancel()
    {
        IsMove = false;
        CameraShake?.StopShake();
        CancelTimers();
        StopRoutines();
    }

    protected override void OnFrame()
    {
        if (!IsMove)
        {
            return;
        }

        var dt = Time.Delta;
        switch (CurrentState)
        {
            case 1:
                PlayerTrans.Position += (Target.Position - PlayerTrans.Position) * 4 * dt;
                PlayerTrans.Rotation = Quaternion.Slerp(PlayerTrans.Rotation, Quaternion.Euler(0, 180, 0), 5 * dt);
                if (Vector3.Distance(PlayerTrans.Position, Target.Position) < ArriveDistance)
                {
                    CurrentState = 2;
                    playerControl.playerAni.SetBool(Action1_Roaring, true);
                }

                break;
            case 2:
                RoaringTime += dt;
                if (RoaringTime >= MaxRoraingTime)
                {
                    CurrentState = 3;
                    playerControl.playerAni.SetBool(Action1_Roaring, false);
                }

                break;
            case 3:
                CameraShake?.StopShake();
                RoaringTime += dt;
                if (RoaringTime >= MaxRoraingTime + Pause)
                {
                    PlayerTrans.Position += (IdlePos.Position - PlayerTrans.Position) * 4 * dt;
                    PlayerTrans.Rotation = Quaternion.Slerp(PlayerTrans.Rotation, Quaternion.Euler(0, 200, 0), 2.5f * dt);
                    if (Vector3.Distance(PlayerTrans.Position, IdlePos.Position) < BackDistance)
                    {
                        CurrentState = 0;
                        playerControl.playerAni.SetBool(Action1_Back, false);
                        IsMove = false;
                    }
                }

                break;
        }
    }
}

/// <summary>A stone appears beside the pet and, after a while, bursts into pieces that fly and tumble, then fade from the scene.</summary>
public sealed class MoveItemTyran6 : ActionProp
{
    public const string DestroyEffect = "DestroyEffect", Destroy = "Destroy";

    private const float ShakeSeconds = 1, Density = 2.75f, PieceDrag = 0.9f, PieceAngularDrag = 0.6f, PieceLife = 5;

    public ShakeCamera? CameraShake { get; set; }

    /// <summary>The stone: pieces with meshes, a child named <see cref="DestroyEffect"/>, and perhaps pieces named <see cref="Destroy"/> that vanish.</summary>
    public required Func<Node> StonePrefab { get; init; }

    public Vector3 StonePos { get; init; }

    public required float DestroyTime { get; init; }

    /// <summary>Takes every node under <paramref name="root"/> (the root too) that draws a mesh out of the tree, or every node, and lists them.</summary>
    public List<Node> UnparentChildren(Node root, bool onlyMeshes = false)
    {
        var listed = root.FindAll<Node>().Where(node => !onlyMeshes || node.Get<MeshRenderer>() is not null).ToList();
        foreach (var node in listed)
        {
            node.SetParent(App.Scenes.Current, keepWorldPose: true);
        }

        return listed;
    }

    public void ImpactForce(Body body, Vector3 direction, float strength)
    {
        var lift = Random.Range(0.3f, 1f) * body.Mass + 1;
        // A force over a single step would barely stir a piece this light, so it is given as a change of speed: the pieces are thrown.
        body.AddForce((direction + Vector3.UnitY * lift) * strength, ForceMode.VelocityChange);
        var angle = Random.Range(-20, 21);
        body.AddTorque(Quaternion.Euler(0, angle + 90, 0) * direction * 1000);
    }

    public override void HideChildItem()
    {
        IsMove = false;
        ChildItem?.Destroy();
        ChildItem = null;
    }

    protected override void OnStart()
    {
        base.OnStart();
        CameraShake ??= FindInScene<ShakeCamera>();
    }

    protected override void Begin()
    {
        PlayClips();
        ChildItem = Node.AddChild(StonePrefab());
        (ChildItem.LocalPosition, ChildItem.LocalRotation, ChildItem.Active) = (StonePos, Quaternion.Identity, true);
        After(DestroyTime, DetachChild);
        After(MoveTime, HideChildItem);
    }

    protected override void Cancel()
    {
        CancelTimers();
        StopRoutines();
        HideChildItem();
    }

    private void DetachChild()
    {
        if (ChildItem is not { IsDestroyed: false } stone)
        {
            return;
        }

        if (CameraShake is not null)
        {
            CameraShake.setShakeTime = ShakeSeconds;
            CameraShake.shake();
        }

        stone.Find(DestroyEffect)?.Active = true;
        foreach (var piece in UnparentChildren(stone, onlyMeshes: true))
        {
            if (piece.Name == Destroy)
            {
                piece.Get<MeshRenderer>()!.Enabled = false;
            }
            else
            {
                var body = piece.Get<Body>() ?? piece.Add(new Body());
                if (piece.Get<Collider>() is null)
                {
                    var box = piece.Add(BoxCollider.Around(piece.Get<MeshRenderer>()!.Mesh));
                    body.Mass = Density * box.Size.X * box.Size.Y * box.Size.Z;
                }

                (body.Drag, body.AngularDrag) = (PieceDrag, PieceAngularDrag);
                var away = piece.Position - Node.Position;
                ImpactForce(body, away.Length() > 1e-5f ? Vector3.Normalize(away) : Vector3.Zero, 1);
            }

            if (piece != Node)
            {
                piece.Destroy(PieceLife + Random.NextSingle());
            }
        }
    }
}
