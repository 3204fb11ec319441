/*
 * Checks how the chat fits in with each pet's own screen: what comes before it opens, which
 * buttons and voice features pause for it and return, and how ads, suggestions and limits break
 * into the talk. A ScriptedAds takes the place of real ads: it records the kinds shown, and an ad
 * stays up until the test closes it, so a test has to do that before it plays on. The tests that
 * count sends keep to one game throughout, since the outcome of a send depends on those before it.
 */
using Zumbly.Game.Chat;
using Zumbly.Game.Player;
using Zumbly.Tests.Engine;

namespace Zumbly.Tests.Chat;

public sealed class ChatPanelTests
{
    /// <summary>
    /// Skipping the video must open the chat just as watching it does: the ad stands before the
    /// chat but is no price for it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePandaOpensItsChatBehindAVideoWatchedOrSkippedAndKeepsRepeating(bool watched)
    {
        var ads = new ScriptedAds();
        using var chat = new ChatGame(SharedChatService.Url, pet: "panda", ads: ads);
        var repeat = chat.Game.Find<RepeatStateMachine>();

        chat.Game.Tap("ChatButton");
        // The page must still be closed while the video is up; it opens only after the ad reports
        // its end.
        Assert.Equal(("video", false), (ads.Shown[^1], chat.Chat.IsInChatPage));
        ads.Close(watched);
        chat.Game.Step(2);

        Assert.True(chat.Chat.IsInChatPage);
        Assert.NotEqual(RepeatStateMachine.AnimalsStates.Stop, repeat.currentState);
    }

    [Fact]
    public void TheCatOpensItsChatAtOnceAndItsVoiceRepeatWaitsUntilItCloses()
    {
        using var chat = new ChatGame(SharedChatService.Url, ads: new ScriptedAds());
        var repeat = chat.Game.Find<RepeatStateMachine>();

        chat.Open();
        // For the cat the repeat stops while the page is open, unlike the panda's, which goes on.
        // It must leave the Stop state again once the page closes.
        Assert.Equal(RepeatStateMachine.AnimalsStates.Stop, repeat.currentState);
        Assert.False(chat.Game.Sees("Top"));
        chat.Game.Tap(Key.Back);

        Assert.False(chat.Chat.IsInChatPage);
        Assert.False(chat.Game.Sees("ExitPanel"), "The back key closes the chat, and asks nothing.");
        Assert.True(chat.Game.Sees("Top"));
        Assert.NotEqual(RepeatStateMachine.AnimalsStates.Stop, repeat.currentState);
    }

    /// <summary>
    /// The expected buttons differ by pet, so each row names those that must vanish and return.
    /// </summary>
    [Theory]
    [InlineData("sweet-girl", new[] { "ShowActionList", "Dance" })]
    [InlineData("pretty-girl", new[] { "ShowActionList" })]
    public void TheGirlsButtonsAndGamesMakeWayForTheChatAndComeBackAsTheyWere(string pet, string[] buttons)
    {
        using var chat = new ChatGame(SharedChatService.Url, pet: pet, ads: new ScriptedAds());
        chat.Game.Play(4);
        // CanTap is checked before the chat and not just Sees, so that the tap that follows is
        // sure to land.
        Assert.All(buttons, button => Assert.True(chat.Game.CanTap(button), button));
        // The list is opened beforehand so that there is an open panel to restore. Together with
        // the dance group, which stays closed, it shows that the earlier state returns and not
        // simply everything.
        chat.Game.Tap("ShowActionList");
        Assert.True(chat.Game.Sees("ActionList"));

        chat.Open();
        Assert.All(buttons, button => Assert.False(chat.Game.Sees(button), button));
        Assert.False(chat.Game.Sees("ActionList"), "The list of her games goes with her buttons.");
        chat.Game.Tap("CloseChat");
        chat.Game.Step();

        Assert.All(buttons, button => Assert.True(chat.Game.Sees(button), button));
        Assert.True(chat.Game.Sees("ActionList"));
        Assert.False(chat.Game.Sees("DanceButtonGroup"), "What was closed stays closed.");
    }

