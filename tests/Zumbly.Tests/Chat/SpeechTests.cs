/*
 * Covers how a reply is cut up for speech and what the chat does when the sound is bad or
 * replaced. The cutting is tested directly on TextToSpeech.Chunks. The other tests drive a
 * ChatGame until it settles, and both expect the AI state to return to Null.
 */
using System.Text;
using Zumbly.Game.Chat;
using Zumbly.Tests.Engine;

namespace Zumbly.Tests.Chat;

public sealed class SpeechTests
{
    /// <summary>
    /// Punctuation is dropped, and it cuts only once six characters are gathered: "Hi" is too
    /// short, so it joins "how are you". A cut at the very end leaves an empty last piece, as with
    /// "Hello there!", while "你呢" is too short to be cut.
    /// </summary>
    [Theory]
    [InlineData("Hi, how are you? Fine.", new[] { "Hi how are you", " Fine" })]
    [InlineData("Hello there!", new[] { "Hello there", "" })]
    [InlineData("Ok", new[] { "Ok" })]
    [InlineData("你好，我是熊猫。你呢？", new[] { "你好我是熊猫", "你呢" })]
    public void ATextIsCutAtItsPunctuationIntoPiecesOfSixOrMore(string text, string[] chunks) =>
        Assert.Equal(chunks, TextToSpeech.Chunks(text));

    [Fact]
    public void AReplyThatIsNotSoundIsAPauseAndTheChatGoesOn()
    {
        using var server = new LoopbackServer(context =>
        {
            // Requests to any other path, the speech among them, get bytes that cannot be decoded
            // as sound.
            var chat = context.Request.Url!.AbsolutePath == "/chat/four";
            context.Response.OutputStream.Write(Encoding.UTF8.GetBytes(chat ? """{ "reply": "Hello there, friend!" }""" : "RIFF-not-really"));
            context.Response.Close();
        });
        using var chat = new ChatGame(server.Url);
        chat.Open();
        chat.Type("Hi");
        chat.Settle();

        Assert.Equal("Hello there, friend!", chat.Dialogue[^1].content);
        Assert.Contains(chat.Game.Lines, line => line.StartsWith("Get audio clip failed", StringComparison.Ordinal));
        Assert.Equal(AIManager.AIState.Null, chat.Chat.CurrentState);
    }

    [Fact]
    public void ANewTextCutsTheSoundOfTheOldOne()
    {
        using var chat = new ChatGame(SharedChatService.Url);
        chat.Open();
        var speech = chat.Game.Find<TextToSpeech>();
        speech.StartSpeak("This is a long sentence that the cat takes a good while to say out loud.");
        chat.AwaitReplies();
        chat.Game.PlayUntil(() => chat.Chat.CurrentState == AIManager.AIState.Speaking, 30);

        speech.StartSpeak("Hello!");
        // No step runs between the call and this check, so StartSpeak itself must stop the old
        // sound.
        Assert.False(speech._AudioSource!.IsPlaying);
        chat.Settle();
        Assert.Equal(AIManager.AIState.Null, chat.Chat.CurrentState);
    }
}
