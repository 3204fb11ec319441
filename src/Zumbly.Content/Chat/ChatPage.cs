using Zumbly.Content.Ads;
using Zumbly.Content.Pets;
using Zumbly.Game.Ads.CrossPromotion;
using Zumbly.Game.Chat;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.Chat;

/// <summary>The chat over the pet: the list of bubbles, the text field, the talk button, the prompt badge and their panels.</summary>
public static class ChatPage
{
    private const float ListWidth = 464, ListHeight = 280;
    private const float BarHeight = 60;
    private const int LevelBars = 10;

    // In a window wide enough to keep the pet clear, the bubbles go to its right rather than over it.
    private const float WideCanvas = 2 * ListWidth + 80, SideMargin = 24;

    private static readonly Anchor Column = new(new(0.5f, 0), new(0.5f, 1)), RightColumn = new(new(1, 0), new(1, 1));

    /// <summary>Adds the chat to a pet's scene, with its button on the top bar.</summary>
    public static void AddTo(PetStage stage, Widget top, Widget mainButtons)
    {
        if (stage.Pet.Chat is not { } petChat)
        {
            return;
        }

        ChatTexts.Table.Load();
        var app = App.Current;
        var texts = app.Texts;
        var backend = ChatBackend.For(app);
        var canvas = stage.Scene.AddCanvas("ChatPage", InterfaceLayer.Canvas, order: 1);

        var page = canvas.AddChild(new Widget("InChatPageGroup") { Anchor = Anchor.Fill });
        var badges = canvas.AddChild(new Widget("Badges") { Anchor = Anchor.Fill });
        var overHead = badges.AddChild(new Widget("EnergyBar") { Size = new(120, 90) });
        var thinking = overHead.AddChild(Image(ChatArt.Thinking, 86, "Thinking"));
        thinking.Add(new Bob());
        var waiting = overHead.AddChild(new Picture("Waiting", Theme.Key(Theme.Teal, 32)) { Size = new(64), Children = { Image(ChatArt.Ear, 40) } });
        waiting.Add(new Bob());

        // A pet whose own buttons need the panel, as the mouse's looks do, has made it already.
        var made = stage.Scene.Find<UIChat>();
        var panel = made ?? petChat.Panel();
        var column = page.AddChild(new Widget("ChatColumn") { Anchor = Column, Size = new(ListWidth, 0) });
        column.Add(new BesideThePetWhenWide(column));
        var list = column.AddChild(new ScrollView("ChatList") { Size = new(ListWidth, ListHeight) }.At(Anchor.Bottom, 0, AdViews.BannerHeight + BarHeight + 22 + ListHeight / 2));
        var badge = PromptBadge(badges, out var badgeText);
        var facade = new ChatControl
        {
            _EnergyBar = overHead,
            Panel_Chat = page,
            Panel_Prompt = badge,
            Panel_ContinueChat = ContinuePanel(canvas),
            InChatPageGroup = page,
            ChatScrollRect = list,
            uiChat = panel,
        };
        badge.Clicked = () => facade.SendMessageByPrompt();
        var badgeHome = new Vector3(badge.Offset, 0);

        var bar = column.AddChild(new Widget("InputBar") { Size = new(ListWidth, BarHeight) }.At(Anchor.Bottom, 0, AdViews.BannerHeight + 10 + BarHeight / 2));
        var field = bar.AddChild(new TextField("ChatInput", texts["Chat.TypeHere"], 296, 56).At(-ListWidth / 2 + 150, 0));
        bar.AddChild(RoundButton("SendText", ChatArt.Send, Theme.Green, field.Submit, 56).At(ListWidth / 2 - 118, 0));
        var talk = bar.AddChild(new HoldButton("Talk", Theme.Key(Theme.Purple, 38)) { Size = new(76), Sound = Sounds.Click }.At(ListWidth / 2 - 40, 4));
        talk.Face.Children.Add(new Widget[] { Image(Icon.Microphone, 46, "Mic").At(0, 3), Image(Icon.SoundOn, 46, "Voice").At(0, 3) });
        var recording = column.AddChild(new Picture("Recording", Theme.Scrim) { Size = new(260, 70) }.At(Anchor.Bottom, 0, AdViews.BannerHeight + BarHeight + 62));
        recording.AddChild(new Picture("Dot", Theme.Patch(Theme.Red, 9)) { Size = new(18) }.At(Anchor.Left, 22, 8)).Add(new Blink());
        var bars = Enumerable.Range(0, LevelBars).Select(i => (Node)recording.AddChild(new Picture("Level" + i, Theme.Patch(Theme.Rainbow[i % Theme.Rainbow.Length], 4)) { Size = new(12, 22) }.At(-78 + i * 19, 8))).ToList();
        var caption = recording.AddChild(Headline(texts["Chat.HoldToTalk"], 15, 220, 20).At(0, -22));
        var levels = recording.Add(new SpectrumVis { cubes = bars, MaxScale = 2, sizePower = 6, LerpSpeed = 12 });

        var speakers = petChat.Avatars?.Invoke() ?? [];
        var dialogue = new List<DialogueMessageExpand>();
        var speech = new TextToSpeech { Backend = backend, Speaker = petChat.Voice };
        var uploader = new SpeechUploader { Backend = backend };
        var manager = new AIManager
        {
            dialogueList = dialogue,
            Backend = backend,
            Speech = speech,
            Expand = new UIChatExpand { Chat = dialogue, Backend = backend },
            History = new UIHistory { ChatControl = dialogue },
            Uploader = uploader,
            Facade = facade,
            TalkButton = talk,
            ThinkingIndicator = thinking,
            WaitingIndicator = waiting,
            RecordIndicator = recording,
            Levels = levels,
            RoleData = new Role { RoleName = petChat.RoleName, Prompt = petChat.Prompt },
            Prompts = ChatPrompts.For(panel.CanPlay),
            PromptText = badgeText,
            PlayBadge = trigger => BadgeMotion(badge, trigger, BadgeHome(badge, badgeHome, stage.Controller.HeadPos)),
        };
        uploader.Chat = manager;
        (facade._AIManager, facade.Speech) = (manager, speech);
        facade.List = new MessageList { View = list, Items = dialogue, Make = kind => ChatBubbles.Make(kind, facade, stage.Pet.Portrait, speakers) };

        var host = stage.Scene.AddChild("Chat");
        host.Components.Add(new Component[] { facade, speech, manager, manager.Expand, manager.History, uploader, facade.List });
        if (made is null)
        {
            host.Add(panel);
        }
        field.Submitted = manager.SendMessageByPrompt;
        talk.Pressed = manager.StartRecoed;
        talk.Released = manager.EndRecord;

        foreach (var mark in new Node?[] { thinking, waiting, recording, talk.Find("Voice") })
        {
            mark!.Active = false;
        }

        (panel.ContanierUp, panel.ContanierDown) = (top, mainButtons.Find("Actions"));
        panel.ContanierSelect = mainButtons.Find("ContanierOther");
        // The buttons that some pets have at their right, and the girls' list of games, would lie over the bubbles.
        panel.ContanierCovered = [.. mainButtons.Children.Where(child => child != top && child != panel.ContanierDown && child != panel.ContanierSelect), .. stage.Scene.Find("ActionList") is { } games ? [games] : Array.Empty<Node>()];
        // The back key closes the chat, and the continue panel over it, rather than asking to leave the game.
        page.Add(new CloseOnBack(facade.HideChat));
        facade.Panel_ContinueChat!.Add(new CloseOnBack(() => facade.Panel_ContinueChat.Active = false));
        page.AddChild(RoundButton("CloseChat", Icon.Close, Theme.Red, facade.HideChat, 56).At(Anchor.TopLeft, 40, -40));
        var captions = AddTypeToggles(page, host);
        top.AddChild(RoundButton("ChatButton", ChatArt.Chat, Theme.Blue, () => panel.ShowPanel(UIChat.Chat)).At(Anchor.Right, -42, -166));
        texts.Changed.Add(facade, () =>
        {
            facade.RefreshPrompt();
            field.Placeholder = texts["Chat.TypeHere"];
            field.Text = field.Text;
            caption.Text = texts["Chat.HoldToTalk"];
            foreach (var (type, label) in captions)
            {
                label.Text = texts["Chat.Type." + type];
            }

            (facade.Panel_ContinueChat!.Find("KeepChatting") as Label)?.Text = texts["Chat.KeepChatting"];
        });
    }

