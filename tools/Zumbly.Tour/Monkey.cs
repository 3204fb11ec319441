namespace Zumbly.Tour;

/// <summary>Random input, aimed at the buttons often enough to get somewhere.</summary>
internal sealed class Monkey(App app, int seed)
{
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.Back)];

    private readonly Random random = new(seed);
    private Vector2 pointer;
    private Vector2 drift;
    private int framesHeld;

    public void Act()
    {
        var input = app.Input;
        if (framesHeld > 0)
        {
            input.SendButton(pointer += drift, down: --framesHeld > 0);
        }
        else if (random.NextDouble() < 0.08)
        {
            var drags = random.NextDouble() < 0.3;
            pointer = (drags || random.NextDouble() < 0.4 ? null : AnyButton()) ?? app.Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
            drift = drags ? random.InsideSphere().XY * 14 : Vector2.Zero;
            framesHeld = drags ? random.Range(5, 60) : random.Range(1, 6);
            input.SendButton(pointer, down: true);
        }

        if (random.NextDouble() < 0.06)
        {
            var key = random.Pick(Keys);
            input.SendKey(key, !input.IsHeld(key));
        }

        input.SendKey(Key.Back, random.NextDouble() < 0.002);
    }

    private Vector2? AnyButton()
    {
        var buttons = app.Overlay.FindAll<Button>().Concat(app.Scenes.Current.FindAll<Button>())
            .Where(button => button.IsLive && app.Interface.WidgetAt(button.ScreenCentre) == button).ToList();
        return buttons.Count == 0 ? null : random.Pick(buttons).ScreenCentre;
    }
}
