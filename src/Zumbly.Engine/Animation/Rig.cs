/*
 * Keeps one slot per target and channel, shared by the clips that use it, and blends poses in
 * those slots before any node is touched. Each Sample call moves the slots' values towards one
 * moment of a clip, so the order of calls decides what lies on top. Remember and Recall store and
 * bring back the blended values, and Apply writes them to the nodes as offsets from the rest pose.
 */
namespace Zumbly.Engine.Animation;

/// <summary>The nodes and curves that an animator drives, with their rest pose. Only channels that some clip uses are touched.</summary>
internal sealed class Rig
{
    private readonly Node root;
    private readonly List<Slot> slots = [];
    private readonly Dictionary<(string, Channel), Slot> slotsByAddress = [];
    private readonly Dictionary<Clip, Slot[]> bindings = [];

    public Rig(Node root, AnimatorGraph graph)
    {
        this.root = root;
        // Binding up front reads the rest pose from the nodes now, before Apply has moved them; a
        // slot first made later would take the animated pose for rest.
        foreach (var clip in graph.States.SelectMany(state => new[] { state.Clip, state.Blend?.Clip }).OfType<Clip>())
        {
            Bind(clip);
        }
    }

    public float Curve(string name) => slotsByAddress.TryGetValue((name, Channel.Curve), out var slot) ? slot.Value.X : 0;

    /// <summary>Blends a moment of a clip over the pose so far.</summary>
    public void Sample(Clip clip, float time, float weight)
    {
        var (tracks, bound) = (clip.Tracks, Bind(clip));
        // Channels that this clip lacks are cleared too, so they blend towards rest: an offset of
        // 4 at weight 0.25 becomes 3.
        foreach (var slot in slots)
        {
            slot.Sampled = Vector3.Zero;
        }

        for (var i = 0; i < tracks.Length; i++)
        {
            // Bind keeps the order of clip.Tracks, so one index serves both arrays.
            bound[i].Sampled = tracks[i].At(time);
        }

        foreach (var slot in slots)
        {
            slot.Value = slot.Channel == Channel.Turn
                ? Quaternion.Lerp(slot.Value.AsQuaternion(), Quaternion.Euler(slot.Sampled), weight).AsVector4()
                : Vector4.Lerp(slot.Value, new(slot.Sampled, 0), weight);
        }
    }

    public void Remember() => slots.ForEach(static slot => slot.Remembered = slot.Value);

    public void Recall() => slots.ForEach(static slot => slot.Value = slot.Remembered);

    public void Apply()
    {
        foreach (var slot in slots)
        {
            // Curve slots have no case here, since they have no node and are read through Curve.
            switch (slot.Channel)
            {
                case Channel.Turn:
                    slot.Node?.LocalRotation = slot.Value.AsQuaternion() * slot.RestRotation;
                    break;
                case Channel.Move:
                    slot.Node?.LocalPosition = slot.RestPosition + slot.Value.AsVector3();
                    break;
                case Channel.Grow:
                    // Zero growth leaves the rest scale; 0.5 makes it one and a half times as
                    // large.
                    slot.Node?.LocalScale = slot.RestScale * (Vector3.One + slot.Value.AsVector3());
                    break;
            }
        }
    }

    private Slot[] Bind(Clip clip)
    {
        if (!bindings.TryGetValue(clip, out var bound))
        {
            bindings[clip] = bound = [.. clip.Tracks.Select(SlotOf)];
        }

        return bound;
    }

    private Slot SlotOf(Track track)
    {
        if (!slotsByAddress.TryGetValue((track.Target, track.Channel), out var slot))
        {
            var node = track.Channel == Channel.Curve ? null : track.Target == "" ? root : root.Find(track.Target);
            slots.Add(slotsByAddress[(track.Target, track.Channel)] = slot = new(node, track.Channel));
        }

        return slot;
    }

    private sealed class Slot(Node? node, Channel channel)
    {
        public Node? Node { get; } = node;

        public Channel Channel { get; } = channel;

        public Vector3 RestPosition { get; } = node?.LocalPosition ?? default;

        public Quaternion RestRotation { get; } = node?.LocalRotation ?? default;

        public Vector3 RestScale { get; } = node?.LocalScale ?? default;

        public Vector3 Sampled { get; set; }

        /// <summary>
        /// A turn is stored as a quaternion's four numbers, so its rest is the identity, with W =
        /// 1, rather than zero.
        /// </summary>
        public Vector4 Value { get; set; } = channel == Channel.Turn ? Vector4.UnitW : default;

        public Vector4 Remembered { get; set; } = channel == Channel.Turn ? Vector4.UnitW : default;
    }
}