    /// <summary>The pet's suggestion outside the chat: a bubble by its head that posts the question when tapped.</summary>
    private static Button PromptBadge(Widget parent, out Label text)
    {
        var badge = parent.AddChild(new Button("Panel_Prompt", ChatArt.PetBubble) { Size = new(310, 84), Sound = Sounds.Click }.At(Anchor.Top, 0, -146));
        text = badge.Face.AddChild(Text("", 21, 232, 62).At(26, 2));
        badge.Face.AddChild(Badge(ChatArt.Chat, Theme.Blue, 44).At(Anchor.Left, 30, 2));
        badge.Active = false;
        return badge;
    }

    /// <summary>
    /// Where the badge goes: at the top, unless the pet's face is there, as a tall pet's is; then under its chin if
    /// that leaves it inside the window, and over its head otherwise.
    /// </summary>
    private static Vector3 BadgeHome(Widget badge, Vector3 home, Node? head)
    {
        if (head?.GetInParents<Character>() is not { } pet || Camera.Main is not { } camera || badge.Parent is not Widget parent)
        {
            return home;
        }

        // The head as sculpted, which on a long neck is far above the head's bone; ears and horns reach a little higher.
        var centre = pet.ToWorld(pet.Design.Head.Centre);
        var size = pet.Design.Head.Radius * pet.LocalScale.Y;
        var (chin, crown) = (Height(centre - new Vector3(0, 1.1f * size, 0)), Height(centre + new Vector3(0, 1.4f * size, 0)));
        var anchor = badge.Placement.Y - badge.Offset.Y;
        var (half, gap) = (badge.Size.Y / 2, 8f);
        var at = anchor + home.Y;
        if (at - half > crown + gap || at + half < chin - gap)
        {
            return home;
        }

        var under = chin - gap - half;
        var bottom = -parent.ActualSize.Y / 2 + AdViews.BannerHeight + 150;
        return new(home.X, (under > bottom ? under : crown + gap + half) - anchor, home.Z);

        float Height(Vector3 point) => parent.FromScreen(camera.WorldToScreen(point).XY).Y;
    }

