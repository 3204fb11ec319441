/*
 * Checks the mouse's looks, the trick that belongs to each, and the coats bought in the dressing
 * room. A look is a number kept in the store: it selects the place that UISelectBG shows and the
 * trick that the MouseAction button plays, while the coat is stored apart and survives a change of
 * look. Tests begin from stored preferences or from taps, and those about keeping a choice restart
 * the game and look again.
 */
using Zumbly.Art.Characters;
using Zumbly.Content.Pets.Mouse;
using Zumbly.Game.GUI;
using Zumbly.Art.Characters.Cast;
using Zumbly.Game;
using Zumbly.Game.Chat;
using Zumbly.Game.Player;

namespace Zumbly.Tests.Pets;

public class MouseTests
{
    /// <summary>
    /// Gives one case for each number from 0 to UIMouse.Looks - 1, so raising that count adds its
    /// tests by itself.
    /// </summary>
    public static TheoryData<int> Looks => [.. Enumerable.Range(0, UIMouse.Looks)];

    [Theory]
    [MemberData(nameof(Looks))]
    public void EachLookBringsItsOwnPlaceAndATrickThatLeavesTheMouseItself(int look)
    {
        // With two dollar signs only the double braces are filled in and single ones stay as JSON:
        // look 3 gives { "MouseType": 3 }.
        using var game = TestGame.WithPet(new() { Pet = "mouse", Prefs = $$"""{ "MouseType": {{look}} }""" });
        Assert.Equal(look, game.Find<UISelectBG>().Current);
        Assert.Same(MouseDesign.Coats[0], ((Character)game.Pet.Node).Skin.Material);

        List<int> codes = [];
        game.Pet.MoveComplete.Add(null, (_, code) => codes.Add(code));
        game.Tap("MouseAction");
        game.Play(0.5f);
        // The whole list is compared, so a code sent twice fails as well as a wrong one.
        Assert.Equal([UIMouse.FirstOtherAction + look], codes);
        Assert.Equal(MousePet.LookState(look), game.Pet.playerAni.Current.Name);
        game.PlayUntil(() => !game.Pet.playerAni.IsIn(PetAnimation.Tags.BigAction), 20, $"look {look}'s trick ends");
        game.WaitForRest();
        Assert.True(MathF.Abs(game.Pet.Node.Position.Y) < 0.01f, $"Look {look}'s trick left the mouse at {game.Pet.Node.Position}.");
        Assert.True(game.App.Screen.SafeArea.Contains(game.ScreenPoint(game.Pet.Node.Find(PetParts.Head)!)));
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void AChosenLookIsKeptAndAWatchedVideoUnlocksItsTrickForGoodWhileASkippedOneDoesNot()
    {
        // Lets the test decide how each video ends, watched or skipped.
        var ads = new ScriptedAds();
        using var game = TestGame.WithPet(new() { Pet = "mouse", Ads = ads });
        game.Tap("Backgrounds");
        game.Tap("Background3");
        game.Tap("Close");
        game.Play(1);
        Assert.Equal((3, 3), (game.App.Store.GetInt(UIMouse.TypeKey), game.Find<UISelectBG>().Current));
        Assert.True(game.Find<UIMouse>().AdsAction!.IsLive, "The look's trick has no video badge.");

        game.Tap("MouseAction");
        Assert.Equal("rewardedVideo", ads.Shown[^1]);
        ads.Close(watched: false);
        game.Step(2);
        Assert.NotEqual(MousePet.LookState(3), game.Pet.playerAni.Current.Name);
        // The unlock has a key for each look, made of ActionKey and the look's number; a skipped
        // video must leave it at 0.
        Assert.Equal(0, game.App.Store.GetInt(UIMouse.ActionKey + "3"));

        game.Tap("MouseAction");
        ads.Close(watched: true);
        game.Play(0.5f);
        Assert.Equal(MousePet.LookState(3), game.Pet.playerAni.Current.Name);
        Assert.Equal(1, game.App.Store.GetInt(UIMouse.ActionKey + "3"));

        using var again = game.Restart();
        again.WaitForRest();
        Assert.Equal(3, again.Find<UISelectBG>().Current);
        // Counted just before the tap, so an equal count afterwards means that the unlocked trick
        // asked for no video.
        var shown = ads.Shown.Count;
        again.Tap("MouseAction");
        again.Play(0.5f);
        Assert.Equal(shown, ads.Shown.Count);
        Assert.Equal(MousePet.LookState(3), again.Pet.playerAni.Current.Name);
    }

    /// <summary>
    /// 9 and -1 are numbers outside the looks and "grey" is no number at all; each must end as look
    /// 0 in both the menu and the place.
    /// </summary>
    [Theory]
    [InlineData("""{ "MouseType": 9 }""")]
    [InlineData("""{ "MouseType": -1 }""")]
    [InlineData("""{ "MouseType": "grey" }""")]
    public void AStoredLookThatNamesNoneIsTheFirst(string prefs)
    {
        using var game = TestGame.WithPet(new() { Pet = "mouse", Prefs = prefs });
        Assert.Equal(0, game.Find<UIMouse>().PlayerType);
        Assert.Equal(0, game.Find<UISelectBG>().Current);
    }

    [Fact]
    public void ACoatBoughtInTheDressingRoomIsWornInEveryLookAfterARestart()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "mouse", Scene = SceneNames.Dress });
        game.Step(30);
        game.Tap("Skin2");
        game.Step(5);
        Assert.Equal(10, game.Coins);
        // The button counts from 0 and the stored name from 1, so Skin2, MouseSkin_3 and Coats[2]
        // are the same coat.
        Assert.Equal("MouseSkin_3", game.App.Store.GetString("MouseSkinPath"));
        game.Tap("Skin6");
        game.Step(5);
        Assert.True(game.Sees("Panel_NoCoin"));
        // The 10 coins left do not pay for this one, so neither the worn coat nor the mark of a
        // purchase may change.
        Assert.Equal(("MouseSkin_3", 0), (game.App.Store.GetString("MouseSkinPath"), game.App.Store.GetInt("HaveBuyMouseSkinCandy")));

        using var again = game.Restart(SceneNames.Game);
        again.WaitForRest();
        var mouse = (Character)again.Pet.Node;
        Assert.Equal(MouseDesign.Coats[2].Color.Packed, mouse.Skin.Material.Color.Packed);
        Assert.NotNull(mouse.Skin.Mesh.Marks);
        Assert.Equal(10, again.Coins);

        // Another look brings another place and trick, and keeps the coat.
        again.Tap("Backgrounds");
        again.Tap("Background5");
        again.Play(1);
        Assert.Equal(5, again.Find<UIMouse>().PlayerType);
        Assert.Equal(MouseDesign.Coats[2].Color.Packed, mouse.Skin.Material.Color.Packed);
        Assert.Empty(again.TakeErrors());
    }
}
