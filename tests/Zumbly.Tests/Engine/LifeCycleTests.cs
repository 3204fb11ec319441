/*
 * Checks what the engine promises a component over its life: the order of its callbacks, which
 * clock its timers, waits and tweens follow, what outlives a scene change, and that a fault is
 * logged while the game runs on. Two further tests cover clicks against drags and the fitting of
 * text. Except for the text test, each builds an empty scene around a few nodes, advances it by
 * whole frames or seconds and then reads what was recorded, often by the Spy component.
 */
namespace Zumbly.Tests.Engine;

public class LifeCycleTests
{
    [Fact]
    public void AComponentIsCreatedWhenFirstShownAndDestroyedAtTheEndOfTheFrame()
    {
        var spy = new Spy();
        var parent = new Node { Active = false, Children = { new Node { Components = { spy } } } };
        using var game = EmptyScene.With(parent);
        Assert.Empty(spy.Calls);

        parent.Active = true;
        game.Step();
        parent.Active = false;
        game.Step();
        parent.Active = true;
        // Destroying waits for the end of the frame: the node, just shown again, still gets its
        // enable, frame and late calls before disable and destroy. Start is not repeated on the
        // second showing.
        parent.Destroy();
        game.Step(2);

        Assert.Equal("create enable start frame late disable enable frame late disable destroy", string.Join(' ', spy.Calls));
    }

    [Fact]
    public void TimeScaleZeroStopsTimersWaitsAndTweensButNotTheInterface()
    {
        var (spy, widget) = (new Spy(), new Widget());
        using var game = EmptyScene.With(new Node { Components = { spy } }, new Canvas { Children = { widget } });
        var fired = 0;
        spy.After(0.5f, () => fired++);
        spy.Run(Routine());
        spy.Node.MoveTo(Vector3.One, 0.5f);
        widget.FadeTo(0, 0.5f);

        game.App.Time.Scale = 0;
        game.Play(1);
        // With the clock stopped, the zero-second wait has passed and added its 10, while the
        // timer and the half-second wait are still pending. The fade has finished because the
        // interface does not follow the scaled time.
        Assert.Equal((10, Vector3.Zero, 0f), (fired, spy.Node.Position, widget.Alpha));

        game.App.Time.Scale = 1;
        // Half a second is 30 frames at 60 a second, so after 29 nothing more has fired. The next
        // frame brings both the timer's 1 and the routine's 100, which makes 111, and ends the
        // move.
        game.Step(29);
        Assert.Equal(10, fired);
        game.Step();
        Assert.Equal((111, Vector3.One), (fired, spy.Node.Position));

        IEnumerator<Wait> Routine()
        {
            yield return Wait.Seconds(0);
            fired += 10;
            yield return Wait.Seconds(0.5f);
            fired += 100;
        }
    }

    [Fact]
    public void ASceneChangeEndsTheJobsAndSubscriptionsOfAllButWhatIsKept()
    {
        var (gone, kept, signal, heard) = (new Spy(), new Spy(), new Signal<Action>(), new List<string>());
        using var game = EmptyScene.With(new Node { Components = { gone } }, new Node { Components = { kept } });
        game.App.Scenes.KeepAcrossScenes(kept.Node);
        game.App.Scenes.Register("Other", _ => { });
        foreach (var (spy, name) in new[] { (gone, "gone"), (kept, "kept") })
        {
            // The timer takes 1 s and the tween 1.5 s, so the 2 s played after the scene change
            // cover both, and their order in the list is fixed. The signal comes last because the
            // test calls its handlers by hand.
            spy.After(1, () => heard.Add(name + " timer"));
            spy.Node.MoveTo(Vector3.One, 1.5f).Then(() => heard.Add(name + " tween"));
            signal.Add(spy, () => heard.Add(name + " signal"));
        }

        game.App.Scenes.Load("Other");
        game.Play(2);
        foreach (var handler in signal)
        {
            handler();
        }

        Assert.Equal(["kept timer", "kept tween", "kept signal"], heard);
    }

    [Fact]
    public void AFaultyComponentOrAnUnknownSceneIsLoggedAndTheGameGoesOn()
    {
        var spy = new Spy();
        using var game = EmptyScene.With(new Node { Components = { spy } });
        // The exception is thrown inside the frame, not here, so the engine has to catch it and
        // leave the component running.
        spy.After(0, () => throw new InvalidOperationException("broken"));
        game.App.Scenes.Load("Nowhere");

        game.Step(2);

        Assert.Collection(game.TakeErrors(), error => Assert.Contains("broken", error), error => Assert.Contains("Nowhere", error));
        Assert.True(spy.IsRunning);
    }

    [Fact]
    public void AClickQuickerThanAFrameStillClicksAndADragInAListDoesNot()
    {
        var (clicks, list) = (0, new ScrollView { Size = new(200) });
        list.Content.Size = new(200, 1000);
        // The button fills the list's visible 200 by 200, so the swipe starts on it and must be
        // taken for a scroll.
        var button = list.Content.AddChild(new Button("Item") { Size = new(200), Clicked = () => clicks++ }.At(Anchor.Top, 0, -100));
        using var game = EmptyScene.With(new Canvas { Children = { list } });

        // Press and release both arrive before a frame has run, so looking at the button's state
        // once a frame would miss the click.
        game.App.Input.SendButton(button.ScreenCentre, down: true);
        game.App.Input.SendButton(button.ScreenCentre, down: false);
        game.Step(2);
        game.Swipe(button.ScreenCentre, button.ScreenCentre + new Vector2(0, 80));

        Assert.Equal(1, clicks);
        Assert.True(list.Scroll.Y > 50);
    }

    [Theory]
    [InlineData("A rather long sentence that has to wrap and shrink")]
    [InlineData("Donaudampfschifffahrtsgesellschaft")]
    [InlineData("مرحبا بك يا صديقي الصغير 123")]
    [InlineData("你好，我的小朋友！今天想玩什么游戏？")]
    public void TextFitsItsBoxInEveryScript(string text)
    {
        // The samples cover wrapping at spaces, one long word without a break, right-to-left text
        // with digits, and text without spaces. The lower bounds below keep a label from passing
        // by shrinking its text to almost nothing.
        var label = new Label("", text) { Size = new(160, 60), FontSize = 28 };

        Assert.InRange(label.TextSize.X, 80, 160.5f);
        Assert.InRange(label.TextSize.Y, 10, 60);
    }

    private sealed class Spy : Component
    {
        public List<string> Calls { get; } = [];

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnFrame() => Calls.Add("frame");

        protected override void OnLateFrame() => Calls.Add("late");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
