namespace Zumbly.Art.Characters;

/// <summary>
/// The ragdoll of a body that stands on two legs: a torso, a head, and two pieces to each arm and leg. The
/// hands and feet ride on the forearms and shins, on nodes named after their bones, so that they can be told
/// apart by what a ray hits. The joints let elbows bend forwards and knees backwards, and keep limbs out of the body.
/// </summary>
public static class UprightRagdoll
{
    /// <summary>The foot's ball is raised so that it stands clear of the floor at rest.</summary>
    private const float SoleLift = 0.03f;

    private const float TorsoMass = 6, HeadMass = 1.5f, ArmMass = 0.8f, ForearmMass = 0.7f, ThighMass = 2.5f, ShinMass = 2;

    /// <summary>Joins the bodies in the pose that the character stands in now, so build it at rest.</summary>
    /// <param name="world">Where the bodies' nodes go; they must not move with the character.</param>
    /// <param name="layer">The layer of every collider, for rays to pick.</param>
    /// <param name="collidesWith">What the limbs land on.</param>
    public static Ragdoll AddTo(Node world, Character character, int layer, LayerMask collidesWith)
    {
        var design = character.Design;
        var group = new object();
        var parts = new List<(Node Bone, Body Body)>();
        var belly = design.Spots.First(spot => spot.Part == BodyPart.Belly);
        var head = design.Head;
        var legRadius = design.Spots.First(spot => spot.Part == BodyPart.Leg).Radius * 0.85f;
        var armRadius = legRadius * 0.78f;

        var torso = Part(Bone.Hips, TorsoMass);
        var bellyCentre = Local(torso, belly.Centre);
        Shape(torso, new CapsuleCollider { Centre = bellyCentre + new Vector3(0, 0.08f, 0), Radius = belly.Radius * 0.95f, Height = belly.Radius * 2.2f });
        var skull = Part(Bone.Head, HeadMass);
        Shape(skull, new SphereCollider { Centre = Local(skull, head.Centre), Radius = head.Radius * 0.9f });
        Join(skull, torso, Vector3.UnitY, null, swing: 25, twist: 25);

        foreach (var side in new[] { 1, -1 })
        {
            var name = (string bone) => side > 0 ? bone : Bone.Opposite(bone);
            var arm = Limb(name(Bone.ArmR), name(Bone.ForearmR), ArmMass, armRadius);
            Join(arm, torso, Along(name(Bone.ForearmR)), new(side, 0.05f, 0.2f), swing: 110, twist: 180);
            var forearm = Limb(name(Bone.ForearmR), name(Bone.HandR), ForearmMass, armRadius * 0.9f);
            var hand = character[name(Bone.HandR)].LocalPosition;
            Shape(forearm.AddChild(name(Bone.HandR), hand + hand.Normalized * armRadius * 0.5f), new SphereCollider { Radius = armRadius * 1.4f });
            Join(forearm, arm, Along(name(Bone.HandR)), Bent(Along(name(Bone.ForearmR)), Vector3.UnitZ), swing: 50, twist: 20);

            var thigh = Limb(name(Bone.ThighR), name(Bone.ShinR), ThighMass, legRadius);
            Join(thigh, torso, Along(name(Bone.ShinR)), new(side * 0.15f, -1, 0.5f), swing: 75, twist: 15);
            var shin = Limb(name(Bone.ShinR), name(Bone.FootR), ShinMass, legRadius * 0.85f);
            var foot = design.Spots.First(spot => spot.Bone == name(Bone.FootR));
            var sole = foot.Centre + new Vector3(0, SoleLift, 0);
            Shape(shin.AddChild(name(Bone.FootR), Local(shin, sole)), new SphereCollider { Radius = MathF.Min(foot.Radius * 0.7f, sole.Y - 0.005f) });
            Join(shin, thigh, Along(name(Bone.FootR)), Bent(Along(name(Bone.ShinR)), -Vector3.UnitZ), swing: 48, twist: 10);
        }

        return character.Add(new Ragdoll([.. parts.Select(part => part.Bone)], [.. parts.Select(part => part.Body)]));

        Node Part(string bone, float mass)
        {
            var node = world.AddChild(new Node("Ragdoll " + bone) { LocalPosition = character[bone].Position, LocalRotation = character[bone].Rotation });
            var body = node.Add(new Body { Mass = mass, Group = group, Drag = 1.5f, AngularDrag = 3, MaxAngularSpeed = 18, IsKinematic = true });
            parts.Add((character[bone], body));
            return node;
        }

        Node Limb(string bone, string end, float mass, float radius)
        {
            var node = Part(bone, mass);
            var reach = character[end].LocalPosition;
            Shape(node, new CapsuleCollider { Centre = reach / 2, Axis = reach.Normalized, Radius = radius, Height = reach.Length() + radius });
            return node;
        }

        void Shape(Node node, Collider collider)
        {
            node.Layer = layer;
            collider.CollidesWith = collidesWith;
            collider.Friction = 0.8f;
            node.Add(collider);
        }

        // A point of the sculpted character in the space of a part.
        Vector3 Local(Node part, Vector3 point) => part.ToLocal(character.ToWorld(point));

        // The way a bone points, in its own space: to its child.
        Vector3 Along(string child) => character[child].LocalPosition.Normalized;
    }

    private static void Join(Node limb, Node parent, Vector3 axis, Vector3? centre, float swing, float twist) =>
        limb.Add(new BallJoint { Connected = parent.Get<Body>(), Axis = axis, SwingCentre = centre?.Normalized, Swing = swing, Twist = twist });

    /// <summary>Halfway between a limb's way and a way that it bends.</summary>
    private static Vector3 Bent(Vector3 axis, Vector3 towards) => (axis + towards).Normalized;
}
