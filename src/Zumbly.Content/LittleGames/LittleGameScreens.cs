using System.Globalization;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.LittleGames;

/// <summary>The panels that every mini-game shows alike: asking to leave, and the result of a run.</summary>
public static class LittleGameScreens
{
    /// <summary>"Leave the game?" with a yes and a no. It starts hidden.</summary>
    public static Dialog ExitDialog(Widget parent, Action yes, Action no)
    {
        var dialog = parent.AddChild(new Dialog("ExitPanel", LittleGameTexts.Of(LittleGameTexts.LeaveTheGame), 400, 250, no, Theme.Blue));
        dialog.Card.Children.Add(
        [
            RoundButton("ButtonYes", Icon.Check, Theme.Green, yes, 84).At(-80, -28),
            RoundButton("ButtonNo", Icon.Close, Theme.Red, no, 84).At(80, -28),
        ]);
        return dialog;
    }

    /// <summary>A panel of the run's score, best and coins, with room below for its buttons.</summary>
    public static ResultPanel Result(Widget parent, string name = "ResultPanel")
    {
        var dialog = parent.AddChild(new Dialog(name, LittleGameTexts.Of(LittleGameTexts.GameOver), 420, 470, color: Theme.Orange));
        var card = dialog.Card;
        card.AddChild(new Picture("Rays", Logo.Halo) { Size = new(300), Alpha = 0.5f }.At(0, 90));
        var score = card.AddChild(Headline("0", 72, 300, 90, Theme.Orange.Darker(0.45f)).At(0, 100));
        score.Name = "ResultScore";
        var best = Row(card, "ResultBest", Icon.Trophy, 0);
        var coins = Row(card, "ResultCoins", Icon.Coin, -56);
        var newBest = card.AddChild(new Picture("NewBest", Theme.Key(Theme.Pink, 18)) { Size = new(200, 44), Active = false }.At(0, 160));
        newBest.AddChild(Headline(LittleGameTexts.Of(LittleGameTexts.NewBest), 24, 180, 36, Theme.Pink.Darker(0.5f)).At(0, 3));
        newBest.Add(new Pulse());
        newBest.AddChild(new Confetti());
        return new(dialog, score, best, coins, newBest);
    }

    private static Label Row(Picture card, string name, Sprite icon, float y)
    {
        var well = card.AddChild(new Picture(name + "Well", Theme.Well) { Size = new(250, 48) }.At(0, y));
        well.AddChild(Image(icon, 40).At(Anchor.Left, 30, 0));
        var value = well.AddChild(Text("0", 28, 170, 40).At(20, 0));
        value.Name = name;
        return value;
    }
}

/// <summary>The widgets of a result panel.</summary>
public sealed record ResultPanel(Dialog Dialog, Label Score, Label Best, Label Coins, Picture NewBest)
{
    /// <summary>Puts buttons in a row along the bottom of the card.</summary>
    public void AddButtons(params Button[] buttons) => Dialog.Card.Children.Add(buttons.InGrid(buttons.Length, new(118, 0), new(0, -150)));

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
