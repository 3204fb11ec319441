/*
 * Lays out the controls of the pet scene on two canvases, one for buttons and one for panels.
 * AddTo calls the builders of the single features in turn, passing along what later ones need: the
 * mixer, the camera and the chooser nodes end up in UIOutDoor, which is created last in
 * AddOutDoor. The order of calls matters, since NextInLeftColumn sees only buttons that are
 * already on the bar. Trick buttons pass their number to the stage's controller, and scene buttons
 * load another scene directly.
 */
using System.Globalization;
using Zumbly.Content.Ads;
using Zumbly.Content.Pets;
using Zumbly.Content.Pets.Acts;
using Zumbly.Game;
using Zumbly.Game.Ads;
using Zumbly.Game.GUI;
using Zumbly.Game.Tool;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.GUI;

/// <summary>The buttons round the pet, the same for every pet.</summary>
public static class MainInterface
{
    /// <summary>
    /// Also sets the pitch of the trick grid, 76 + 12 = 88. Five in a row stand at -176, -88, 0, 88
    /// and 176, and the last of these is where ExtraActionSpot takes its X from.
    /// </summary>
    private const float ActionSize = 76;

    /// <summary>Where the one trick above the row stands: over the row's right end, clear of the pet's feet.</summary>
    public static readonly Vector2 ExtraActionSpot = new(2 * (ActionSize + 12), ActionSize + 14);
    /// <summary>
    /// NextInLeftColumn finds the column's buttons by this exact X, so a button placed at another X
    /// is not counted and could be covered.
    /// </summary>
    private const float LeftColumn = 42, ColumnPitch = 62;

    public static void AddTo(PetStage stage)
    {
        var buttons = stage.Scene.AddCanvas("Buttons", InterfaceLayer.Atlas);
        var panels = stage.Scene.AddCanvas("Panels");
        buttons.Add(new UIResolution());
        var mixer = VoicePanel.AddTo(panels);

        var top = buttons.AddChild(new Widget("Top") { Anchor = Anchor.AlongTop });
        top.Add(new UIPosition { Container = top });
        top.AddChild(CoinCounter.Build().At(Anchor.Left, 84, -38));
        top.AddChild(RoundButton("Voices", Icon.Microphone, Theme.Purple, mixer.ShowPanel).At(Anchor.Right, -42, -42));
        PromoViews.AddTo(top, panels);
        AddSceneButton(top, "SmallGames", GameIcons.Games, Theme.Orange, SceneNames.Games, new(Anchor.Left, 42, -104));
        var languages = LanguagePanel.AddTo(panels, null);
        top.AddChild(RoundButton("Languages", InterfaceIcons.Languages, Theme.Teal, () => languages.Node.Active = true).At(Anchor.Left, 42, -166));

        var backgrounds = BackgroundPanel.AddTo(stage, top, panels);
        var camera = CaptureButtons.AddTo(top, panels);
        // The array is filled from left to right before the call, so the buttons of the places
        // panel are on the bar before AddOutDoor adds its own.
        AddOutDoor(stage, top, panels, mixer, [languages.Node, .. backgrounds, .. FunctionScene.PlacesPanel.AddTo(stage, top, panels)], camera);
        Dress.DressButton.AddTo(stage, top);
        DestroyCity.CityButton.AddTo(stage, top);

        // Measured from the bottom edge: the banner's height, a gap of 8 and half a button, so
        // that the lowest row starts clear of the banner.
        var actions = buttons.AddChild(new Widget("Actions").At(Anchor.Bottom, 0, AdViews.BannerHeight + 8 + ActionSize / 2));
        // Numbers start at 1, so the first trick is "Action1". Tricks beyond the fifth go to
        // another row of the grid.
        actions.Children.Add(stage.Pet.Actions.Select((action, i) => ActionButton(stage, action, i + 1)).InGrid(5, new(ActionSize + 12)));
        AddExtraAction(stage, actions);
        ChristmasHat.AddTo(stage, top);
        stage.Pet.ExtendInterface?.Invoke(stage, buttons);
        Chat.ChatPage.AddTo(stage, top, buttons);
    }

    /// <summary>Where a button that only some pets have goes: under the lowest one of the left column.</summary>
    public static (Anchor Anchor, float X, float Y) NextInLeftColumn(Widget top)
    {
        // Starts at the height of the top row, so an empty column gives -42 - 62 = -104. Y falls
        // downwards, hence the minimum: with the lowest button at -290 the next place is -352.
        var lowest = -42f;
        foreach (var child in top.Children)
        {
            if (child is Widget button && button.Anchor == Anchor.Left && button.Offset.X == LeftColumn)
            {
                lowest = MathF.Min(lowest, button.Offset.Y);
            }
        }

        return (Anchor.Left, LeftColumn, lowest - ColumnPitch);
    }

