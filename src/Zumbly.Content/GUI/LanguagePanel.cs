/*
 * Builds the language dialog as a grid of toggles, one for each entry of UILanguage.LanguageList.
 * A click passes the entry's index to the chooser component, which sits on the dialog and is
 * returned so that the caller can open the panel through its node.
 */
using Zumbly.Game.GUI;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.GUI;

/// <summary>The language chooser: each language by its own name, and by its name in English beneath.</summary>
public static class LanguagePanel
{
    /// <summary>Each language's name for itself, in the order of the game's languages.</summary>
    private static readonly string[] OwnNames =
    [
        "English", "Español", "Français", "Deutsch", "Italiano", "Português", "Polski", "Türkçe",
        "Русский", "Nederlands", "Čeština", "العربية", "中文", "日本語", "Magyar", "한국어",
    ];

    public static UILanguage AddTo(Canvas canvas, Action? changed)
    {
        Dialog dialog = null!;
        dialog = canvas.AddChild(new Dialog("LanguagePanel", "", 440, 560, () => dialog.Active = false, Theme.Teal));
        var chooser = dialog.Add(new UILanguage { Changed = changed });
        dialog.Card.Find("Ribbon")!.AddChild(Image(InterfaceIcons.Languages, 44).At(0, 2));
        var toggles = new List<Toggle>();
        for (var i = 0; i < UILanguage.LanguageList.Length; i++)
        {
            // A for loop has one variable for all its rounds, so a lambda over i would see its
            // final value. The copy gives each toggle its own index.
            var index = i;
            var name = UILanguage.LanguageList[i].Name;
            var toggle = new Toggle(name, Theme.Key(Theme.Sand, 18)) { Size = new(96, 96), Group = chooser.LanguageToggle };
            var mark = new Picture("Mark", Theme.Key(Theme.Yellow, 18)) { Anchor = Anchor.Fill };
            mark.AddChild(Badge(Icon.Check, Theme.Green, 28).At(Anchor.TopRight, -8, -8));
            toggle.Mark = mark;
            // OwnNames is read by the index of LanguageList, so both must keep the same order, and
            // a language without a name here would throw while the panel is built. The mark is
            // both a child of the face and the toggle's Mark.
            toggle.Face.Children.Add([mark, Headline(OwnNames[i], 26, 86, 44, Theme.Ink).At(0, 10), Text(name, 14, 86, 22).At(0, -28)]);
            (toggle.Clicked, toggle.Sound) = (() => chooser.SelectLanguage(index), Sounds.Click);
            toggles.Add(toggle);
        }

        dialog.Card.Children.Add(toggles.InGrid(4, new(102, 104), new(0, -22)));
        return chooser;
    }
}
