/*
 * Makes the strips of ground that the critter crosses, along with the traffic, logs, trees and
 * pickups on them. A lane is one unit deep along x, and its squares and traffic run along z. Each
 * public maker starts from a bare ground node that removes itself by distance, then adds trigger
 * colliders whose touch functions name a method and a tag as text. Moving things are passed to
 * QomraLane as functions, so that each call builds a new node. The small private components at the
 * end handle drowning, the crossing bell and the motion of pickups.
 */
using Zumbly.Game.LittleGames;
using Zumbly.Game.LittleGames.RoadCrossing;

namespace Zumbly.Content.LittleGames.Crossing;

/// <summary>The lanes of the crossing and what lies on them: each is made fresh, and goes once it is behind the camera.</summary>
internal static class CrossingLanes
{
    /// <summary>How far behind the camera a lane or a coin is cleared away.</summary>
    private const float ClearBehind = 9;

    /// <summary>The squares a critter may stand on reach this far to either side.</summary>
    private const int Edge = 6;

    /// <summary>
    /// Shared by all callers and never reset, so neighbouring grass lanes alternate between two
    /// shades in the order in which they are made, whatever the dice say.
    /// </summary>
    private static int grassCount;

    public static Node Grass(Random dice, bool withTrees = true)
    {
        var lane = Ground("Grass", CrossingArt.Grass(grassCount++ % 2 == 0));
        // Only the first tree of each edge stops a hop; those beyond it are for the look.
        for (var z = Edge + 1; z <= Edge + 5; z++)
        {
            // These squares run from 7 to 11 on both sides, just outside the standing range of -6
            // to 6. Kinds 0 and 1 are trees; kind 2, the rock, is left out here.
            Obstacle(lane, dice, z, dice.Next(2), blocks: z == Edge + 1);
            Obstacle(lane, dice, -z, dice.Next(2), blocks: z == Edge + 1);
        }

        // Gives one to three, as the upper bound is not included.
        var trees = withTrees ? dice.Next(1, 4) : 0;
        for (var i = 0; i < trees; i++)
        {
            // Squares run from -5 to 5, so -6 and 6 stay free of these. Two may land on one
            // square; at worst three of the thirteen squares are blocked and the lane can still be
            // passed.
            Obstacle(lane, dice, dice.Next(-Edge + 1, Edge), dice.Next(3));
        }

        return lane;
    }

    public static Node Road(Random dice)
    {
        var lane = Ground("Road", CrossingArt.Road);
        Borders(lane);
        // Five makers, one of them for the bus. They are functions and not nodes because a node
        // can only be in one place, while a lane may need several cars of a kind.
        Func<Node>[] cars = [() => Car(0), () => Car(1), () => Car(2), () => Car(3), Bus];
        lane.Add(new QomraLane
        {
            movingObjects = cars,
            movingObjectsNumber = new(1, 3.2f),
            minimumObjectGap = 1.6f,
            moveSpeed = new(1.4f, 3.2f),
            laneStart = new(0, 0, -11),
            laneEnd = new(0, 0, 11),
        });
        return lane;
    }

    public static Node River(Random dice)
    {
        var lane = Ground("River", CrossingArt.Water);
        // The box is 13.6 long and so reaches z 6.8 on either side, covering every standing
        // square. The sweeping posts below begin at 7, just past its ends.
        lane.Add(new BoxCollider { Size = new(0.8f, 0.4f, 2 * Edge + 1.6f), Centre = new(0, 0.1f, 0), IsTrigger = true });
        lane.Add(new Drowning());
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // A log that carries its rider out of sight sweeps it away.
            Touch(lane, "SweptAway", new(0, 0.3f, side * (Edge + 1.5f)), new(0.8f, 0.8f, 1), new("Die", "Player", 1));
        }