    /// <summary>The exit and rate panels, and what the back key closes.</summary>
    private static void AddOutDoor(PetStage stage, Widget top, Canvas panels, UIMixer mixer, Node[] choosers, ScreenShotControl camera)
    {
        // Set at the end of the method, because the component needs the panels and the panels'
        // handlers need the component. MoreAppPanel gets a function for the same reason: the value
        // itself would still be null here.
        UIOutDoor outDoor = null!;
        var exit = panels.AddChild(new Dialog("ExitPanel", "", 380, 320, () => outDoor.HideExitPanel(), Theme.Blue));
        exit.Card.Find("Ribbon")!.AddChild(Image(Icon.Home, 40).At(0, 2));
        exit.Card.AddChild(Image(stage.Pet.Portrait, 120, "Pet").At(0, 40));
        exit.Card.Children.Add(new[]
        {
            RoundButton("Exit", Icon.Check, Theme.Green, () => outDoor.Exit(), 80),
            RoundButton("HideExitPanel", Icon.Close, Theme.Red, () => outDoor.HideExitPanel(), 80),
        }.InGrid(2, new(130, 0), new(0, -90)));

        var more = MoreAppPanel.AddTo(top, panels, () => outDoor);
        Dialog? rate = null;
        // The pattern turns down both a missing and an empty setting. The panel and its heart
        // button are then left out together, and UIOutDoor gets a null RatePanel.
        if (App.Current.Settings["App:StoreId"] is { Length: > 0 })
        {
            rate = panels.AddChild(new Dialog("RatePanel", "", 380, 300, () => outDoor.CloseRatePanel(), Theme.Yellow));
            rate.Card.Find("Ribbon")!.AddChild(Image(Icon.Heart, 40).At(0, 2));
            rate.Card.Children.Add(Enumerable.Range(0, 5).Select(i => Image(Icon.Star, 46, "Star" + i)).ToList().InGrid(5, new(54, 0), new(0, 40)));
            rate.Card.Children.Add(new[]
            {
                RoundButton("Rate", Icon.Star, Theme.Orange, () => outDoor.Rate(), 80),
                RoundButton("Share", Icon.Next, Theme.Blue, () => outDoor.Share(), 80),
            }.InGrid(2, new(130, 0), new(0, -80)));
            top.AddChild(RoundButton("ShowRatePanel", Icon.Heart, Theme.Pink, () => outDoor.ShowRatePanel()).At(Anchor.Left, 42, -290));
        }

        // With no apps to show, more is null, which becomes a null panel and an empty address
        // list.
        outDoor = stage.Scene.Add(new UIOutDoor { playerSet = stage.Controller, MixerSet = mixer, ExitPanel = exit, RatePanel = rate, Choosers = choosers, ScreenShot = camera, MoreAppPanel = more?.Panel, moreApp = more?.Addresses ?? [] });
    }

    /// <summary>The extra trick, above the others, with a video badge until a video has unlocked it.</summary>
    private static void AddExtraAction(PetStage stage, Widget actions)
    {
        // A pet without an extra trick gets no button and no unlocking component.
        if (stage.Pet.ExtraAction is not { } extra)
        {
            return;
        }

        UIOtherAction other = null!;
        var button = actions.AddChild(TileButton("OtherAction", extra.Picture, Theme.Yellow, () => other.ClickButton(), ActionSize).At(ExtraActionSpot.X, ExtraActionSpot.Y));
        var badge = button.AddChild(Badge(Icon.Video, Theme.Red, 34).At(Anchor.TopRight, -4, -4));
        var light = button.AddChild(new Confetti { BurstsWhenShown = true });
        // Sits on the button itself and holds the badge and the confetti, so the handler above
        // reaches it through the captured variable.
        other = button.Add(new UIOtherAction { Button = button, ButtonPoint = badge, UpgradeLight = light, playerSet = stage.Controller });
    }

    /// <summary>A way straight to another scene, there only when that scene is.</summary>
    private static void AddSceneButton(Widget parent, string name, Sprite icon, Color color, string scene, (Anchor Anchor, float X, float Y) at)
    {
        if (App.Current.Scenes.Exists(scene))
        {
            parent.AddChild(RoundButton(name, icon, color, () =>
            {
                // The banner is hidden before the scene changes; where no ad manager exists the
                // call is skipped and the scene still loads.
                MobileAdsManager.Instance?.HideBannerAds();
                App.Current.Scenes.Load(scene);
            }).At(at.Anchor, at.X, at.Y));
        }
    }

    private static Button ActionButton(PetStage stage, PetAction action, int number)
    {
        // One string names the widget and tells the controller which trick to play. The invariant
        // culture keeps it the same in every language setting.
        var name = number.ToString(CultureInfo.InvariantCulture);
        return TileButton("Action" + name, action.Picture, Theme.Cream, () => stage.Controller.ClickAniButton(name), ActionSize);
    }

}
