/*
 * Checks how the language is chosen at start-up, kept across a restart and used for the words on
 * screen. Tests set the system locale and stored preferences through GameSetup, then read
 * PlayerPrefsKey, the store and the live labels.
 */
using Zumbly.Game;
using Zumbly.Game.Player;

namespace Zumbly.Tests.GUI;

public sealed class LanguageTests
{
    /// <summary>
    /// Plain zh is known as zh-cn, but zh-TW falls to English. A stored ko beats a German system,
    /// while an unknown xx or the number 7 is passed over for the system's French.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", null, "pt", "Portuguese")]
    [InlineData("zh", null, "zh-cn", "Chinese")]
    [InlineData("zh-TW", null, "en", "English")]
    [InlineData("de-DE", "\"ko\"", "ko", "Korean")]
    [InlineData("fr-FR", "\"xx\"", "fr", "French")]
    [InlineData("fr-FR", "7", "fr", "French")]
    public void TheLanguageIsTheStoredOneElseTheSystemsIfKnownElseEnglish(string locale, string? stored, string code, string name)
    {
        using var game = TestGame.Start(new GameSetup
        {
            Scene = SceneNames.Games,
            Locale = locale,
            Prefs = stored is null ? null : $$"""{ "Game_LanguageCode": {{stored}} }""",
        });

        Assert.Equal((code, name), (PlayerPrefsKey.LanguageCode, PlayerPrefsKey.Language));
        // The result is written back, replacing a stored value that was unusable.
        Assert.Equal(code, game.App.Store.GetString("Game_LanguageCode"));
    }

    [Fact]
    public void AChosenLanguageIsKeptAndTheGamesWordsFollowIt()
    {
        using var game = TestGame.WithPet();
        game.Tap("Languages");
        game.Tap("Chinese");
        // The stored code and the code of the text table differ for Chinese.
        Assert.Equal(("zh-cn", "zh"), (PlayerPrefsKey.LanguageCode, game.App.Texts.Code));
        game.Tap(Key.Back);
        Assert.False(game.Sees("LanguagePanel"));

        using var again = game.Restart(SceneNames.Games);
        again.Step(2);
        Assert.Equal("游戏", again.TextOf("Text"));
    }

    [Theory]
    [InlineData("de-DE", "Stimmen", "Roboter")]
    [InlineData("ja-JP", "こえ", "ロボット")]
    [InlineData("en-US", "Voices", "Robot")]
    public void TheVoicePanelNamesTheVoicesInThePlayersLanguageAndStoresTheirOwnNames(string locale, string title, string robot)
    {
        using var game = TestGame.WithPet(new GameSetup { Locale = locale });
        game.Tap("Voices");
        game.Play(0.5f);
        var labels = game.App.Scenes.Current.FindAll<Label>().Where(label => label.IsLive).Select(label => label.Text).ToList();
        Assert.Contains(title, labels);
        Assert.Contains(robot, labels);

        // The button is found by its node name, which stays Robot whatever its label says.
        game.Tap("Robot");
        Assert.Equal("Robot", game.App.Store.GetString("MixerName"));
    }
}
