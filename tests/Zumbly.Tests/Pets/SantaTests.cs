/*
 * Plays Santa's game with taps and reads back who is out, where the props are and what was stored.
 * The number under CurrentPlayerKey selects the character: 0 is Santa, 1 Mrs Claus, 2 the elf and
 * 3 the reindeer, and the Stand button on show carries the same number. Both props are followed
 * from the hand to their landing and then cut short by another action, which must clear them
 * within a few steps. Choices and purchases are checked again in a restarted game.
 */
using Zumbly.Art.Characters;
using Zumbly.Art.Characters.Cast;
using Zumbly.Game;
using Zumbly.Game.Chat;
using Zumbly.Game.Dress;
using Zumbly.Game.Props;

namespace Zumbly.Tests.Pets;

/// <summary>Santa Claus's household: who is out, the switch, the two throws and the skins.</summary>
public sealed class SantaTests
{
    /// <summary>
    /// Read through game.Pet on each call, because a switch changes who is out.
    /// </summary>
    private static Character Out(TestGame game) => (Character)game.Pet.Node;

    /// <summary>Whether the one who is out is of this design; designs are remade between scenes, so they are told apart by their faces.</summary>
    private static bool IsOut(TestGame game, CharacterDesign design) => Out(game).Design.Face == design.Face;

    [Fact]
    public void TheSwitchBringsOutAnotherOfTheHouseholdWithItsOwnVoiceAndKeepsItAfterARestart()
    {
        using var game = TestGame.WithPet(new() { Pet = "santa" });
        game.WaitForRest();
        Assert.True(IsOut(game, SantaDesign.Design));
        Assert.True(game.Sees("Stand0") && !game.Sees("Stand2") && !game.Sees("Nose"));

        // The back key closes the card rather than asking to leave.
        game.Tap("Stand0");
        game.Step(20);
        Assert.True(game.Sees("Character2"));
        game.Tap(Key.Back);
        game.Step(5);
        Assert.False(game.Sees("Character2") || game.Sees("ExitPanel"));

        game.Tap("Stand0");
        game.Step(20);
        game.Tap("Character2");
        // The change takes some time after the tap, so the test waits for the new face before it
        // reads the store and the voice.
        game.PlayUntil(() => IsOut(game, ElfDesign.Design), 5, "the elf is out");
        Assert.Equal(2, game.App.Store.GetInt(UIChangeStan.CurrentPlayerKey));
        Assert.Equal("santa_elf.mp3", game.Find<TextToSpeech>().Speaker);
        Assert.True(game.Sees("Stand2") && !game.Sees("Stand0"));

        using var again = game.Restart(SceneNames.Game);
        again.Step(30);
        Assert.True(IsOut(again, ElfDesign.Design));

        // The reindeer's own button is there with the reindeer alone.
        again.WaitForRest();
        // The elf is out after the restart, so the switch is now opened with Stand2 and not
        // Stand0.
        again.Tap("Stand2");
        again.Step(20);
        again.Tap("Character3");
        again.PlayUntil(() => again.Sees("Nose"), 5, "the reindeer's nose button shows");
        Assert.True(IsOut(again, ReindeerDesign.Design));
        Assert.Empty(again.TakeErrors());
    }

