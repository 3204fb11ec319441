/*
 * Sets three small pumpkins round the pet's spot, each with its own collider, animator graph and
 * squeak. A graph rocks its pumpkin until the Stand trigger arrives, stretches it up, then hops or
 * spins it by DanceType and returns to rocking. The clips are shared by all three, and their end
 * poses are matched so that one state flows into the next.
 */
using Zumbly.Game.Props;
using Zumbly.Art.Scenery.Places;

namespace Zumbly.Content.Pets.Pumpkin;

/// <summary>The little pumpkins round the pumpkin's spot: each rocks as it sits, and a tap sets it hopping or spinning.</summary>
public static class PumpkinPatch
{
    private static readonly (Vector3 At, float Yaw)[] Spots = [(new(1, 0, 0.3f), -25), (new(-1.2f, 0, 0.65f), 30), (new(0.9f, 0, -1.2f), -10)];

    private static readonly AudioClip Squeak = Synth.Clip("Squeak", 0.3f, synth => synth.Tone(0, 0.3f, 700, 1300, Wave.Triangle, decay: 8, wobble: 0.05f, wobbleRate: 30), 0.3f);

    /// <summary>
    /// The first and last keys are the same pose, so the rocking can repeat without a jump.
    /// </summary>
    private static readonly Clip Rocking = new()
    {
        { 0, Pose.Rest.Turn("", 0, 0, 4) },
        { 1.1f, Pose.Rest.Turn("", 0, 0, -4).Scale("", 1.02f, 0.98f, 1.02f) },
        { 2.2f, Pose.Rest.Turn("", 0, 0, 4) },
    };

    /// <summary>
    /// Ends raised by 0.12 and stretched, the very pose that Hop and Spin start from; change it in
    /// all three or the pumpkin will jerk between states.
    /// </summary>
    private static readonly Clip Up = new()
    {
        { 0, Pose.Rest },
        { 0.12f, Pose.Rest.Scale("", 1.2f, 0.75f, 1.2f) },
        { 0.28f, Pose.Rest.Move("", 0, 0.12f, 0).Scale("", 0.9f, 1.15f, 0.9f) },
    };

    /// <summary>Three hops, a squash at each landing.</summary>
    private static readonly Clip Hop = Hops();

    /// <summary>A spin on the spot, up on its toes.</summary>
    private static readonly Clip Spin = new()
    {
        { 0, Pose.Rest.Move("", 0, 0.12f, 0).Scale("", 0.9f, 1.15f, 0.9f) },
        { 0.25f, Pose.Rest.Move("", 0, 0.2f, 0).Turn("", 0, 90, 0) },
        { 0.5f, Pose.Rest.Move("", 0, 0.24f, 0).Turn("", 0, 180, 0) },
        { 0.75f, Pose.Rest.Move("", 0, 0.2f, 0).Turn("", 0, 270, 0) },
        { 1, Pose.Rest.Move("", 0, 0.1f, 0).Turn("", 0, 360, 0) },
        { 1.15f, Pose.Rest.Scale("", 1.2f, 0.8f, 1.2f) },
        { 1.4f, Pose.Rest },
    };

    public static void AddTo(PetStage stage)
    {
        foreach (var (i, (at, yaw)) in Spots.Index())
        {
            stage.Spot.AddChild(new Node("SmallPumpkin")
            {
                LocalPosition = at,
                LocalAngles = new(0, yaw, 0),
                Children = { Pumpkins.Small(i).ToNode("Look", Material.Glossy) },
                Components =
                {
                    new SphereCollider { Radius = 0.26f, Centre = new(0, 0.18f, 0) },
                    new Animator(Graph()),
                    new AudioSource { Clip = Squeak },
                    new SmallPumpkin(),
                },
            });
        }
    }

    private static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph();
        var idle = graph.Add("idle", Rocking, Game.Player.PetAnimation.Tags.Idle);
        var (up, hop, spin) = (graph.Add("stand", Up), graph.Add("hop", Hop), graph.Add("spin", Spin));
        idle.To(up, 0.05f).On(PropAnimation.Stand);
        // DanceType is tested once the stretch ends, so it has to be set by then. Only 0 and 1
        // have a way out: with another value the pumpkin stays in this state.
        up.To(hop, 0.05f).When(PropAnimation.DanceType, 0).AtEnd();
        up.To(spin, 0.05f).When(PropAnimation.DanceType, 1).AtEnd();
        hop.To(idle, 0.2f).AtEnd();
        spin.To(idle, 0.2f).AtEnd();
        return graph;
    }

    private static Clip Hops()
    {
        var clip = new Clip { { 0, Pose.Rest.Move("", 0, 0.12f, 0).Scale("", 0.9f, 1.15f, 0.9f) } };
        for (var i = 0; i < 3; i++)
        {
            // Hops start at 0, 0.45 and 0.9, peak 0.2 later and land 0.4 later. The last landing,
            // at 1.3, leaves 0.3 to settle before the rest key at 1.6.
            var start = i * 0.45f;
            clip.Add(start + 0.2f, Pose.Rest.Move("", 0, 0.34f, 0).Turn("", 0, 0, i % 2 == 0 ? 12 : -12));
            clip.Add(start + 0.4f, Pose.Rest.Scale("", 1.2f, 0.8f, 1.2f));
        }

        clip.Add(1.6f, Pose.Rest);
        return clip;
    }
}
