/*
 * Builds the widget tree of one chat bubble and ties its parts to a Message component on the
 * bubble's row. ChatPage wraps Make in the factory it gives to MessageList, so the facade,
 * portrait and speaker faces stay fixed while the kind varies. Both templates nest a row, a
 * background, a middle picture and a text, and hand these to Message by reference. The pet's
 * version also has buttons, whose callbacks go back through the finished Message. The row comes
 * back without a parent, so placing it is left to the caller.
 */
using Zumbly.Game.Chat;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.Chat;

/// <summary>The two bubble templates: "MessageME" for the player, "MessageAI" for the pet.</summary>
public static class ChatBubbles
{
    private const float FontSize = 20;
    private const float MarkSize = 44;

    /// <param name="avatar">The pet's face beside its bubbles.</param>
    /// <param name="speakers">For a pet of several speakers, each one's face.</param>
    public static Message Make(Message.UIType kind, ChatControl facade, Sprite avatar, IReadOnlyList<Sprite> speakers) =>
        kind == Message.UIType.User ? Player(facade) : Pet(facade, avatar, speakers);

    /// <summary>
    /// The player's side needs no callbacks, so its Message can be returned as soon as the four
    /// parts exist.
    /// </summary>
    private static Message Player(ChatControl facade)
    {
        var row = new Widget("MessageME");
        var bg = row.AddChild(new Widget("Bg").At(Anchor.Right, -150, 0));
        var middle = bg.AddChild(new Picture("Middle", ChatArt.PlayerBubble));
        var fore = middle.AddChild(new Widget("Fore"));
        var text = middle.AddChild(new Label("Text") { FontSize = FontSize, KeepsWordsWhole = false, Color = Color.White, Outline = new Color(0.1f, 0.35f, 0.6f, 0.35f), Align = TextAlign.Left });
        return row.Add(new Message { CurrentUIType = Message.UIType.User, Text = text, bgRect = bg, bgMiddleRect = middle, bgForeRect = fore, Facade = facade });
    }

    private static Message Pet(ChatControl facade, Sprite avatar, IReadOnlyList<Sprite> speakers)
    {
        var row = new Widget("MessageAI");
        var bg = row.AddChild(new Widget("Bg").At(Anchor.Left, 56 + 140, 0));
        var middle = bg.AddChild(new Picture("Middle", ChatArt.PetBubble));
        var fore = middle.AddChild(new Widget("Fore"));
        var text = middle.AddChild(new Label("Text") { FontSize = FontSize, KeepsWordsWhole = false, Color = Theme.Ink, Align = TextAlign.Left });
        // The frame is 44 wide and the face inside it 38, which leaves a rim of 3 all round.
        var portrait = bg.AddChild(new Picture("Avatar", Theme.Key(Theme.Cream, 22)) { Size = new(MarkSize) });
        var face = portrait.AddChild(Image(avatar, MarkSize - 6, "Face"));
        // The callbacks below capture this variable rather than its value, so the buttons can be
        // made before the Message that needs them as references. It must be assigned before a
        // button can be pressed.
        Message bubble = null!;
        var voice = bg.AddChild(RoundButton("ButtonVoice", Icon.SoundOn, Theme.Orange, () => bubble.ReplayVoice(), MarkSize));
        var post = bg.AddChild(RoundButton("ButtonPost", ChatArt.Send, Theme.Green, () => bubble.PostQuestion(), MarkSize));
        var action = bg.AddChild(new HoldButton("ButtonAction", Theme.Key(Theme.Yellow, 14)) { Size = new(MarkSize + 8), Sound = Sounds.Click });
        var picture = action.Face.AddChild(Image(Icon.Play, MarkSize - 4, "Picture").At(0, 2));
        var waiting = bg.AddChild(new Picture("WaitingSpeak", Theme.Key(Theme.Sand, 22)) { Size = new(MarkSize), Children = { Image(ChatArt.Thinking, MarkSize - 8) } });
        var adPanel = middle.AddChild(AdPanel().At(Anchor.Bottom, 0, 80));
        bubble = row.Add(new Message
        {
            CurrentUIType = Message.UIType.Assistant,
            Text = text,
            bgRect = bg,
            bgMiddleRect = middle,
            bgForeRect = fore,
            ButtonVoice = voice,
            ButtonPost = post,
            ButtonAction = action,
            WaitingSpeak = waiting,
            ImageAvatar = portrait,
            AvatarFace = face,
            Avatars = speakers,
            Facade = facade,
        });
        // A bubble without a pressed picture yields null here, and the sprite already shown is
        // then kept.
        action.Pressed = () => picture.Sprite = bubble.PressedPicture ?? picture.Sprite;
        action.Released = () =>
        {
            // The entry's own picture goes back before the action runs. With no entry, or no
            // sprite in it, the current picture stays.
            picture.Sprite = bubble.Entry?.buttonSprite ?? picture.Sprite;
            bubble.PlayAction();
        };
        // Lets the Message change the button's picture without holding the widget itself.
        bubble.ActionPicture = sprite => picture.Sprite = sprite;
        // The banner and the bubble refer to each other, so this link has to wait until the
        // Message exists.
        bubble.NativeAd = row.Add(new NativeAdBanner { Bubble = bubble, Panel = adPanel });
        return bubble;
    }

    /// <summary>Where a native ad goes; a desktop shows the game's own little pause card in its place.</summary>
    private static Widget AdPanel()
    {
        var card = new Picture("NativeAd", Theme.Well) { Size = new(310, 128) };
        card.AddChild(new Picture("Icon", Theme.Key(Theme.Blue, 20)) { Size = new(84), Children = { Image(PosterIcons.Kite, 64) } }.At(Anchor.Left, 56, 4));
        card.AddChild(Text(App.Current.Texts["Chat.Sponsored"], 22, 190, 50).At(50, 22)).Name = "Headline";
        card.AddChild(new Picture("AdTag", Theme.Key(Theme.Yellow, 8)) { Size = new(40, 24), Children = { Text("Ad", 14, 34, 20) } }.At(Anchor.TopRight, -26, -18));
        card.AddChild(Image(Icon.Star, 34, "Star").At(50, -30));
        return card;
    }
}
