/*
 * Checks the physics layer through whole scenes: contacts and triggers, forces, sleep, moves made
 * from outside the simulation, casts, joints and an agent finding its way. Each test builds nodes
 * with colliders and bodies, plays some time and compares positions or the events that Ears has
 * written down. Frames come 60 times a second while the expected speeds fit a physics step of 1/50
 * s, so several tests also depend on how steps and frames are brought together.
 */
using Zumbly.Art.Sculpting;

namespace Zumbly.Tests.Engine;

public class PhysicsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFallingBodyPassesATriggerLandsAndSleeps(bool onMesh)
    {
        var ears = new Ears();
        var ball = new Node("Ball") { LocalPosition = new(0.3f, 4, 0.2f), Components = { new BoxCollider { Centre = new(0, 0.5f, 0) }, new Body(), ears } };
        var gate = new Node("Gate") { LocalPosition = new(0, 2.5f, 0), Components = { new SphereCollider { IsTrigger = true } } };
        var floor = onMesh ? new Node("Floor") { Components = { new MeshCollider(Shapes.Quad(20, 20).Turned(90, 0, 0)) } } : Floor();
        using var game = EmptyScene.With(floor, gate, ball);

        game.Play(5);

        // Only the first three events are compared, since a landing box may lose and regain its
        // contact. The next line merely asks that the last event is not a parting from the floor.
        Assert.Equal(["in Gate", "out Gate", "hit Floor"], ears.Heard.Take(3));
        Assert.DoesNotContain("left Floor", ears.Heard.TakeLast(1));
        // The normal points up from the floor towards the listener. A free fall of 4 at 9.81 would
        // end at about 8.9, so a speed above 8 shows that the contact carries the speed before the
        // impact, not after it.
        Assert.True(ears.First.Normal.Y > 0.99f && ears.First.RelativeVelocity.Y > 8, ears.First.ToString());
        Assert.Equal(0, ball.Position.Y, 0.03f);
        Assert.True(ball.Get<Body>()!.IsAsleep);
    }

    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void AForceLastsOneStepAndMotionIsEvenFromFrameToFrame(ForceMode mode, float speed)
    {
        var body = new Body { Mass = 2, UseGravity = false };
        using var game = EmptyScene.With(new Node { Components = { body, new SphereCollider() } });

        body.AddForce(new(10, 0, 0), mode);
        game.Step(5);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Node.Position.X;
            game.Step();
            // Steps and frames do not coincide, so a position taken straight from the last step
            // would advance by uneven amounts. The tolerance is 2 % of one frame's move.
            Assert.Equal(speed / 60, body.Node.Position.X - before, speed / 3000);
        }
    }

    [Fact]
    public void ASleepingBodySetMovingWakesAndAQuickBounceIsHeardOnBothSides()
    {
        var (wallEars, ballEars) = (new Ears(), new Ears());
        var wall = new Node("Wall") { LocalPosition = new(0, 1, 10), Components = { new BoxCollider { Size = new(5, 1.5f, 2), Bounce = 1, Friction = 0 }, wallEars } };
        // Without gravity, drag, turning or movement in height the ball first rests until it
        // sleeps, and later runs in a straight line along z.
        var body = new Body { UseGravity = false, Drag = 0, AngularDrag = 0, Frozen = Freeze.PositionY | Freeze.Rotation };
        var ball = new Node("Ball") { LocalPosition = new(0, 1, 0), Components = { body, new SphereCollider { Radius = 0.7f, Bounce = 1, Friction = 0 }, ballEars } };
        using var game = EmptyScene.With(wall, ball);
        game.Play(2);
        Assert.True(body.IsAsleep);

        // The wall's near face is at z = 9, so a ball of radius 0.7 touches it at 8.3, after about
        // a third of a second. With full bounce and no friction it comes back at nearly the same
        // speed, and the contact is so short that its start and end could easily be missed.
        body.Velocity = new(0, 0, 25);
        game.Play(1);

        Assert.Equal(["hit Ball", "left Ball"], wallEars.Heard);
        Assert.Equal(["hit Wall", "left Wall"], ballEars.Heard);
        Assert.True(body.Velocity.Z < -20);
    }

    [Fact]
    public void ABodySetMovingJustAsItFallsAsleepStillMoves()
    {
        // Jitter puts a body to sleep a step after deciding to, over any wake-up asked for in between.
        var stuck = new List<int>();
        // The exact frame on which the body falls asleep is not assumed: a fresh scene is tried
        // for each frame from 50 to 75, and the failing ones are gathered so that a failure names
        // them all.
        for (var frame = 50; frame <= 75; frame++)
        {
            var body = new Body { UseGravity = false, Drag = 0, AngularDrag = 0, Frozen = Freeze.PositionY | Freeze.Rotation };
            using var game = EmptyScene.With(new Node("Ball") { Components = { body, new SphereCollider() } });
            game.Step(frame);
            body.Velocity = new(0, 0, 25);
            game.Play(0.2f);
            // At 25 a second, 0.2 s covers 5; asking for 4 leaves room for a late first step.
            if (body.Node.Position.Z < 4)
            {
                stuck.Add(frame);
            }
        }

        Assert.Empty(stuck);
    }

    [Fact]
    public void ABodyFollowsTeleportsFreezesAndKinematicSwitches()
    {
        var body = new Body { Frozen = Freeze.Rotation | Freeze.PositionZ };
        var walker = new Node { LocalPosition = new(0, 1, 0), Components = { body, new CapsuleCollider() } };
        using var game = EmptyScene.With(Floor(), walker);
        game.Play(2);

        (walker.Position, walker.Angles, body.Velocity) = (new(5, 3, 0), new(0, 90, 0), new(0, 0, 2));
        // Rotation is frozen, so this torque must do nothing, while the angles set on the node
        // just before still take effect. In the same way the velocity along the frozen z must not
        // move the body.
        body.AddTorque(new(50, 0, 0), ForceMode.Impulse);
        game.Play(2);
        Assert.True(Vector3.Distance(walker.Position, new(5, 1, 0)) < 0.05f, walker.Position.ToString());
        Assert.True(walker.Forward.X > 0.999f);

        (body.IsKinematic, walker.Position) = (true, new(0, 6, 0));
        // A kinematic body is held where the node was put, with no fall at all.
        game.Play(1);
        Assert.Equal(new(0, 6, 0), walker.Position);

        (body.IsKinematic, walker.LocalScale) = (false, new(2));
        game.Play(3);
        // The capsule rested at height 1 before; at twice the scale its centre comes to rest at 2.
        Assert.Equal(2, walker.Position.Y, 0.05f);

        // The node is moved while it is hidden, so the body has to take up the new place when it
        // is shown again, not the one it had when it was hidden.
        walker.Active = false;
        walker.Position = new(1, 5, 0);
        walker.Active = true;
        game.Play(3);
        Assert.True(Vector3.Distance(walker.Position, new(1, 2, 0)) < 0.05f, walker.Position.ToString());
    }

    [Fact]
    public void CastsRespectLayersAndSkipWhatTheyStartIn()
    {
        var inner = new Node("Inner") { Layer = 3, LocalPosition = new(0, 2, 0), Components = { new SphereCollider() } };
        using var game = EmptyScene.With(Floor(), inner);
        var (physics, down) = (game.App.Physics, new Ray(new(0, 5, 0), -Vector3.UnitY));

        // The sphere's top is at 2.5, which is 2.5 below the ray's start at 5. The same number
        // makes the later ray of length 2 fall short and return null.
        Assert.Equal(2.5f, physics.Raycast(down, 10, LayerMask.All)!.Value.Distance, 0.01f);
        Assert.Equal("Floor", physics.Raycast(down, 10, ~LayerMask.Of(3))?.Node.Name);
        // The line starts at the sphere's own centre, so the sphere is passed over and the floor
        // is the first hit.
        Assert.Equal("Floor", physics.Linecast(inner.Position, new(0, -1, 0), LayerMask.All)?.Node.Name);
        Assert.Null(physics.Raycast(down, 2, LayerMask.All));
        // The distance is how far the sphere's centre travels: from 5 down to 1, where a radius of
        // 1 touches the floor at height 0.
        var swept = physics.SphereCast(down, 1, 10, LayerMask.Of(0))!.Value;
        Assert.True(MathF.Abs(swept.Distance - 4) < 0.02f && swept.Normal.Y > 0.99f && MathF.Abs(swept.Point.Y) < 0.02f, swept.ToString());

        inner.Position = new(9, 2, 0);
        game.Step();
        List<Collider> found = [];
        // The centres are 1 apart and the radii add up to 1.1, so they just overlap, while the
        // floor lies well below.
        physics.OverlapSphere(new(8, 2, 0), 0.6f, LayerMask.All, found);
        Assert.Equal([inner], found.Select(collider => collider.Node));
    }

    [Fact]
    public void AChainHangsFromAHandleAndDropsWhenLetGo()
    {
        // Links hang 0.5 apart with spheres of radius 0.3, so neighbours overlap from the start;
        // they share one Group.
        var links = Enumerable.Range(0, 3)
            .Select(i => new Node { LocalPosition = new(0, 3 - i * 0.5f, 0), Components = { new Body { Group = this, Drag = 1 }, new SphereCollider { Radius = 0.3f, Centre = new(0, -0.25f, 0) } } })
            .ToArray();
        links[1].Add(new BallJoint { Connected = links[0].Get<Body>() });
        links[2].Add(new BallJoint { Connected = links[1].Get<Body>() });
        var handle = new HandleJoint { Connected = links[0].Get<Body>() };
        using var game = EmptyScene.With([Floor(), .. links, new Node { LocalPosition = links[0].Position, Components = { handle } }]);

        handle.Node.MoveTo(new(2, 4, 0), 1);
        // The handle arrives after 1 s and the rest lets the swinging die down. The last link then
        // hangs two lengths of 0.5 below the handle, at (2, 3, 0).
        game.Play(8);
        Assert.True(Vector3.Distance(links[2].Position, new(2, 3, 0)) < 0.15f, links[2].Position.ToString());

        handle.Connected = null;
        game.Play(3);
        Assert.All(links, link => Assert.InRange(link.Position.Y, -0.05f, 1.7f));
    }

    [Theory]
    [InlineData(45, 45)]
    [InlineData(120, 90)]
    public void ALimbSwingsNoFurtherFromItsConesCentreThanItMay(float swing, float hangsAt)
    {
        var shoulder = new Node { LocalPosition = new(0, 3, 0), Components = { new Body { IsKinematic = true, Group = this }, new SphereCollider { Radius = 0.1f } } };
        var arm = new Node
        {
            LocalPosition = new(0, 3, 0),
            Components = { new Body { Group = this, Drag = 2 }, new CapsuleCollider { Centre = new(0.5f, 0, 0), Axis = Vector3.UnitX, Height = 1, Radius = 0.1f } },
        };
        arm.Add(new BallJoint { Connected = shoulder.Get<Body>(), Axis = Vector3.UnitX, SwingCentre = Vector3.UnitX, Swing = swing, Twist = 180 });
        using var game = EmptyScene.With(shoulder, arm);

        game.Play(4);

        Assert.Equal(hangsAt, arm.Right.AngleTo(Vector3.UnitX), 4f);
        Assert.True(Vector3.Distance(arm.Position, shoulder.Position) < 0.02f, arm.Position.ToString());
    }

    [Fact]
    public void AnAgentWalksRoundAWallAndStopsShortOfWhatItCannotReach()
    {
        // Two strips are blocked: one around x = 0 that is open only beyond z = 6, and one around
        // x = 8 over the whole depth. The goal at 9.5 lies behind the second, so the agent must
        // end in the last free cell, from 7 to 7.5, whose centre is 7.25.
        var grid = new NavigationGrid(new(-10, -10, 20, 20), 0.5f, point => (MathF.Abs(point.X) > 1 || point.Z > 6) && MathF.Abs(point.X - 8) > 0.5f);
        var agent = new NavigationAgent();
        using var game = EmptyScene.With(new Node { Components = { grid } }, new Node { LocalPosition = new(-5, 0, 0), Components = { agent } });

        agent.SetDestination(new(9.5f, 0, 0));
        game.PlayUntil(() =>
        {
            // Tested each time the condition is checked, so a short cut through the wall fails on
            // the way and not just at the end.
            Assert.NotNull(grid.Nearest(agent.Node.Position, 0.45f));
            return !agent.HasPath;
        });

        Assert.True(Vector3.Distance(agent.Node.Position, new(7.25f, 0, 0)) < 0.4f, agent.Node.Position.ToString());
    }

    /// <summary>
    /// The top is at height 0, so resting heights in the tests can be read as distances above the
    /// floor.
    /// </summary>
    private static Node Floor() => new("Floor") { Components = { new BoxCollider { Size = new(40, 2, 40), Centre = new(0, -1, 0) } } };

    private sealed class Ears : Component, IContactListener, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public Contact First { get; private set; }

        public void OnContactEnter(Contact contact)
        {
            // Keeps the first contact only: a Contact that was never set has no Other, and later
            // ones leave it alone.
            First = First.Other is null ? contact : First;
            Heard.Add("hit " + contact.Other.Node.Name);
        }

        public void OnContactExit(Collider other) => Heard.Add("left " + other.Node.Name);

        public void OnTriggerEnter(Collider other) => Heard.Add("in " + other.Node.Name);

        public void OnTriggerExit(Collider other) => Heard.Add("out " + other.Node.Name);
    }
}
