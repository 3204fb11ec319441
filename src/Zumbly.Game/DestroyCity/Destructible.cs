/*
 * Takes hits on city objects and turns them into wreckage, with health and the destroyed flag kept
 * in each object's DestructibleData. A plain Destructible goes in one step: Damage calls Kill,
 * which throws the node under the debris holder. A DestructibleBuilding spreads it over frames:
 * Damage only sets a state and enables the component, then OnFrame shakes or sinks the model, and
 * Kill comes last. OnStart must run before a building is hit, since it records the rest position
 * and height that both movements are measured from.
 */
namespace Zumbly.Game.DestroyCity;

/// <summary>What a wreckable thing of the city is: how hard, how tough, what it pays.</summary>
public sealed class DestructibleData
{
    /// <summary>
    /// A twentieth of this is the starting shake intensity: 5 gives 0.25.
    /// </summary>
    public float shakeRange { get; init; } = 5;

    /// <summary>
    /// Intensity lost per second: 0.25 at a reduction of 5 is gone in 0.05 seconds.
    /// </summary>
    public float shakeReduction { get; init; } = 5;

    public bool destroyed { get; set; }

    /// <summary>The lowest level of hitter that can harm it.</summary>
    public int level { get; init; } = 5;

    /// <summary>
    /// Runs down with hits and may pass below zero. Objects given the same data instance would
    /// share their damage.
    /// </summary>
    public float health { get; set; } = 100;

    public int score { get; init; } = 10;

    public AudioClip? ExplosionClip { get; init; }

    public AudioClip? CollisionClip { get; init; }

    /// <summary>Seconds a plain destructible's debris lives; negative, for good.</summary>
    public float lifetime { get; init; } = 3;
}

/// <summary>Where wreckage goes while it flies and fades.</summary>
public static class DestructibleManager
{
    public const string Debris = "Debris";

    public static Node DebrisHolder
    {
        get
        {
            var scene = App.Current.Scenes.Current;
            return scene.Find(Debris) ?? Initialize();
        }
    }

    /// <summary>
    /// Looks again before creating, so repeated calls in a scene keep to one holder.
    /// </summary>
    public static Node Initialize()
    {
        var scene = App.Current.Scenes.Current;
        return scene.Find(Debris) ?? scene.AddChild(new Node(Debris));
    }
}

/// <summary>A plain wreckable thing: when its health is gone it is knocked flying, spinning, and fades in a few seconds.</summary>
public class Destructible : Component
{
    public DestructibleData destructibleData { get; init; } = new();

    public virtual void Damage(ProjectileData p)
    {
        // No level check here, so any hitter counts. With health 100 and damage 40 the third hit
        // kills; the destroyed flag stops later hits from killing again.
        destructibleData.health -= p.damage;
        if (destructibleData.health <= 0 && !destructibleData.destroyed)
        {
            Kill(p);
        }
    }

    public virtual void Kill() => Kill(new ProjectileData());

    public virtual void Kill(ProjectileData p)
    {
        destructibleData.destroyed = true;
        Node.SetParent(DestructibleManager.DebrisHolder, keepWorldPose: true);
        var body = Node.Get<Body>() ?? Node.Add(new Body());
        (body.Drag, body.AngularDrag, body.UseGravity, body.Frozen, body.IsKinematic, body.Velocity) = (0, 0.05f, true, Freeze.None, false, Vector3.Zero);
        // Spin and lift both scale with mass, so heavy things are not left lying where light ones
        // fly.
        var spin = Random.InsideSphere().Normalized * Random.Range(200, 400) * body.Mass;
        body.AddTorque(Node.Rotation * spin);
        body.AddForce(Vector3.UnitY * Random.Range(800, 1500) * body.Mass);
        if (destructibleData.lifetime >= 0)
        {
            Node.Destroy(destructibleData.lifetime);
        }
    }

    protected virtual void InitializeSpecific() { }

    protected override void OnStart() => InitializeSpecific();
}

