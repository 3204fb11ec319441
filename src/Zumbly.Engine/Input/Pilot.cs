namespace Zumbly.Engine.Input;

/// <summary>Plays a run through the same input path as a player, stepping its time by hand.</summary>
public class Pilot(App app)
{
    public App App => app;

    public virtual void Step() => app.Step();

    public void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Step();
        }
    }

    public void Play(float seconds) => Step((int)MathF.Round(seconds * GameClock.FramesPerSecond));

    /// <summary>Steps until the condition holds, and throws if it does not within <paramref name="seconds"/> of play.</summary>
    public void PlayUntil(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > seconds * GameClock.FramesPerSecond)
            {
                throw new TimeoutException($"Still not true after {seconds} s of play: {what}");
            }

            Step();
        }
    }

    public void Press(Vector2 point)
    {
        app.Input.SendButton(point, down: true);
        Step();
    }

    /// <summary>Glides the pointer to a point, pressed or not.</summary>
    public void MoveTo(Vector2 point, int frames = 1)
    {
        var from = app.Input.Pointer;
        for (var i = 1; i <= frames; i++)
        {
            app.Input.SendMove(Vector2.Lerp(from, point, (float)i / frames));
            Step();
        }
    }

    public void Release()
    {
        app.Input.SendButton(app.Input.Pointer, down: false);
        Step();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Swipe(Vector2 from, Vector2 to, int frames = 8)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    public void Tap(Key key) => Hold(key, GameClock.FrameSeconds);

    public void Hold(Key key, float seconds)
    {
        app.Input.SendKey(key, down: true);
        Play(seconds);
        app.Input.SendKey(key, down: false);
        Step();
    }

    /// <summary>Taps the widget or 3D object of that name where it is on screen, once it can be reached.</summary>
    public void Tap(string name)
    {
        PlayUntil(() => Reachable(name) is not null, 2, $"\"{name}\" is on screen and not covered");
        Tap(ScreenPoint(Reachable(name)!));
    }

    /// <summary>Whether a node of that name is on screen and not covered, so that a tap would reach it.</summary>
    public bool CanTap(string name) => Reachable(name) is not null;

    /// <summary>Whether a node of that name is live.</summary>
    public bool Sees(string name) => Live(name).Any();

    public Vector2 ScreenPoint(Node node) =>
        node is Widget widget ? widget.ScreenCentre : Camera.Main!.WorldToScreen(node.Position).XY;

    private IEnumerable<Node> Live(string name) =>
        new[] { app.Overlay, app.Scenes.Persistent, app.Scenes.Current }
            .SelectMany(root => root.FindAll<Node>())
            .Where(node => node.IsLive && node.Name == name)
            .OrderByDescending(node => node is Widget || node.Get<Collider>() is not null);

    private Node? Reachable(string name) =>
        Live(name).FirstOrDefault(node => node is not Widget widget || app.Interface.WidgetAt(widget.ScreenCentre) == widget);
}
