using Zumbly.Content.Pets;
using Zumbly.Game.Dance;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.Dance;

/// <summary>The girl's dance menu: a button at the right that opens the arrow game, the practice and the free dance.</summary>
public static class DanceButtons
{
    private const float Size = 66, Gap = 76;

    public static UIDance AddTo(PetStage stage, Widget buttons)
    {
        UIDance dance = null!;
        var group = buttons.AddChild(new Widget("DanceButtonGroup") { Size = new(Size, 3 * Gap) }.At(Anchor.Right, -120, 40));
        group.Children.Add(new Widget[]
        {
            RoundButton("DanceGame", DanceIcons.ArrowGame, Theme.Purple, () => dance.GotoDanceGame(), Size),
            RoundButton("DanceAction", DanceIcons.Practice, Theme.Orange, () => dance.GotoDanceActionScene(), Size),
            RoundButton("DanceScene", DanceIcons.FreeDance, Theme.Blue, () => dance.GotoDanceScene(), Size),
        }.InGrid(1, new(Gap)));
        buttons.AddChild(RoundButton("Dance", DanceIcons.Menu, Theme.Pink, () =>
        {
            if (group.Active)
            {
                dance.HideButtonGroup();
            }
            else
            {
                dance.ShowButtonGroup();
            }
        }, Size).At(Anchor.Right, -44, 40));
        return dance = stage.Scene.Add(new UIDance { danceButtonGroup = group });
    }
}

/// <summary>The back key in a dance scene: it closes what is open, or else leaves as the home button does.</summary>
internal sealed class DanceBackKey(Func<bool> closeOpenPanel, Action leave) : Component
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Back) && !closeOpenPanel())
        {
            leave();
        }
    }
}
