/*
 * Builds the promotion's widgets and connects them to the components that run them. Controller
 * makes the promotion window, and AddTo puts the more-apps button in the top bar and its pages on
 * the panel canvas. Which parts exist depends on the settings: an empty address or list leaves its
 * part out. Many buttons need a component that itself needs the finished widgets, so closures look
 * it up at the click, or the buttons are made after it.
 */
using Zumbly.Game.Ads.CrossPromotion;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.Ads;

/// <summary>What the cross-promotion looks like: its window, the more-apps page and button, the prompt, the carousel and the link page.</summary>
public static class PromoViews
{
    private const float RowHeight = 96;

    /// <summary>The run's one cross-promotion controller; its window lies over everything.</summary>
    public static Node Controller()
    {
        var app = App.Current;
        var controller = new CrossPromoController { DescriptorUrl = PromoSettings.Address(app, "DescriptorUrl") };
        // Without an address there is no window, but the controller is still added to the node.
        if (controller.DescriptorUrl != "")
        {
            controller.PromoWindow = Window(app, controller);
        }

        return new("CrossPromo") { Components = { controller } };
    }

    /// <summary>The main scene's way in: a button in the top bar, and the pages it opens on the panel canvas.</summary>
    public static void AddTo(Widget topBar, Canvas panels)
    {
        var app = App.Current;
        // Added before the early return below, as is the prompt, so both work without a more-apps
        // page.
        panels.Add(new CrossPromoOffer());
        var (url, builtIn) = (PromoSettings.Address(app, "MoreAppsUrl"), PromoSettings.Apps(app, "Apps"));
        // Made with MoreAppsHandler's own folder, ending and day key. The prompt and the carousel
        // share this one cache.
        var pictures = new PromoCache(app, "", "", MoreAppsHandler.PictureFolder, MoreAppsHandler.PictureEnding, MoreAppsHandler.DayKey);
        if (PromoSettings.App(app, "PromptApp") is { } promptApp)
        {
            Prompt(app, panels, promptApp, pictures);
        }

        // With neither an address nor built-in apps there is no button and no page. The carousel
        // and the link page go too, since their buttons sit in that page's footer.
        if (url == "" && builtIn.Count == 0)
        {
            return;
        }

        var host = panels.AddChild(new Widget("MoreApps"));
        // The handler is looked up at the click because it joins the host further down and needs
        // this page first.
        var page = panels.AddChild(new Dialog("MoreAppsPage", PromoTexts.MoreGames, 440, 650, () => host.Get<MoreAppsHandler>()!.HideMoreApp(), Theme.Green));
        var view = new ScrollView("AppList") { Size = new(392, 470) };
        view.Content.Size = new(392, 0);
        // The well is 16 units larger than the list each way and has the same centre, which leaves
        // a rim of 8 all round.
        page.Card.Children.Add([new Picture("Well", Theme.Well) { Size = new(408, 486) }.At(0, 2), view.At(0, 2)]);
        var list = host.Add(new MoreAppsScrollController(view, Row, RowHeight));
        page.Add(new CloseOnBack(() => host.Get<MoreAppsHandler>()!.HideMoreApp()));
        var button = topBar.AddChild(RoundButton("MoreAppsButton", PromoArt.MoreGames, Theme.Green, () => host.Get<MoreAppsHandler>()!.ShowMoreApp()).At(Anchor.Right, -228, -42));
        button.Add(new Pulse { Amount = 0.04f, Seconds = 1.6f });
        host.Add(new ItemLoader { AndroidApps = [.. builtIn.Select(entry => new ItemElement(PromoArt.StandIn(entry.Id), entry.AppTitle, entry.Id))] });
        // Joins the host last, once the button, page and list that it is given exist. The address
        // may be empty here, when there are just built-in apps.
        host.Add(new MoreAppsHandler { _moreAppsBtn = button, _moreAppsPanel = page, List = list, configFileUrl = url });

        List<Button> footer = [];
        if (PromoSettings.Apps(app, "CarouselApps") is { Count: > 0 } featured)
        {
            // The list may be longer, but the carousel takes its first three. It is never empty
            // here, which the page arithmetic relies on.
            var carousel = Carousel(app, panels, featured.Take(3).ToList(), pictures);
            footer.Add(WideButton("TopPicks", PromoArt.Star, PromoTexts.TopPicks, Theme.Orange, () => carousel.Active = true, 190, 60));
        }

        if (PromoSettings.Apps(app, "LinkApps") is { Count: > 0 } linked)
        {
            var links = LinkPage(app, panels, linked);
            footer.Add(WideButton("StoreLinks", PromoArt.Links, PromoTexts.StoreLinks, Theme.Blue, links.ShowMoreGames, 190, 60));
        }

        // Buttons 190 wide, set 204 apart, leave a gap of 14. Their tops are at -277 + 30 = -247,
        // just under the well, which ends at 2 - 243 = -241.
        page.Card.Children.Add(footer.InGrid(2, new(204, 0), new(0, -277)));
    }