    [Fact]
    public void SantasTricksMakeWayForTheChatAndComeBack()
    {
        var ads = new ScriptedAds();
        using var chat = new ChatGame(SharedChatService.Url, pet: "santa", ads: ads);
        chat.Game.Play(4);
        Assert.True(chat.Game.CanTap("Action1"));
        chat.Game.Tap("ChatButton");
        // Either course is accepted: if the tap brought an ad it is closed, otherwise the page
        // opens directly. The wait below covers both.
        if (ads.IsShowing)
        {
            ads.Close();
        }

        chat.Game.PlayUntil(() => chat.Chat.IsInChatPage, 5);
        Assert.False(chat.Game.Sees("Action1"));
        chat.Game.Tap("CloseChat");
        chat.Game.Step();
        Assert.True(chat.Game.Sees("Action1"));
    }

    /// <summary>
    /// An attempt that gets through adds two entries, question and reply; one that goes to an ad
    /// adds none, even after the ad has closed. The zeros therefore fall on attempt 3 and on
    /// attempt 8, five later.
    /// </summary>
    [Fact]
    public void EveryThirdSendGoesToAnInterstitialAndTheNextFiveLater()
    {
        var ads = new ScriptedAds();
        using var chat = new ChatGame(SharedChatService.Url, ads: ads);
        chat.Open();
        var sent = new List<int>();
        for (var attempt = 1; attempt <= 8; attempt++)
        {
            var before = chat.Dialogue.Count;
            chat.Type("Can you dance?");
            // Closed before Settle, because the game cannot go on to finish a turn behind an open
            // ad.
            if (ads.IsShowing)
            {
                ads.Close();
            }

            chat.Settle();
            sent.Add(chat.Dialogue.Count - before);
        }

        Assert.Equal([2, 2, 0, 2, 2, 2, 2, 0], sent);
    }

    /// <summary>
    /// Follows a suggestion in both places: as a badge outside the chat, which leaves by itself,
    /// and as a bubble inside it, whose button posts the question in the player's name.
    /// </summary>
    [Fact]
    public void AfterAQuietWhileThePetSuggestsAQuestionThatItsBubblePosts()
    {
        using var chat = new ChatGame(SharedChatService.Url);

        // Outside the chat, on the badge for ten seconds.
        chat.Game.Play(41);
        Assert.True(chat.Game.Sees("Panel_Prompt"));
        // Half a second more than the badge's ten, so the check does not fall on the very frame of
        // its leaving.
        chat.Game.Play(10.5f);
        Assert.False(chat.Game.Sees("Panel_Prompt"));

        chat.Open();
        chat.Game.Tap("Play");
        chat.Settle();
        // Single also proves that the tap added one suggestion and no reply to it; type 3 marks it
        // apart from ordinary entries.
        var idle = Assert.Single(chat.Dialogue);
        Assert.Equal(3, idle.type);
        Assert.StartsWith("Ask me: ", idle.content);

        chat.Game.Tap("ButtonPost");
        chat.Settle();
        // The entry after the suggestion must be its question word for word, without the "Ask me:
        // " that the bubble puts in front.
        Assert.Equal([idle.question, idle.question], chat.Dialogue.Skip(1).Take(1).Select(entry => entry.content).Append(idle.question));
        Assert.Equal(0, chat.Dialogue[^1].type);
    }

    [Fact]
    public void ThePandaOffersItsKungFuAndTheBubblesButtonPlaysIt()
    {
        using var chat = new ChatGame(SharedChatService.Url, pet: "panda");
        var play = chat.Chat.Prompts.Single(set => set.PromptType == "Play");
        // An empty name stands for a question without an action, so those places are left out of
        // the comparison.
        Assert.Equal(["KungFu", "BambooForest", "MapleForest", "Snow"], play.ActionName.Where(name => name != ""));

        // Only what the panel can carry out here is offered: a trip only once the game has its place.
        var panel = chat.Game.Find<UIChatPandas>();
        Assert.All(chat.Chat.Prompts.SelectMany(set => set.ActionName.Where(name => name != "")), name => Assert.True(panel.CanPlay(name), name));

        chat.Open();
        // The prompt's lists run in parallel: one index picks question, action and both sprites.
        // It must come from the full list, as leaving out the empty names would shift it.
        var kungFu = play.ActionName.ToList().IndexOf("KungFu");
        // The suggestion is added by hand so that the bubble is sure to carry the kung fu action.
        chat.Chat.AddIdleMessage("AI", play.Prompt[kungFu], "KungFu", play.ActionSpriteNormel[kungFu], play.ActionSpritePress[kungFu]);
        chat.Settle();
        chat.Game.Tap("ButtonAction");
        chat.Game.Step(5);

        // The first fight is the drag lesson.
        Assert.False(chat.Chat.IsInChatPage);
        Assert.True(chat.Game.Find<Zumbly.Game.Pets.Panda.PandaControl>().IsGuide);
    }

