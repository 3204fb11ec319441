/*
 * Drives a running game through taps, simulated time and sound to check behaviour shared across
 * the pet catalogue. Each test starts its own game for the pet it is given, from the catalogue or
 * an inline row, and then asserts on animation tags, touch codes and what is on screen. The tests
 * that play whole actions end in IsBackToItself, which checks stance, view, touch and the
 * listening loop. ScrubIfAsked comes before it wherever an action may be a wash, because a wash
 * goes on waiting for the sponge. The circus tests call IsBackToItself too, so a change to it
 * reaches them.
 */
using Zumbly.Content.Pets;
using Zumbly.Game.Player;
using States = Zumbly.Game.Player.RepeatStateMachine.AnimalsStates;

namespace Zumbly.Tests.Pets;

/// <summary>What every pet of the cast must do, whatever it looks like.</summary>
public class CastTests
{
    /// <summary>
    /// Pairs a node name with the touch code a tap on it must give. Leg and tail share one code, so
    /// a tap that lands on the wrong one of those two still counts as right.
    /// </summary>
    private static readonly (string Part, Touch Touch)[] Parts =
    [
        (PetParts.Head, Touch.Head), (PetParts.Belly, Touch.Belly), (PetParts.LeftFeet, Touch.LeftFoot),
        (PetParts.RightFeet, Touch.RightFoot), (PetParts.Leg, Touch.LegOrTail), (PetParts.Tail, Touch.LegOrTail),
    ];

    /// <summary>Parts that the body hides from a tap when the pet faces the player: short tails, the birds' that trail behind, and the crocodile's far hind foot, behind its head.</summary>
    private static readonly HashSet<(string Pet, string Part)> Hidden = [("crocodile", PetParts.LeftFeet), ("panda", PetParts.Tail), ("dog", PetParts.Tail), ("rabbit", PetParts.Tail), ("teddy-dog", PetParts.Tail), ("chicken", PetParts.Tail), ("hedgehog", PetParts.Tail), ("parrots", PetParts.Tail), ("ostrich", PetParts.Tail), ("teddy-bear", PetParts.Tail), ("plush-bear", PetParts.Tail), ("santa:3", PetParts.Tail)];

    /// <summary>Every pet, and each further character of a pet of several as "pet:number".</summary>
    public static TheoryData<string> Pets => [.. PetCatalogue.All.Select(pet => pet.Name), "santa:1", "santa:2", "santa:3"];

    /// <summary>
    /// "santa:3" splits in two and becomes the pet "santa" with 3 stored as CurrentPlayer; "dog"
    /// gives one piece, misses the pattern and is used whole. With the $$ prefix only the doubled
    /// braces are filled in, and the single ones stay as JSON.
    /// </summary>
    private static GameSetup Setup(string pet) => pet.Split(':') is [var name, var character]
        ? new() { Pet = name, Prefs = $$"""{ "CurrentPlayer": {{character}} }""" }
        : new() { Pet = pet };

    /// <summary>
    /// Looks up the nodes by part name, so a pet with several nodes of one name is tapped on each,
    /// and a part with no node is passed over rather than failed. Hidden is matched on the full
    /// test name: "santa:3" is listed, so the tails of the other santa entries are still tapped.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pets))]
    public void EachPartOfTheBodyAnswersATapOnTheScreenWhereItIsSeen(string pet)
    {
        using var game = TestGame.WithPet(Setup(pet));
        List<int> touches = [];
        game.Pet.TouchCall.Add(null, (_, code) => touches.Add(code));
        foreach (var (part, touch) in Parts)
        {
            foreach (var node in game.Pet.Node.FindAll<Node>().Where(node => node.Name == part && !Hidden.Contains((pet, part))))
            {
                // A reaction to the previous tap may still be moving the body, so the pet must
                // come to rest before the node's screen point is read. The list is cleared after
                // the wait, so that only codes from this tap are counted.
                game.WaitForRest();
                touches.Clear();
                game.Tap(game.ScreenPoint(node));
                Assert.True(touches is [var code] && code == (int)touch, $"A tap on the {pet}'s {part} gave [{string.Join(", ", touches)}], not {(int)touch}.");
                Assert.True(game.App.Screen.SafeArea.Contains(game.ScreenPoint(node)), $"The {pet}'s {part} is off the screen.");
            }
        }
    }