    /// <summary>
    /// Makes the widget for one app; the list controller gets this method as its row factory. The
    /// picture is 10 units shorter than RowHeight, which is the gap between rows.
    /// </summary>
    private static Widget Row(ItemContainer item)
    {
        var row = new Picture("App", Theme.Patch(Theme.Cream, 20)) { Size = new(376, RowHeight - 10) };
        var name = Text(item.appName, 24, 140, 60);
        name.Align = TextAlign.Left;
        row.Children.Add(
        [
            Image(item.sprite, 72).At(Anchor.Left, 46, 0),
            name.At(Anchor.Left, 165, 0),
            WideButton("Get", PromoArt.Get, PromoTexts.Get, Theme.Green, item.btnAction, 136, 58).At(Anchor.Right, -74, 0),
        ]);
        return row;
    }

    private static Canvas Window(App app, CrossPromoController controller)
    {
        var dialog = new Dialog("PromoDialog", PromoTexts.NewGame, 430, 640, controller.HidePromoWindow, Theme.Pink) { Active = true };
        var picture = new Picture("PromoImage") { Size = new(330) };
        // The button's action is empty here, like that of the OK button. Both are handed to the
        // controller below, with the picture and the empty title, for it to fill in.
        var play = Dressed(new Button("PlayBtn"), new(340), () => { }, picture);
        var title = Headline("", 34, 380, 52, Theme.Pink.Darker(0.5f));
        var ok = WideButton("OkBtn", Icon.Play, PromoTexts.Play, Theme.Green, () => { }, 250, 76);
        dialog.Card.Children.Add(
        [
            new Picture("Halo", Logo.Halo) { Size = new(420) }.At(0, 50),
            play.At(0, 50),
            title.At(0, -160),
            ok.At(0, -240),
        ]);
        (controller.PlayBtn, controller.OkBtn, controller.PromoImage, controller.PromoTitle) = (play, ok, picture, title);
        var canvas = new Canvas("PromoWindow") { Order = 20, ReferenceResolution = Canvas.Portrait, Children = { dialog } };
        // The back key takes the same way out as the dialog's own close action.
        canvas.Add(new CloseOnBack(controller.HidePromoWindow));
        return canvas;
    }

    private static void Prompt(App app, Canvas panels, AppItem promoted, PromoCache pictures)
    {
        var dialog = panels.AddChild(new Dialog("MorePrompt", PromoTexts.ANewGame, 400, 500, color: Theme.Purple));
        // Created before the buttons, whose actions are methods of this component. It needs the
        // dialog, so that comes first.
        var prompt = panels.Add(new UIShowMore { MorePanel = dialog, StoreAddress = promoted.StoreAddress });
        var picture = Image(PromoArt.StandIn(promoted.Id), 230, "PromptPicture");
        picture.Add(new PromoPicture(pictures, promoted.IconUrl));
        dialog.Card.Children.Add(
        [
            new Picture("Halo", Logo.Halo) { Size = new(320) }.At(0, 55),
            picture.At(0, 55),
            Headline(promoted.AppTitle, 32, 360, 48, Theme.Purple.Darker(0.5f)).At(0, -105),
            WideButton("Yes", Icon.Check, PromoTexts.Yes, Theme.Green, prompt.ClickYes, 168, 68).At(-88, -185),
            WideButton("Later", Icon.Clock, PromoTexts.Later, Theme.Orange, prompt.Later, 168, 68).At(88, -185),
        ]);
    }