/// <summary>
/// A building: only a hitter of its level or above harms it; a hit shakes it, and when its health is gone it trembles,
/// spits small explosions round its base and sinks into the ground in dust, then pays its score.
/// </summary>
public sealed class DestructibleBuilding : Destructible
{
    public const string Emitter = "BuildingDestructionEmitter_Prefab", SmallExplosion = "ExplosionSmall", Ricochet = "Ricochet2";

    private const float SinkSpeed = 4;
    private const float EmitterLinger = 1.2f;

    private Vector3 sourcePosition;
    private float shakeIntensity;
    /// <summary>
    /// Negative infinity lets the very first hit through the one-second check.
    /// </summary>
    private float damageTime = float.NegativeInfinity;
    private float height;
    private Bounds bounds;
    private Node? destructionEmitter;

    /// <summary>
    /// HIT_SHAKE leads to SHAKE, ACTIVE and INACTIVE; HIT_DESTROY leads to DESTROY and DEAD. The
    /// HIT states and ACTIVE each last one frame.
    /// </summary>
    public enum State
    {
        INACTIVE,
        ACTIVE,
        HIT_SHAKE,
        SHAKE,
        HIT_DESTROY,
        DESTROY,
        DEAD,
    }

    public State state { get; private set; }

    /// <summary>The model, which shakes and sinks: the building's first child.</summary>
    public Node? ChildTrans { get; private set; }

    public override void Damage(ProjectileData p)
    {
        // Type 2 is a lasting contact, reported again and again, so it counts only a second or
        // more after the last accepted hit: after one at 10.0, 10.5 is ignored and 11.0 counts.
        // Hits too weak to harm restart that second too.
        if ((p.CollsionType == 2 && Time.Now - damageTime < 1) || destructibleData.destroyed)
        {
            return;
        }

        damageTime = Time.Now;
        var strongEnough = destructibleData.level <= p.level;
        if (strongEnough)
        {
            destructibleData.health -= p.damage;
        }

        if (destructibleData.health <= 0)
        {
            (state, Enabled) = (State.HIT_DESTROY, true);
            return;
        }

        // Blasts and burns carry a space, and neither shake a building nor make it ring.
        if (p.prefab.Contains("Bullet", StringComparison.Ordinal) || p.prefab.Contains("Fifty", StringComparison.Ordinal) || p.prefab.Contains(' ', StringComparison.Ordinal))
        {
            return;
        }

        if (strongEnough)
        {
            (state, Enabled) = (State.HIT_SHAKE, true);
        }

        AudioManager.PlaySound(destructibleData.CollisionClip, 0.8f, true);
    }

    /// <summary>
    /// Ends the collapse. The emitter is told to stop but goes back to the pool later, because
    /// returning it hides it at once. The pool runs that wait, as this node is being destroyed.
    /// </summary>
    public override void Kill()
    {
        state = State.DEAD;
        if (destructionEmitter is { } emitter)
        {
            foreach (var system in emitter.FindAll<ParticleSystem>())
            {
                system.Stop();
            }

            EffectPool.Instance?.Run(ReturnLater(emitter));
        }

        Node.Destroy();
        MissionManager.AddCoin("Building", destructibleData.score);
    }

    protected override void InitializeSpecific()
    {
        Node.Layer = CityLayers.Buildings;
        if (Node.Children.Count > 0 && Node.Children[0].Get<MeshRenderer>() is { } look)
        {
            ChildTrans = Node.Children[0];
            sourcePosition = ChildTrans.Position;
            bounds = look.Mesh.Bounds;
            // Mesh height times the model's own vertical scale: the distance it must sink.
            height = bounds.Size.Y * ChildTrans.LocalScale.Y;
        }

        // A resting building needs no frames; Damage enables it again.
        Enabled = false;
    }