    /// <summary>
    /// Plays all of the pet's actions in one game, each first to its end and then interrupted, so
    /// whatever an action leaves behind is carried into the next one and shows up there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pets))]
    public void EveryActionRunToItsEndOrCutShortLeavesThePetStandingInViewTouchableAndListening(string pet)
    {
        using var game = TestGame.WithPet(Setup(pet));
        // Setup strips the character number, so "santa:2" is found in the catalogue as "santa" and
        // uses that entry's action count.
        var actions = PetCatalogue.All.First(found => found.Name == Setup(pet).Pet).Actions.Count;
        for (var number = 1; number <= actions; number++)
        {
            game.Tap("Action" + number);
            game.Play(0.5f);
            // Without this check a tap that did nothing would go unnoticed, because the wait below
            // ends at once when the current state does not carry the BigAction tag.
            Assert.True(game.Pet.playerAni.IsIn(PetAnimation.Tags.BigAction), $"The {pet}'s action {number} did not start.");
            game.PlayUntil(() => game.Pet.playerAni.Current.Tag != PetAnimation.Tags.BigAction, 20, $"the {pet}'s action {number} ends");
            ScrubIfAsked(game);
            IsBackToItself(game, $"{pet} after action {number}");

            // The same action cut short, once it is well under way, by the next one.
            game.Tap("Action" + number);
            game.Play(1.3f);
            // The remainder wraps round after the last action: with five actions, 1 is cut short
            // by 2 and 5 by 1. A pet with a single action would be cut short by that same action.
            game.Tap("Action" + (number % actions + 1));
            game.Play(0.5f);
            game.PlayUntil(() => game.Pet.playerAni.Current.Tag != PetAnimation.Tags.BigAction, 20, $"the {pet}'s action {number % actions + 1} ends");
            ScrubIfAsked(game);
            IsBackToItself(game, $"{pet} after action {number} was cut short");
        }
    }

    /// <summary>The sweet girl's extra button opens the free dance instead; the dance's tests show it.</summary>
    public static TheoryData<string> PetsWithAnExtraAction => [.. PetCatalogue.All.Where(pet => pet.ExtraAction is not null && pet.Type != PlayerAniController.PlayerType.SweetGirl).Select(pet => pet.Name)];

    /// <summary>
    /// HaveBuyAction is stored as 1 before the start, so the button plays the action at once. The
    /// action must report number 6, whatever the number of ordinary actions the pet has.
    /// </summary>
    [Theory]
    [MemberData(nameof(PetsWithAnExtraAction))]
    public void TheUnlockedExtraActionPlaysFromItsButtonAndLeavesThePetItself(string pet)
    {
        using var game = TestGame.WithPet(new() { Pet = pet, Prefs = """{ "HaveBuyAction": 1 }""" });
        game.WaitForRest();
        game.Tap("OtherAction");
        game.Play(0.5f);
        Assert.Equal(6, game.Pet.BigActionNumber);
        Assert.True(game.Pet.playerAni.IsIn(PetAnimation.Tags.BigAction), $"The {pet}'s extra action did not start.");
        game.PlayUntil(() => game.Pet.playerAni.Current.Tag != PetAnimation.Tags.BigAction, 20, $"the {pet}'s extra action ends");
        IsBackToItself(game, $"{pet} after its extra action");
    }

    /// <summary>
    /// The flag decides what is expected, not the test's name: the elephant and the crocodile must
    /// be dizzied as well, while the fox must not.
    /// </summary>
    [Theory]
    [InlineData("cat", true)]
    [InlineData("crazy-dog", true)]
    [InlineData("fox", false)]
    [InlineData("panda", false)]
    [InlineData("elephant", true)]
    [InlineData("lion", true)]
    [InlineData("circus", true)]
    [InlineData("mouse", false)]
    [InlineData("gorilla", false)]
    [InlineData("crocodile", true)]
    public void SixQuickTapsOnTheHeadFloorTheCatsAndDogsWithStarsRoundTheirHeads(string pet, bool dizzied)
    {
        using var game = TestGame.WithPet(new() { Pet = pet });
        game.WaitForRest();
        for (var tap = 0; tap < 6; tap++)
        {
            game.Tap(PetParts.Head);
            game.Play(1.5f);
        }

        var stars = game.Pet.ClickHeadEffect!;
        // This is read 1.5 seconds after the sixth tap, while the stars must still be showing;
        // three seconds later they must be gone.
        Assert.Equal(dizzied, stars.Active);
        if (dizzied)
        {
            Assert.Equal("headFall", game.Pet.playerAni.Current.Name);
            Assert.True(Vector3.Distance(stars.Position, game.Pet.Node.Find(PetParts.Head)!.Position) < 1, "The stars are not round the head.");
            game.Play(3);
            Assert.False(stars.Active);
        }
    }

