using System.Globalization;
using Zumbly.Content.Ads;
using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.Ads;
using Zumbly.Game.Tool;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.GUI;

/// <summary>The buttons round the pet, the same for every pet.</summary>
public static class MainInterface
{
    private const float ActionSize = 76;

    public static void AddTo(PetStage stage)
    {
        var buttons = stage.Scene.AddCanvas("Buttons", InterfaceLayer.Atlas);
        var panels = stage.Scene.AddCanvas("Panels");
        buttons.Add(new UIResolution());
        buttons.Add(new BottomBanner());
        var mixer = VoicePanel.AddTo(panels);

        var top = buttons.AddChild(new Widget("Top") { Anchor = Anchor.AlongTop });
        top.Add(new UIPosition { Container = top });
        top.AddChild(CoinCounter.Build().At(Anchor.Left, 84, -38));
        top.AddChild(RoundButton("Voices", Icon.Microphone, Theme.Purple, mixer.ShowPanel).At(Anchor.Right, -42, -42));
        PromoViews.AddTo(top, panels);
        AddSceneButton(top, "SmallGames", GameIcons.Games, Theme.Orange, SceneNames.Games, new(Anchor.Left, 42, -104));

        var actions = buttons.AddChild(new Widget("Actions").At(Anchor.Bottom, 0, AdViews.BannerHeight + 8 + ActionSize / 2));
        actions.Children.Add(stage.Pet.Actions.Select((action, i) => ActionButton(stage, action, i + 1)).InGrid(5, new(ActionSize + 12)));
        stage.Pet.ExtendInterface?.Invoke(stage, buttons);
    }

    /// <summary>A way straight to another scene, there only when that scene is.</summary>
    private static void AddSceneButton(Widget parent, string name, Sprite icon, Color color, string scene, (Anchor Anchor, float X, float Y) at)
    {
        if (App.Current.Scenes.Exists(scene))
        {
            parent.AddChild(RoundButton(name, icon, color, () =>
            {
                MobileAdsManager.Instance?.HideBannerAds();
                App.Current.Scenes.Load(scene);
            }).At(at.Anchor, at.X, at.Y));
        }
    }

    private static Button ActionButton(PetStage stage, PetAction action, int number)
    {
        var name = number.ToString(CultureInfo.InvariantCulture);
        return TileButton("Action" + name, action.Picture, Theme.Cream, () => stage.Controller.ClickAniButton(name), ActionSize);
    }

    private sealed class BottomBanner : Component
    {
        protected override void OnStart() => MobileAdsManager.Instance?.ShowBannerAds(BannerAnchor.LowerCenter);
    }
}
