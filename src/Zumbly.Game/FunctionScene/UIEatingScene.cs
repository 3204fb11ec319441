/*
 * Feeds the pet in two ways, by dragging a food or by pressing an action button. OnStart hangs a
 * press listener on each food button and on the random one; a press ends in Serve, which makes the
 * food and hands it to EatSet, the holder of the current food. Action buttons go through ClickFood
 * to the same EatSet. The two panels swap places, and the guide hand loops its path until a food
 * is served or the drag panel is hidden.
 */
using Zumbly.Game.Ads;

namespace Zumbly.Game.FunctionScene;

/// <summary>
/// The eating scene's interface: a food button puts that food under the finger to be dragged to the pet, a panel
/// of action buttons plays the eating actions, and a hand shows the drag the first time.
/// </summary>
public sealed class UIEatingScene : Component
{
    public const string FirstGuideKey = "FirstGuideEat";

    private const float GuideSeconds = 1.5f;

    public Widget[] FoodButton = [];
    public Widget? RandomButton;
    public Func<Node>[] Foods = [];
    public Func<Node>[] RandomFoods = [];
    public EatControl? EatSet;
    public Widget? GuideHand;
    public Widget? StartPos;
    public Node? EndPos;
    public Widget? DragEatPanel;
    public Widget? ClickEatPanel;
    public AudioSource? AudioSet;
    public AudioClip? ClickSound;

    /// <summary>
    /// The looping hand movement, kept so that HideGuide can cancel it.
    /// </summary>
    private Tween? guiding;

    public void ButtonPress(Widget button, bool pressed)
    {
        if (!pressed)
        {
            return;
        }

        Log.Info("Press === " + button.Name);
        // FoodButton and Foods are matched by position, so Foods needs an entry for every button
        // and the button must be one of FoodButton.
        Serve(Foods[Array.IndexOf(FoodButton, button)]);
    }

    public void RandomButtonPress(Widget button, bool pressed)
    {
        if (!pressed || RandomFoods.Length == 0)
        {
            return;
        }

        Log.Info("Random Press === " + button.Name);
        Serve(Random.Pick(RandomFoods));
    }

    /// <summary>
    /// The id arrives as text and is parsed without regard to the device's culture; anything but a
    /// whole number is logged and plays no action, though the click has already sounded.
    /// </summary>
    public void ClickFood(string Id)
    {
        PlayClick();
        if (!int.TryParse(Id, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var number))
        {
            Log.Warning("Not an action number: " + Id);
            return;
        }

        Log.Info("Id == " + number.ToString(System.Globalization.CultureInfo.InvariantCulture));
        EatSet?.PlayAction(number);
    }

    public void ShowDragPanel()
    {
        PlayClick();
        DragEatPanel?.Active = true;
        ClickEatPanel?.Active = false;
        if (Store.GetInt(FirstGuideKey) == 0)
        {
            // The mark is stored before the hand is shown, so opening the panel again does not
            // bring the guide back.
            Store.SetInt(FirstGuideKey, 1);
            ShowGuide();
        }
    }

    public void HideDragPanel()
    {
        PlayClick();
        HideGuide();
        DragEatPanel?.Active = false;
        ClickEatPanel?.Active = true;
    }

    public void ShowGuide()
    {
        if (GuideHand is not { Parent: Widget layer } hand || StartPos is null || EndPos is null || Camera.Main is not { } camera)
        {
            return;
        }

        // The start is a widget and the end a node in the world, so both are brought to screen
        // coordinates and then into the layer of the hand's parent, the space in which Placement
        // is set.
        var (from, to) = (layer.FromScreen(StartPos.ScreenCentre), layer.FromScreen(camera.WorldToScreen(EndPos.Position).XY));
        (hand.Placement, hand.Active) = (from, true);
        guiding = hand.Tween(GuideSeconds, t => hand.Placement = Vector2.Lerp(from, to, t)).Looped();
    }

    public void HideGuide()
    {
        // An inactive hand means that no guide is running, so Serve can call this on every press.
        if (GuideHand is not { Active: true } hand)
        {
            return;
        }

        guiding?.Cancel();
        if (StartPos is not null && hand.Parent is Widget layer)
        {
            hand.Placement = layer.FromScreen(StartPos.ScreenCentre);
        }

        hand.Active = false;
    }

    public void PlaySound(AudioClip clip, bool IsOneShot)
    {
        if (IsOneShot)
        {
            AudioSet?.PlayOneShot(clip);
        }
        else
        {
            AudioSet?.Play(clip);
        }
    }

    public void BackToGameScene()
    {
        // The ad call is given the scene name in place of a direct load; without a manager or a
        // ready interstitial the scene loads at once, so the way back never waits for an ad.
        if (MobileAdsManager.Instance is { IsInterstitialReady: true } ads)
        {
            ads.ShowInterstitialAds(SceneNames.Game);
        }
        else
        {
            App.Scenes.Load(SceneNames.Game);
        }
    }

    protected override void OnStart()
    {
        foreach (var button in FoodButton)
        {
            button.Add(new PressListener { Pressed = pressed => ButtonPress(button, pressed) });
        }

        RandomButton?.Add(new PressListener { Pressed = pressed => RandomButtonPress(RandomButton, pressed) });
        GuideHand?.Active = false;
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Back))
        {
            BackToGameScene();
        }
    }

    private void Serve(Func<Node> food)
    {
        PlayClick();
        HideGuide();
        if (EatSet is null)
        {
            return;
        }

        // The previous food goes first, so that only one served food is in the scene.
        EatSet.CurrentFood?.Destroy();
        var served = App.Scenes.Current.AddChild(food());
        (served.Position, served.Rotation) = (EatSet.DragPoint(Input.Pointer), Quaternion.Identity);
        (EatSet.CurrentFood, EatSet.IsStart) = (served, true);
    }

    private void PlayClick() => AudioSet?.PlayOneShot(ClickSound);

    /// <summary>Tells of a press as the finger goes down on its widget, and of its end.</summary>
    private sealed class PressListener : Component, IPointerListener
    {
        public required Action<bool> Pressed { get; init; }

        public void OnPointerDown() => Pressed(true);

        public void OnPointerUp() => Pressed(false);
    }
}