    [Fact]
    public void TheParrotsToldApartByTheNameBeforeTheColon()
    {
        // CheckSpeaker needs neither pet nor service, so a scene with nothing but the component is
        // enough.
        using var game = TestGame.Start(new GameSetup { Scene = "Empty", Before = app => app.Scenes.Register("Empty", scene => scene.AddChild("Parrots").Add(new UIParrot())) });
        var parrots = game.Find<UIParrot>();

        // The split is at the first colon only, so the second one stays in the words, as does the
        // space after the name. The full text is kept beside the shortened one.
        Assert.Equal(new SpeakStruct("Voz: Hello: friend", " Hello: friend", 1, UIParrot.FirstVoice), parrots.CheckSpeaker("Voz: Hello: friend"));
        Assert.Equal(new SpeakStruct("Zodur:Hi", "Hi", 2, UIParrot.SecondVoice), parrots.CheckSpeaker("Zodur:Hi"));
        // Kiki is neither parrot, so nothing is cut off and either parrot may speak the line. That
        // is why the type is checked as a range.
        var other = parrots.CheckSpeaker("Kiki: hello");
        Assert.Equal(("Kiki: hello", "Kiki: hello"), (other.content, other.showContent));
        Assert.InRange(other.type, 1, 2);
    }

    [Fact]
    public void EachParrotsBubbleShowsTheFaceOfTheParrotWhoSaidItAndNotTheSpaceAfterItsName()
    {
        // Gives the same answer to whatever is asked, so the speaker is known in advance: Zodur,
        // the second parrot.
        using var service = new LoopbackServer(context =>
        {
            context.Response.ContentType = "application/json";
            context.Response.OutputStream.Write("{\"reply\":\"Zodur: Hi there!\"}"u8);
            context.Response.Close();
        });
        var ads = new ScriptedAds();
        using var chat = new ChatGame(service.Url.TrimEnd('/'), pet: "parrots", ads: ads);
        chat.Game.Tap("ChatButton");
        ads.Close();
        chat.Game.PlayUntil(() => chat.Chat.IsInChatPage, 5);
        chat.Type("Who are you?");
        chat.Settle();

        // Bubbles that are not live or carry no entry are passed over; Single then demands exactly
        // one reply on show.
        var reply = chat.Game.App.Scenes.Current.FindAll<Message>().Single(bubble => bubble.Node.IsLive && bubble.Entry?.type == DialogueMessageExpand.Reply);
        // The entry still has the space after the colon, and the label shows the words without it.
        Assert.Equal((" Hi there!", "Hi there!"), (reply.Entry!.showContent, reply.Text.Text));
        Assert.Equal(2, reply.Avatars.Count);
        // Types count from 1 and the avatars from 0, so the parrot of type 2 has the face at index
        // 1.
        Assert.Same(reply.Avatars[1], reply.AvatarFace!.Sprite);
    }

    [Fact]
    public void AfterTenSendsAVideoIsAskedForToGoOnChattingAndWatchingItLetsTheChatGoOn()
    {
        // The third and the eighth attempt go to an ad; the continue gate counts the ten that get through.
        var ads = new ScriptedAds { Interstitials = LoadOutcome.Fails, Videos = LoadOutcome.Fails };
        using var chat = new ChatGame(SharedChatService.Url, ads: ads);
        chat.Open();
        for (var attempt = 1; attempt <= 11; attempt++)
        {
            chat.Type("Can you sing a song?");
            if (ads.IsShowing)
            {
                ads.Close();
            }

            chat.Settle();
        }

        // Eleven attempts less the third and the eighth leave nine turns of two entries each. The
        // twelfth attempt then meets the panel and adds nothing.
        Assert.Equal(18, chat.Dialogue.Count);
        chat.Type("Can you sing a song?");
        Assert.True(chat.Game.Sees("Panel_ContinueChat"));
        Assert.Equal(18, chat.Dialogue.Count);

        chat.Game.Tap("WatchVideo");
        Assert.Equal("rewarded", ads.Shown[^1]);
        ads.Close(watched: true);
        chat.Game.Step(2);
        Assert.False(chat.Game.Sees("Panel_ContinueChat"));
        chat.Type("Can you sing a song?");
        chat.Settle();
        // Two more entries and not four: the message held back by the panel was not sent
        // afterwards, only the one typed after the video.
        Assert.Equal(20, chat.Dialogue.Count);
    }
}