        // Two or three pieces, drawn once for the lane and captured by the maker, so all logs of
        // one river are equally long.
        var length = dice.Next(2, 4);
        lane.Add(new QomraLane
        {
            movingObjects = [() => Log(length)],
            movingObjectsNumber = new(2, 4),
            minimumObjectGap = 0.6f,
            moveSpeed = new(0.8f, 1.7f),
            laneStart = new(0, 0, -12),
            laneEnd = new(0, 0, 12),
        });
        return lane;
    }

    public static Node Rails(Random dice)
    {
        var lane = Ground("Rails", CrossingArt.Rails);
        Borders(lane);
        var signal = lane.AddChild(CrossingArt.Signal.ToNode("Signal", Material.Glossy));
        signal.LocalPosition = new(-0.44f, 0, 1.5f);
        var lamp = signal.AddChild(CrossingArt.Lamp.ToNode("Warning", Material.Glossy with { Emission = new(1, 0.2f, 0.2f) }));
        // The bell rings when this component is enabled, so it relies on the lane switching the
        // lamp on for each warning.
        lamp.Add(new Warning());
        lane.Add(new QomraLane
        {
            movingObjects = [Train],
            movingObjectsNumber = new(1, 2),
            moveSpeed = new(10, 13),
            moveDelay = dice.Range(3.5f, 6f),
            warningEffect = lamp,
            warningTime = 2,
            laneStart = new(0, 0, -16),
            laneEnd = new(0, 0, 16),
        });
        return lane;
    }

    /// <summary>The finish line, with a meadow beyond it that nothing crosses.</summary>
    public static Node Finish()
    {
        var lane = Ground("VictoryLane", CrossingArt.Finish);
        // The trigger is 14 long, from z -7 to 7, so the line cannot be crossed beside it from any
        // standing square.
        Touch(lane, "Line", new(0, 0.3f, 0), new(0.6f, 0.8f, 2 * Edge + 2), new("Victory", "GameController", 1.5f));
        // The fixed seed gives the same meadow every time.
        var dice = new Random(11);
        for (var x = 1; x <= 12; x++)
        {
            var meadow = lane.AddChild(CrossingArt.Grass(x % 2 == 0).ToNode("Meadow", Material.Matte, castsShadow: false));
            meadow.LocalPosition = new(x, 0, 0);
            for (var i = 0; i < 3; i++)
            {
                var tree = lane.AddChild(CrossingArt.Tree(dice.Next(2)).ToNode("Tree", Material.Matte));
                // Keeps the middle clear: a z within 2 of the centre is moved by 4, so -1.5
                // becomes 2.5 and 1.5 becomes 5.5. The pattern names the drawn value so that the
                // dice are rolled only once.
                tree.LocalPosition = new(x + 0.5f, 0, dice.Range(-9f, 9f) is var z && MathF.Abs(z) < 2 ? z + 4 : z);
            }
        }

        return lane;
    }

    public static Node Coin() => Drop("Coin", CrossingArt.Coin, new("AddCoin", "Player", 1), Sounds.Coin);

    public static Node DoubleStar() => Drop("Star", CrossingArt.Star, new("ActivatePowerup", "GameController", 0), LittleGameSounds.PowerUp);

    public static Node Snail() => Drop("Snail", CrossingArt.Snail, new("ActivatePowerup", "GameController", 1), LittleGameSounds.PowerUp);

    public static Node DeathEffect(ParticleStyle style)
    {
        var node = style.ToNode(name: "Poof");
        node.Add(new TulvexRemoveAfterTime { removeAfter = 1.5f });
        return node;
    }

    private static Node Ground(string name, Mesh ground)
    {
        var lane = new Node(name);
        lane.AddChild(ground.ToNode("Ground", Material.Matte, castsShadow: false));
        lane.Add(new TulvexRemoveAfterDistance { distance = ClearBehind });
        return lane;
    }

    /// <summary>
    /// The dice are rolled for angle and size before the early return, so whether a thing blocks
    /// does not alter what later rolls give.
    /// </summary>
    private static void Obstacle(Node lane, Random dice, int z, int kind, bool blocks = true)
    {
        var thing = lane.AddChild(CrossingArt.Tree(kind).ToNode(kind == 2 ? "Rock" : "Tree", Material.Matte));
        thing.LocalPosition = new(0, 0, z);
        thing.LocalAngles = new(0, dice.Range(0f, 360f), 0);
        thing.LocalScale = new(dice.Range(0.9f, 1.15f));
        if (!blocks)
        {
            return;
        }

        // Half the height is the centre, so the box stands on the ground.
        thing.Add(new BoxCollider { Size = new(0.5f, 0.8f, 0.5f), Centre = new(0, 0.4f, 0), IsTrigger = true });
        thing.Add(new QomraBlock { touchFunctions = [new("CancelMove", "Player", 0.05f)], soundHit = Sounds.Bonk });
    }

    /// <summary>Unseen posts at the ends of the squares that a critter may stand on.</summary>
    private static void Borders(Node lane)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            Touch(lane, "Border", new(0, 0.4f, side * (Edge + 1)), new(0.5f, 0.8f, 0.5f), new("CancelMove", "Player", 0.05f));
        }
    }

    /// <summary>
    /// The touch names its method and its target's tag as text, which the compiler cannot check:
    /// rename a method and these strings must follow.
    /// </summary>
    private static Node Touch(Node lane, string name, Vector3 at, Vector3 size, TouchFunction touch)
    {
        var node = lane.AddChild(new Node(name) { LocalPosition = at });
        node.Add(new BoxCollider { Size = size, IsTrigger = true });
        node.Add(new QomraBlock { touchFunctions = [touch] });
        return node;
    }

    private static Node Car(int index) => Mover("Car", CrossingArt.Car(index), new(0.7f, 0.7f, 1.15f), new(0, 0.35f, 0));

    private static Node Bus() => Mover("Bus", CrossingArt.Bus, new(0.7f, 0.8f, 2.1f), new(0, 0.4f, 0));

    /// <summary>
    /// The centre is set from the length so that the box always ends at z 0.95 and stretches back
    /// from there, whatever TrainLength is.
    /// </summary>
    private static Node Train() => Mover("Train", CrossingArt.Train, new(0.7f, 1, CrossingArt.TrainLength), new(0, 0.5f, 0.95f - CrossingArt.TrainLength / 2));

    private static Node Mover(string name, Mesh mesh, Vector3 size, Vector3 centre)
    {
        var node = new Node(name);
        node.AddChild(mesh.ToNode("Body", Material.Glossy));
        node.Add(new BoxCollider { Size = size, Centre = centre, IsTrigger = true });
        node.Add(new QomraBlock { touchFunctions = [new("Die", "Player", 0)], soundHit = Sounds.Thud });
        return node;
    }

    private static Node Log(int length)
    {
        var log = new Node("Log");
        for (var i = 0; i < length; i++)
        {
            // Only the last piece gets true. With a length of 3 the pieces lie at z 0, -1 and -2,
            // and the one at -2 is the end.
            var piece = log.AddChild(CrossingArt.LogPiece(i == length - 1).ToNode("Piece", Material.Matte));
            piece.LocalPosition = new(0, 0, -i);
            piece.Add(new BoxCollider { Size = new(0.5f, 0.5f, 0.7f), Centre = new(0, 0.1f, 0), IsTrigger = true });
            // Collider and touch functions sit on each piece rather than on the log, so a critter
            // touches the piece it lands on.
            piece.Add(new QomraBlock { touchFunctions = [new("AttachToThis", "TouchTarget"), new("ChangeHeight", "TouchTarget")] });
        }

        return log;
    }

    private static Node Drop(string name, Mesh mesh, TouchFunction touch, AudioClip sound)
    {
        var drop = new Node(name);
        // Spin goes on the inner node because it overwrites the local position every frame; on the
        // drop itself it would undo where the pickup was placed.
        drop.AddChild(mesh.ToNode("Look", Material.Glossy with { Emission = new(0.15f, 0.12f, 0.05f) })).Add(new Spin());
        drop.Add(new SphereCollider { Radius = 0.3f, Centre = new(0, 0.45f, 0), IsTrigger = true });
        drop.Add(new QomraBlock { touchFunctions = [touch], removeAfterTouches = 1, soundHit = sound, deathEffect = () => DeathEffect(Effects.Sparkles) });
        drop.Add(new TulvexRemoveAfterDistance { distance = ClearBehind });
        return drop;
    }

    /// <summary>A critter that comes to rest in the river, on no log, sinks.</summary>
    private sealed class Drowning : Component, ITriggerListener
    {
        /// <summary>
        /// Uses stay and not enter, because a critter is still in mid-hop when it first meets the
        /// water and may yet land on a log.
        /// </summary>
        public void OnTriggerStay(Collider other)
        {
            if (other.Node.Tag == "Player" && other.Node.Get<QomraPlayer>() is { isMoving: false, attachedToObject: null } critter)
            {
                critter.Die(1);
            }
        }
    }

    /// <summary>
    /// The crossing lamp blinks while it warns, and rings when the critter is near enough to hear it. Lamps that light
    /// together ring once, not once each, so that a row of crossings is not a din.
    /// </summary>
    private sealed class Warning : Component
    {
        private const float Hearing = 5, RingsApart = 0.5f;

        protected override void OnEnable()
        {
            // Stays silent if the critter, the controller or its audio source is missing. Distance
            // is measured along x only, so it counts lanes and ignores how far to the side the
            // critter stands.
            if (Messages.Tagged("Player") is { } critter && MathF.Abs(critter.Position.X - Node.Position.X) < Hearing
                && Messages.Tagged("GameController") is { } controller && controller.Get<AudioSource>() is { } source)
            {
                // Kept on the controller, which all lamps share, and made by the first lamp that
                // needs it. After a ring at 10.0 a lamp lit at 10.2 is silent, and one lit at 10.5
                // rings again.
                var bell = controller.Get<LastBell>() ?? controller.Add(new LastBell());
                if (Time.Now - bell.At >= RingsApart)
                {
                    bell.At = Time.Now;
                    source.PlayOneShot(CrossingSounds.Bell);
                }
            }
        }

        /// <summary>
        /// Two blinks a second: large for the first quarter second of each half, small for the
        /// second.
        /// </summary>
        protected override void OnFrame() => Node.LocalScale = new(Time.Now % 0.5f < 0.25f ? 1.3f : 0.7f);
    }

    /// <summary>When a crossing last rang.</summary>
    private sealed class LastBell : Component
    {
        /// <summary>
        /// Starts at minus infinity so that the first ring always passes the gap test, even at time
        /// zero.
        /// </summary>
        public float At { get; set; } = float.NegativeInfinity;
    }

    /// <summary>Turns a pickup steadily and bobs it, so that it glints.</summary>
    private sealed class Spin : Component
    {
        protected override void OnFrame()
        {
            // One turn takes about 2.6 seconds (360 / 140). Both values come from the clock and
            // not from the last frame, so no error builds up.
            Node.LocalAngles = new(0, Time.Now * 140, 0);
            Node.LocalPosition = new(0, 0.06f * MathF.Sin(Time.Now * 4), 0);
        }
    }
}