    /// <summary>
    /// Index 1 picks the cat's Wood. An index too high, a negative one and a text value all end at
    /// the Cottage, and none of them may log an error.
    /// </summary>
    [Theory]
    [InlineData("""{ "BGIndex": 1 }""", "Wood")]
    [InlineData("""{ "BGIndex": 9 }""", "Cottage")]
    [InlineData("""{ "BGIndex": -2 }""", "Cottage")]
    [InlineData("""{ "BGIndex": "wood" }""", "Cottage")]
    public void TheChosenBackgroundIsBuiltAndOneThePetLacksFallsBackToItsFirst(string prefs, string place)
    {
        using var game = TestGame.WithPet(new() { Pet = "cat", Prefs = prefs });
        Assert.True(game.App.Scenes.Current.Find(place) is { IsLive: true }, $"The cat is not in its {place}.");
        Assert.Empty(game.TakeErrors());
    }

    public static TheoryData<string> PetsThatChat => [.. PetCatalogue.All.Select(pet => pet.Name)];

    /// <summary>
    /// Opens and closes the chat once for each catalogue pet. Both the chat button and the first
    /// action button must return, since either could stay hidden without the other.
    /// </summary>
    [Theory]
    [MemberData(nameof(PetsThatChat))]
    public void TheChatButtonOpensThePetsChatAndClosingItGivesBackItsButtons(string pet)
    {
        using var chat = new Chat.ChatGame(Chat.SharedChatService.Url, pet: pet);
        chat.Game.WaitForRest();
        chat.Open();
        Assert.True(chat.Game.Sees("ChatList"), $"The {pet}'s chat page is not shown.");
        Assert.False(chat.Game.Sees("ChatButton"), $"The {pet}'s buttons stay over its chat.");
        chat.Game.Tap("CloseChat");
        chat.Game.Step(2);
        Assert.False(chat.Chat.IsInChatPage);
        Assert.True(chat.Game.Sees("ChatButton") && chat.Game.Sees("Action1"), $"The {pet}'s buttons are not back after its chat.");
        Assert.Empty(chat.Game.TakeErrors());
    }

    /// <summary>A wash waits for the player to scrub the pet with its sponge, and ends when the sponge is let go.</summary>
    internal static void ScrubIfAsked(TestGame game)
    {
        // Only a wash in progress with a sponge matches. Otherwise nothing is pressed, so this can
        // be called after any action.
        if (game.App.Scenes.Current.FindAll<Zumbly.Game.Props.MoveItemWash>().FirstOrDefault(wash => wash.IsMove)?.ChildItem is { } sponge)
        {
            var from = game.ScreenPoint(sponge);
            game.Press(from);
            game.MoveTo(from + new Vector2(60, 0), 20);
            game.Release();
            game.Step(2);
        }
    }

    /// <summary>
    /// The order matters: the pet must rest before its pose is measured, and the tap on its head
    /// sets off a reaction that has to finish before the loop can hear a voice.
    /// </summary>
    internal static void IsBackToItself(TestGame game, string when)
    {
        game.WaitForRest();
        var (pet, head) = (game.Pet.Node, game.Pet.Node.Find(PetParts.Head)!);
        // Allows a height of 0.01 off the ground and a lean of about 2.5 degrees, as the cosine of
        // that angle is roughly 0.999.
        Assert.True(MathF.Abs(pet.Position.Y) < 0.01f && Vector3.Dot(pet.Up, Vector3.UnitY) > 0.999f, $"The {when} is not on its feet: at {pet.Position}, up {pet.Up}.");
        Assert.True(game.App.Screen.SafeArea.Contains(game.ScreenPoint(head)), $"The {when} has its head out of view.");
        Assert.Equal(PetGraph.Idle, game.Pet.playerAni.Current.Name);

        List<int> touches = [];
        // Each call adds a handler with a list of its own, so codes from earlier calls cannot
        // upset the check for exactly one head touch.
        game.Pet.TouchCall.Add(null, (_, code) => touches.Add(code));
        game.Tap(game.ScreenPoint(head));
        Assert.True(touches is [(int)Touch.Head], $"The {when} does not answer a tap on its head.");
        var loop = game.Find<RepeatStateMachine>();
        game.PlayUntil(() => loop.currentState == States.Idle, 20, $"the {when} waits to be spoken to");
        game.Microphone.Hum(200, 0.6f);
        // The hum must bring the loop to Listen within the short limit. Waiting for Idle straight
        // after the hum would succeed at once, as the loop was already there.
        game.PlayUntil(() => loop.currentState == States.Listen, 2, $"the {when} hears a voice");
        game.PlayUntil(() => loop.currentState == States.Idle, 20, $"the {when} has said it back");
    }
}