    protected override void OnFrame()
    {
        switch (state)
        {
            case State.INACTIVE:
                Enabled = false;
                break;
            case State.ACTIVE:
                shakeIntensity = 0;
                // Undoes the last jitter, so shakes never add up to a drift.
                ChildTrans?.Position = sourcePosition;
                state = State.INACTIVE;
                break;
            case State.HIT_SHAKE:
                shakeIntensity = destructibleData.shakeRange * 0.05f;
                state = State.SHAKE;
                break;
            case State.SHAKE:
                // Jitter has length one or zero, so the offset stays at 0.3 while intensity falls;
                // intensity decides how long the shake lasts, not how wide it is.
                ChildTrans?.Position = sourcePosition + Jitter() * 0.3f;
                shakeIntensity = MathF.Max(0, shakeIntensity - Time.Delta * destructibleData.shakeReduction);
                state = shakeIntensity <= 0 ? State.ACTIVE : State.SHAKE;
                break;
            case State.HIT_DESTROY:
                StartCollapse();
                break;
            case State.DESTROY:
                Collapse();
                break;
        }
    }

    private void StartCollapse()
    {
        (state, shakeIntensity, destructibleData.destroyed) = (State.DESTROY, destructibleData.shakeRange * 0.05f, true);
        // Without a pool or template the building still sinks, just without dust.
        if (EffectPool.Instance?.Take(Emitter) is { } emitter)
        {
            (emitter.Position, emitter.Rotation) = (Node.Position, Node.Rotation);
            emitter.LocalScale = new(bounds.Size.X + 3.5f, 1, bounds.Size.Z + 3.5f);
            foreach (var system in emitter.FindAll<ParticleSystem>())
            {
                system.Play();
            }

            destructionEmitter = emitter;
        }

        (Node.Get<Body>() ?? Node.Add(new Body())).IsKinematic = true;
    }

    private void Collapse()
    {
        var model = ChildTrans ?? Node;
        var sunk = sourcePosition.Y - model.Position.Y;
        // The tremble fades with depth: 5 sunk out of 20 leaves 0.75 of it. The floor on height
        // avoids dividing by zero.
        var shake = Jitter() * MathF.Max(0, 1 - sunk / MathF.Max(height, 1e-3f));
        // X and Z are rebuilt from the rest position, while Y keeps the progress of the sinking.
        model.Position = new(sourcePosition.X + shake.X, model.Position.Y, sourcePosition.Z + shake.Z);
        if (Time.Frame % 5 == 0)
        {
            Burst(model);
        }

        // Sinks until its full height is below the start; at 4 units a second, a height of 20
        // takes about five seconds.
        if (model.Position.Y > sourcePosition.Y - height)
        {
            model.Position -= Vector3.UnitY * SinkSpeed * Time.Delta;
        }
        else
        {
            Kill();
        }
    }

    /// <summary>A small explosion somewhere on the rim of the footprint, widened by 2.5 all round.</summary>
    private void Burst(Node model)
    {
        var (w, d) = (bounds.Size.X / 2 + 2.5f, bounds.Size.Z / 2 + 2.5f);
        var lowest = (int)MathF.Abs(sourcePosition.Y - MathF.Abs(model.Position.Y));
        // The upper bound stays at least one above the lower, so the range is never empty: lowest
        // 6 with height 6.5 gives 6 to 7.
        var y = Random.Range(lowest, Math.Max(lowest + 1, (int)height));
        var point = Random.NextSingle() < 0.5f
            ? new Vector3(Random.Range(-w, w), y, Random.NextSingle() < 0.5f ? d : -d)
            : new Vector3(Random.NextSingle() < 0.5f ? w : -w, y, Random.Range(-d, d));
        Loader.LoadEffect(SmallExplosion, Node.ToWorld(point), true);
        AudioManager.PlaySound(destructibleData.ExplosionClip, Random.Range(0.3f, 0.5f), true);
    }

    private Vector3 Jitter()
    {
        var flat = (Random.InsideSphere() * shakeIntensity).Flat;
        // Normalizing a near-zero vector would give NaN or a meaningless direction, so that case
        // gives no offset.
        return flat.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(flat);
    }

    private static IEnumerator<Wait> ReturnLater(Node emitter)
    {
        yield return Wait.Seconds(EmitterLinger);
        // The pool is looked up again, as it may have gone during the wait.
        EffectPool.Instance?.Return(emitter);
    }
}