    /// <summary>The badge's three ways in: a pop, a slide from the side, a wobble.</summary>
    private static void BadgeMotion(Widget badge, string trigger, Vector3 home)
    {
        badge.KillTweens();
        (badge.LocalPosition, badge.LocalScale, badge.LocalRotation) = (home, Vector3.One, Quaternion.Identity);
        switch (trigger)
        {
            case "Show_1":
                badge.LocalScale = new(0.3f);
                badge.ScaleTo(Vector3.One, 0.45f).Eased(Ease.OutBack);
                break;
            case "Show_2":
                badge.LocalPosition = home + new Vector3(360, 0, 0);
                badge.MoveLocalTo(home, 0.5f).Eased(Ease.OutBack);
                break;
            default:
                badge.LocalScale = Vector3.One;
                badge.Tween(0.7f, t => badge.LocalRotation = Quaternion.Euler(0, 0, MathF.Sin(t * MathF.PI * 4) * 8 * (1 - t)));
                break;
        }
    }

    private static Dialog ContinuePanel(Canvas canvas)
    {
        var panel = canvas.AddChild(new Dialog("Panel_ContinueChat", "", 400, 320, () => ChatControl.Instance?.Panel_ContinueChat?.Active = false, Theme.Green));
        panel.Card.Find("Ribbon")!.AddChild(Image(ChatArt.Chat, 42).At(0, 2));
        panel.Card.AddChild(Text(App.Current.Texts["Chat.KeepChatting"], 26, 330, 90).At(0, 30)).Name = "KeepChatting";
        panel.Card.AddChild(WideButton("WatchVideo", Icon.Video, "", Theme.Green, () => ChatControl.Instance?._AIManager.ShowChatRewardAds(), 150, 76).At(0, -90));
        return panel;
    }

    /// <summary>The type toggles: which kind of prompts the pet suggests.</summary>
    private static List<(string Type, Label Caption)> AddTypeToggles(Widget page, Node host)
    {
        var captions = new List<(string, Label)>();
        var group = new List<Toggle>();
        var select = host.Add(new UISelectPrompt { ToggleList = group });
        var types = ChatTexts.QuestionSets.Select(set => set.Type).ToList();
        for (var i = 0; i < types.Count; i++)
        {
            var type = types[i];
            var toggle = Choice(type, ChatPrompts.TypePictures[type], App.Current.Texts["Chat.Type." + type], group, select.SetToggleState, 74);
            page.AddChild(toggle.At(Anchor.TopRight, -44 - (types.Count - 1 - i) * 82, -44));
            toggle.IsOn = i == 0;
            captions.Add((type, (Label)toggle.Find("Text")!));
        }

        return captions;
    }

    /// <summary>Puts the bubbles, the field and the talk button under the pet in a tall window and beside it in a wide one.</summary>
    private sealed class BesideThePetWhenWide(Widget column) : Game.Tool.ScreenFitter
    {
        protected override void Fit(float width, float height)
        {
            var wide = column.GetInParents<Canvas>()!.ActualSize.X >= WideCanvas;
            (column.Anchor, column.Offset) = wide ? (RightColumn, new Vector2(-ListWidth / 2 - SideMargin, 0)) : (Column, Vector2.Zero);
        }
    }

    /// <summary>Bobs gently, so that a mark over the pet's head looks alive.</summary>
    private sealed class Bob : Component
    {
        protected override void OnFrame() => Node.LocalScale = new(1 + 0.05f * MathF.Sin(Time.Now * 5));
    }

    /// <summary>Blinks, like a recording light.</summary>
    private sealed class Blink : Component
    {
        protected override void OnFrame() => ((Widget)Node).Alpha = MathF.Sin(Time.Now * 6) > -0.3f ? 1 : 0.2f;
    }
}