    /// <summary>
    /// The second value is what the store must still give afterwards: 7 and -1 are not overwritten
    /// although Santa comes out, and the text "elf" reads as 0 when asked for as a number.
    /// </summary>
    [Theory]
    [InlineData("""{ "CurrentPlayer": 7 }""", 7)]
    [InlineData("""{ "CurrentPlayer": -1 }""", -1)]
    [InlineData("""{ "CurrentPlayer": "elf" }""", 0)]
    public void AStoredCharacterThatNamesNoneOfTheHouseholdBringsOutSantaAndIsLeftAlone(string prefs, int kept)
    {
        using var game = TestGame.WithPet(new() { Pet = "santa", Prefs = prefs });
        game.Step(30);
        Assert.True(IsOut(game, SantaDesign.Design));
        Assert.True(game.Sees("Stand0"));
        Assert.Equal(kept, game.App.Store.GetInt(UIChangeStan.CurrentPlayerKey));
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheChatHidesTheSwitchAndGivesBackTheOneThatWasShown()
    {
        // The character is stored before the game starts, so Mrs Claus is out and the second
        // button is the one that the chat has to give back.
        using var chat = new Chat.ChatGame(Chat.SharedChatService.Url, pet: "santa", before: app => app.Store.SetInt(UIChangeStan.CurrentPlayerKey, 1));
        var game = chat.Game;
        game.WaitForRest();
        var panel = game.Find<UIChatSantaClaus>();
        Assert.Equal(4, panel.Panel_Stans.Count);
        chat.Open();
        Assert.DoesNotContain(panel.Panel_Stans, stand => stand.Active);
        game.Tap("CloseChat");
        game.Step(2);
        // Compares all four in order, so showing the first button again, or all of them, fails.
        Assert.Equal([false, true, false, false], panel.Panel_Stans.Select(stand => stand.Active));
    }

    [Fact]
    public void APresentGoesFromTheHandIntoTheSackAndIsPutAwayWhenCutShort()
    {
        using var game = TestGame.WithPet(new() { Pet = "santa" });
        game.WaitForRest();
        var toss = game.Find<MoveItemStan>();
        var present = toss.ChildItem!;
        game.Tap("Action1");
        game.Step(10);
        Assert.True(present.Active && present.Parent == toss.HandPos, "The present is not in Santa's hand.");

        // ThrowTime is when the present leaves the hand; the extra 0.8 gives it time to reach the
        // sack.
        game.Play(toss.ThrowTime + 0.8f);
        Assert.True(toss.IsThrow);
        Assert.True(Vector3.Distance(present.Position, toss.TargetPos.Position) < 0.05f, $"The present is at {present.Position}, not in the sack at {toss.TargetPos.Position}.");
        game.PlayUntil(() => !present.Active, 10, "the present is put away");
        Assert.False(toss.IsMove);

        game.Tap("Action1");
        game.Play(0.5f);
        game.Tap("Action2");
        game.Step(3);
        // The present must be hidden and both flags cleared, or the next throw would begin from a
        // half-finished one.
        Assert.False(present.Active || toss.IsMove || toss.IsThrow);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void AThrownThingFliesTowardsThePlayerLandsInFrontAndIsClearedAway()
    {
        using var game = TestGame.WithPet(new() { Pet = "santa" });
        game.WaitForRest();
        var throwing = game.Find<MoveItemLadyStan2>();
        game.Tap("Action4");
        game.Step(10);
        // Kept in a local because TempItem is null once the throw ends, and the checks after that
        // still need the thing.
        var item = throwing.TempItem!;
        // In the hand it is moved by its parent and not by physics: the body is kinematic and the
        // collider is off until it is thrown.
        Assert.True(item.rigid.IsKinematic && !item.coll.Enabled && item.Node.Parent == throwing.HandPos);
        Assert.Contains(item.mat.Material, item.tex);

        game.Play(throwing.ThrowTime + 1.5f);
        var pet = game.Pet.Node.Position;
        Assert.False(item.rigid.IsKinematic);
        // The range leaves room for things of different heights at rest and for a slight sinking
        // into the ground.
        Assert.True(item.Node.Position.Y is > -0.05f and < 0.4f, $"The thrown {item.Node.Name} is at {item.Node.Position}, not on the ground.");
        // The player is on the side of smaller Z, so the thing must lie at least 0.2 below the
        // pet's own Z.
        Assert.True(item.Node.Position.Z < pet.Z - 0.2f, $"The thrown {item.Node.Name} at {item.Node.Position} did not go towards the player.");
        Assert.True(game.App.Screen.SafeArea.Contains(game.ScreenPoint(item.Node)), "The thrown thing landed out of view.");

        game.PlayUntil(() => !throwing.IsMove, 10, "the throw ends");
        Assert.Null(throwing.TempItem);
        Assert.False(item.Node.Active);

        // A look that it does not have is its first.
        item.ChangeTexture(item.tex.Count);
        Assert.Same(item.tex[0], item.mat.Material);

        // Cut short by the next action, the thing in the hand goes at once.
        game.Tap("Action4");
        game.Play(0.5f);
        game.Tap("Action1");
        game.Step(3);
        Assert.Null(throwing.TempItem);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ASkinBoughtWithTapsIsWornByWhoeverIsOutAfterARestartAndTooFewCoinsChangeNothing()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "santa", Scene = SceneNames.Dress });
        game.Step(30);
        game.Tap("Skin1");
        game.Step(5);
        Assert.Equal(20, game.Coins);
        game.Tap("Skin5");
        game.Step(5);
        Assert.True(game.Sees("Panel_NoCoin"));
        Assert.Equal(20, game.Coins);
        // The 20 coins left are too few for Skin5, so its mark of purchase stays at 0 and no coins
        // are taken.
        Assert.Equal(0, game.App.Store.GetInt("HaveBuySantaSkinChecks"));

        // Puts Mrs Claus out for the next game, so that the skin bought before is seen on someone
        // other than Santa.
        game.App.Store.SetInt(UIChangeStan.CurrentPlayerKey, 1);
        using var again = game.Restart(SceneNames.Game);
        again.Step(30);
        var lady = Out(again);
        Assert.True(IsOut(again, MrsClausDesign.Design));
        Assert.NotNull(lady.Skin.Mesh.Marks);
        // The bought skin recolours her dress and leaves the apron in the colour of her design, so
        // the two marks are checked apart.
        Assert.NotEqual(MrsClausDesign.DressColor.Packed, lady.Skin.Material.Marks![MrsClausDesign.Dress].Packed);
        Assert.Equal(MrsClausDesign.ApronColor.Packed, lady.Skin.Material.Marks![MrsClausDesign.Apron].Packed);
        Assert.Equal(20, again.Coins);
    }
}
