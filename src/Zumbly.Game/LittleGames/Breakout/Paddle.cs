namespace Zumbly.Game.LittleGames.Breakout;

/// <summary>The paddle, which follows the finger from side to side, but not on the press that starts the game.</summary>
public sealed class Paddle : Component
{
    public float freedom { get; init; } = 19.25f;

    public bool isFirstTap { get; private set; } = true;

    protected override void OnFrame()
    {
        if (Input.Held && !isFirstTap && Camera.Main is { } camera && Aim.OnFloor(camera.ScreenRay(Input.Pointer), Node.Position.Y) is { } point)
        {
            Node.Position = Node.Position with { X = point.X };
        }

        Node.Position = Node.Position with { X = Math.Clamp(Node.Position.X, -freedom, freedom) };
        if (Input.Released)
        {
            isFirstTap = false;
        }
    }
}
