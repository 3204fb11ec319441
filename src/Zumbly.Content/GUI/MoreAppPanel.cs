/*
 * Builds a scrolling panel of app tiles with the button that opens it, and returns the panel with
 * the store addresses for UIOutDoor. The apps are read once into a list, and tile numbers and
 * addresses both follow its order. Handlers fetch UIOutDoor when clicked, since it is created
 * after this panel.
 */
using Zumbly.Game.Ads.CrossPromotion;
using Zumbly.Content.Ads;
using Zumbly.Game.GUI;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.GUI;

/// <summary>
/// The maker's other apps, from the setting "Promotion:PanelApps": a tile each with its picture and name, which opens
/// its page in the store. Nothing shows when the setting names none.
/// </summary>
public static class MoreAppPanel
{
    /// <summary>As many as the panel has room for.</summary>
    public const int Most = 27;

    private const int Columns = 3;
    private const float Pitch = 128;

    public static (Dialog Panel, List<string> Addresses)? AddTo(Widget top, Canvas panels, Func<UIOutDoor> outDoor)
    {
        var app = App.Current;
        var apps = PromoSettings.Apps(app, "PanelApps").Take(Most).ToList();
        if (apps.Count == 0)
        {
            // Leaves before anything is added, so neither panel nor button appears.
            return null;
        }

        var panel = panels.AddChild(new Dialog("MoreAppPanel", PromoTexts.OurGames, 440, 650, () => outDoor().CloseMoreApp(), Theme.Teal));
        var view = new ScrollView("Apps") { Size = new(392, 530) };
        // Rounds up: 7 apps give (7 + 2) / 3 = 3 rows.
        var rows = (apps.Count + Columns - 1) / Columns;
        // Never shorter than the view. Four rows need 528 and stay at 530; 27 apps make nine rows
        // and 1168, which scrolls.
        view.Content.Size = new(392, MathF.Max(view.Size.Y, rows * Pitch + 16));
        var pictures = new PromoCache(app, "", "", MoreAppsHandler.PictureFolder, MoreAppsHandler.PictureEnding, MoreAppsHandler.DayKey);
        // The centre of the first row, 8 below the content's upper edge: 265 - 8 - 64 = 193 at the
        // least height.
        var top0 = view.Content.Size.Y / 2 - 8 - Pitch / 2;
        foreach (var (i, entry) in apps.Index())
        {
            // App 7 gives row 2, column 1, which is the middle column at X 0.
            var (row, column) = Math.DivRem(i, Columns);
            var picture = Image(PromoArt.StandIn(entry.Id), 84, "Picture");
            picture.Add(new PromoPicture(pictures, entry.IconUrl));
            var name = Text(entry.AppTitle, 17, 116, 26);
            // The number in the name is the app's place in the returned address list, so the two
            // must keep one order.
            var tile = Dressed(new Button("MoreApp" + i), new(120, 120), () => outDoor().ClickMoreApp("MoreApp" + i), picture.At(0, 12), name.At(Anchor.Bottom, 0, 14));
            view.Content.AddChild(tile.At((column - 1) * Pitch, top0 - row * Pitch));
        }

        panel.Card.Children.Add([new Picture("Well", Theme.Well) { Size = new(408, 546) }.At(0, -22), view.At(0, -22)]);
        top.AddChild(RoundButton("ShowMoreApp", PromoArt.Links, Theme.Yellow, () => outDoor().ShowMoreApp()).At(Anchor.Right, -290, -42));
        return (panel, [.. apps.Select(entry => entry.StoreAddress)]);
    }
}