    /// <summary>
    /// Builds the full-screen page hidden and returns it; the caller shows it by setting Active.
    /// Each app gets one page in the scroll view and one dot at the bottom.
    /// </summary>
    private static Widget Carousel(App app, Canvas panels, List<AppItem> featured, PromoCache pictures)
    {
        var page = panels.AddChild(new Picture("TopPicksPage") { Anchor = Anchor.Fill, Color = Color.Clear, BlocksPointer = true, Active = false });
        page.AddChild(Theme.Backdrop(0xFFB36B, 0xFF7CB0));
        var view = page.AddChild(new ScrollView("Pages") { Size = new(UIFullScreenMore.PageWidth, 640) }.At(0, 10));
        // One page width for each app, so three apps make the content three pages wide.
        view.Content.Size = new(UIFullScreenMore.PageWidth * featured.Count, 640);
        List<Widget> dots = [];
        // Declared ahead of the loop because the pages' buttons refer to it. It is set after the
        // loop, and the closures read it at the click.
        UIFullScreenMore? carousel = null;
        foreach (var (i, entry) in featured.Index())
        {
            var picture = Image(PromoArt.StandIn(entry.Id), 340, "PagePicture");
            picture.Add(new PromoPicture(pictures, entry.IconUrl));
            // Pages are placed around the middle of the content: three of them at -1, 0 and 1 page
            // widths, two at -0.5 and 0.5.
            view.Content.AddChild(new Widget("Page" + i)
            {
                Size = new(UIFullScreenMore.PageWidth, 640),
                Children =
                {
                    new Picture("Halo", Logo.Halo) { Size = new(460) }.At(0, 80),
                    picture.At(0, 80),
                    Headline(entry.AppTitle, 40, 400, 60, Theme.Orange.Darker(0.5f)).At(0, -140),
                    WideButton("DownLoad", PromoArt.Get, PromoTexts.GetIt, Theme.Green, () => carousel!.DownLoad(), 250, 76).At(0, -230),
                },
            }.At((i - (featured.Count - 1) / 2f) * UIFullScreenMore.PageWidth, 0));
            var dotAt = (i - (featured.Count - 1) / 2f) * 36;
            // Each dot is two pictures in one spot: a pale one that stays visible, and over it a
            // full one that starts hidden and is handed to the carousel.
            page.AddChild(new Picture("DotPlace", PromoArt.Dot) { Size = new(22), Color = Color.White.WithAlpha(0.45f) }.At(Anchor.Bottom, dotAt, 70));
            dots.Add(page.AddChild(new Picture("Dot", PromoArt.Dot) { Size = new(22), Active = false }.At(Anchor.Bottom, dotAt, 70)));
        }

        // Dots, addresses and pages follow the order of the featured list, so one index stands for
        // the same app in all three.
        carousel = page.Add(new UIFullScreenMore { ScrollBarTag = dots, StoreAddresses = [.. featured.Select(entry => entry.StoreAddress)], scrollViewPanel = view });
        // Must follow the line above: the arrows take their methods from the carousel directly,
        // not through a closure.
        page.Children.Add(
        [
            RoundButton("Previous", Icon.Back, Theme.Purple, carousel.Previous).At(Anchor.Left, 40, 90),
            RoundButton("Next", Icon.Next, Theme.Purple, carousel.Next).At(Anchor.Right, -40, 90),
            RoundButton("CloseTopPicks", Icon.Close, Theme.Red, () => page.Active = false).At(Anchor.TopRight, -44, -44),
        ]);
        page.Add(new CloseOnBack(() => page.Active = false));
        return page;
    }

    /// <summary>
    /// Builds the list of plain store links and returns its component, whose ShowMoreGames the
    /// footer button calls.
    /// </summary>
    private static UIMoreGames LinkPage(App app, Canvas panels, List<AppItem> linked)
    {
        // At most five links are shown, which keeps the dialog's height to 130 + 84 * 5 = 550; a
        // single link gives 214.
        var shown = linked.Take(5).ToList();
        UIMoreGames? links = null;
        // The dialog and its component need each other: the close action captures the variable,
        // which the next line sets, well before anyone can press the button.
        var dialog = panels.AddChild(new Dialog("MoreGamesPage", PromoTexts.OurGames, 400, 130 + 84 * shown.Count, () => links!.CloseMoreApp(), Theme.Blue));
        links = dialog.Add(new UIMoreGames { Page = dialog });
        // One column with a step of 84, so buttons 70 high have 14 between them. The step must
        // stay equal to the 84 in the dialog's height.
        dialog.Card.Children.Add(shown
            .Select(entry => WideButton("Link", PromoArt.StandIn(entry.Id), entry.AppTitle, Theme.Blue, () => links.ClickMoreApp(entry.StoreAddress), 320, 70))
            .InGrid(1, new(0, 84), new(0, -22)));
        dialog.Add(new CloseOnBack(links.CloseMoreApp));
        return links;
    }
}
