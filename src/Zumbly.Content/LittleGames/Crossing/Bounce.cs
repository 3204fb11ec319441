using Zumbly.Game.LittleGames.RoadCrossing;

namespace Zumbly.Content.LittleGames.Crossing;

/// <summary>How a critter looks as it goes: an arc and a squash for each hop, a gulp for a coin, a pop when it comes back, a cheer at the finish.</summary>
internal sealed class Bounce : Component
{
    private const float HopHeight = 0.38f;

    private QomraPlayer? critter;
    private float gulp;
    private float pop = 1;
    private bool cheering;
    private Vector3 lastPosition;
    private Vector3 lag;

    public required Node Look { get; init; }

    public void Hop(float speed) => gulp = MathF.Min(gulp, 0);

    public void Gulp() => gulp = 1;

    public void Pop() => pop = 0;

    public void Cheer() => cheering = true;

    protected override void OnStart() => (critter, lastPosition) = (Node.Get<QomraPlayer>(), Node.Position);

    protected override void OnFrame()
    {
        var hop = critter?.HopProgress ?? 1;
        var arc = MathF.Sin(MathF.PI * hop);
        var height = hop < 1 ? HopHeight * arc : 0;
        var stretch = hop < 1 ? 1 + 0.18f * arc : 1 + 0.03f * MathF.Sin(Time.Now * 5);
        if (cheering)
        {
            height = HopHeight * MathF.Abs(MathF.Sin(Time.Now * 7));
            Look.LocalAngles = new(0, Time.Now * 200, 0);
        }

        gulp = MathF.Max(0, gulp - Time.Delta * 4);
        pop = MathF.Min(1, pop + Time.Delta * 3);
        var grow = 1 - (1 - pop) * (1 - pop);
        var puff = 1 + 0.25f * MathF.Sin(MathF.PI * gulp);
        // Climbing onto a log puts the critter on its middle at once; its look slides there instead.
        var jump = Node.Position - lastPosition;
        lastPosition = Node.Position;
        if (critter?.attachedToObject is not null && jump.Length() is > 0.12f and < 1.2f)
        {
            lag -= jump;
        }

        lag *= MathF.Exp(-14 * Time.Delta);
        Look.LocalPosition = Vector3.Transform(lag, Quaternion.Inverse(Node.Rotation)) + new Vector3(0, height, 0);
        Look.LocalScale = new Vector3(puff / MathF.Sqrt(stretch), stretch * puff, puff / MathF.Sqrt(stretch)) * grow;
    }
}
