/*
 * Builds the voice dialog round a UIMixer. Names, effects and pictures are matched by position,
 * and a choice reports its stored name, not the translated one.
 */
using Zumbly.Game.GUI;

namespace Zumbly.Content.GUI;

/// <summary>The panel of funny voices, named in the player's language; the stored names stay as they are.</summary>
public static class VoicePanel
{
    /// <summary>
    /// One for each entry of UIMixer.Names, in that order; a name beyond the tenth would throw
    /// while the panel is built.
    /// </summary>
    private static readonly Sprite[] Pictures =
    [
        VoiceIcons.Common, VoiceIcons.Robot, VoiceIcons.Zombie, VoiceIcons.Child, VoiceIcons.Deep,
        VoiceIcons.Giant, VoiceIcons.Echo, VoiceIcons.Ghost, VoiceIcons.Cave, VoiceIcons.Chipmunk,
    ];

    public static UIMixer AddTo(Canvas canvas)
    {
        var mixer = canvas.Add(new UIMixer { Group = Array.ConvertAll(UIMixer.Names, VoiceEffects.Named) });
        var dialog = canvas.AddChild(new Dialog("MixerPanel", VoiceTexts.Title, 440, 400, mixer.HidePanel, Theme.Purple));
        dialog.Card.Children.Add(UIMixer.Names
            .Select((name, i) => Controls.Choice(name, Pictures[i], VoiceTexts.Of(name), mixer.Toggles, () => mixer.ChangedToggle(name)))
            .InGrid(4, new(101, 104), new(0, -8)));
        // Set last, since the dialog needs mixer.HidePanel and so can only be made after the
        // mixer.
        mixer.MixerPanel = dialog;
        return mixer;
    }
}
