/*
 * Plays the pets' actions and entrances in a simulated game and checks the props, friends and
 * effects that go with them. Most tests let the pet come to rest, tap an action button, play on
 * for a set time and then read the state of the prop or animator. Many also cut the action short,
 * by a drag or another action, because whatever it changed (camera, coat, shape, visitor, mirror)
 * must then be put back. The times are tuned to the length of each action, so changing an
 * animation may mean changing them here.
 */
using Zumbly.Art.Characters;
using Zumbly.Art.Characters.Cast;
using Zumbly.Game.Player;
using Zumbly.Game.Props;

namespace Zumbly.Tests.Pets;

public class CastPropTests
{
    [Fact]
    public void TheSweetGirlShowsHerFaceForMostOfHerTwirl()
    {
        using var game = TestGame.WithPet(new GameSetup { Pet = "sweet-girl" });
        var camera = game.App.Scenes.Current.Find<Camera>()!.Node;
        game.Tap("Action4");
        var (facing, frames) = (0, 6 * 60);
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            var head = game.Pet.Node.Find(PetParts.Head)!;
            // The dot product is positive while the head's forward axis points less than 90
            // degrees away from the camera. Of 360 frames, more than 252 must pass.
            facing += Vector3.Dot(head.Rotation * Vector3.UnitZ, (camera.Position - head.Position).Normalized) > 0 ? 1 : 0;
        }

        Assert.True(facing > frames * 0.7f, $"Her face was turned away in {frames - facing} of {frames} frames.");
    }

    [Theory]
    [InlineData("panda", false)]
    [InlineData("crazy-dog", false)]
    [InlineData("tyrannosaurus", true)]
    public void AnEntranceWalksWithTheDefaultEaseAndOnlyTheTyrannosaurusAtAnEvenPace(string pet, bool even)
    {
        using var game = TestGame.Start(new GameSetup { Pet = pet });
        var entrance = game.Find<MovePrologue>();

        // The way walked, frame by frame, from the first step of the walk until its time is up.
        var last = game.Pet.Node.Position;
        // The position is kept from before the first movement, so the first entry below already
        // holds a real step.
        game.PlayUntil(() => game.Pet.Node.Position != last, 10);
        List<float> walked = [Vector3.Distance(last, game.Pet.Node.Position)];
        last = game.Pet.Node.Position;
        for (var frame = 1; frame < entrance.MoveTime * 60; frame++)
        {
            game.Step();
            // Each entry is the total way walked so far, so the list never falls and its last
            // entry is the whole way.
            walked.Add(walked[^1] + Vector3.Distance(last, game.Pet.Node.Position));
            last = game.Pet.Node.Position;
        }

        // The share of the way covered by half the time: about 0.5 at an even pace, and well above
        // it when the walk starts fast and slows down.
        var halfway = walked[walked.Count / 2] / walked[^1];
        Assert.True(even ? halfway is > 0.4f and < 0.6f : halfway > 0.68f, $"Half the time walked {halfway:P0} of the way.");
    }

    [Fact]
    public void TheFoxLeapsOutOfThePictureInFixedStepsAndLandsOnTheGroundItLeftFrom()
    {
        using var game = TestGame.WithPet(new() { Pet = "fox" });
        game.WaitForRest();
        game.Tap("Action3");
        var frames = 0;
        // The first half of the condition is always true; it is there to count the checks made
        // until the fox is 7 units up.
        game.PlayUntil(() => ++frames > 0 && game.Pet.Node.Position.Y >= 7, 2, "the fox is at the top of its leap");
        Assert.InRange(frames, 46, 49);
        // Height alone would not show that the fox has left the picture, so its foot is projected
        // to the screen as well.
        Assert.False(game.App.Screen.SafeArea.Contains(game.ScreenPoint(game.Pet.Node.Find(PetParts.LeftFeet)!)), "The fox is still in the picture at the top.");

        game.PlayUntil(() => game.Pet.playerAni.GetBool(MoveFoxJump.Land), 2, "the fox lands");
        Assert.Equal(0, game.Pet.Node.Position.Y, 3);

        // Another action in mid-air brings the fox back to its ground at once.
        game.WaitForRest();
        game.Tap("Action3");
        game.Play(0.5f);
        Assert.True(game.Pet.Node.Position.Y > 2, "The fox is up in the air.");
        game.Tap("Action1");
        // Nothing is played between the tap and this check, so a fox that fell back gradually
        // would fail.
        Assert.Equal(0, game.Pet.Node.Position.Y, 3);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlyAVisitOfTheFoxThatRunsItsFullTimeAsksForTheNewGamePrompt(bool cutShort, bool prompted)
    {
        using var game = TestGame.WithPet(new()
        {
            Pet = "cat",
            Settings = new() { ["Promotion:PromptApp:Name"] = "Apple Picnic", ["Promotion:PromptApp:Id"] = "com.example.picnic" },
        });
        game.Tap("Action2");
        game.Play(4);
        // Both cases play ten seconds in all, so only the interruption can account for a different
        // outcome.
        if (cutShort)
        {
            game.Tap("Action1");
        }

        game.Play(6);
        Assert.False(game.Find<MoveCatFox>().IsMove);
        Assert.Equal(prompted, game.Sees("MorePrompt"));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(1)]
    public void APickOnEnteringAStateNeverRepeatsTheLastOneUnlessItIsToldThatItMay(int range)
    {
        using var game = TestGame.WithPet();
        var animator = game.Pet.playerAni;
        // The strict one keeps the default of IsControlRandom, so this also pins down that
        // default.
        var (strict, plain) = (new RandomBehavior2 { Parameter = "Pick", Range = range }, new RandomBehavior2 { Parameter = "Pick", Range = range, IsControlRandom = false });
        // No pick can be -1, so the first pick never counts as a repeat.
        var (last, lastPlain, repeats) = (-1, -1, 0);
        for (var i = 0; i < 200; i++)
        {
            // Both write to the same parameter, so each pick is read before the other runs. The
            // strict one finds the plain one's pick there on its next turn, and so cannot use the
            // parameter to recall its own.
            strict.OnEnter(animator);
            var picked = animator.GetInteger("Pick");
            Assert.InRange(picked, 0, range - 1);
            // With a range of 1 the only pick is 0, so a repeat cannot be avoided and is allowed.
            Assert.True(range == 1 || picked != last, $"The pick {picked} came twice running.");
            last = picked;
            plain.OnEnter(animator);
            repeats += animator.GetInteger("Pick") == lastPlain ? 1 : 0;
            lastPlain = animator.GetInteger("Pick");
        }

        Assert.True(repeats > 0, "A pick that may repeat never did.");
    }

    [Fact]
    public void ThePetGreetsWithOnePawOrTheOtherAsItArrives()
    {
        HashSet<string> greetings = [];
        // The seed decides the greeting, so several are tried, stopping as soon as both greetings
        // have been seen.
        for (var seed = 1; seed <= 8 && greetings.Count < 2; seed++)
        {
            using var game = TestGame.Start(new GameSetup { Pet = "panda", Seed = seed });
            game.PlayUntil(() => game.Pet.playerAni.Current.Name is "greet" or "greetOtherPaw", 5);
            greetings.Add(game.Pet.playerAni.Current.Name);
        }

        // Sorted, because either greeting may turn up first.
        Assert.Equal(["greet", "greetOtherPaw"], greetings.Order());
    }

    [Theory]
    [InlineData("fox")]
    [InlineData("cat")]
    public void TheFriendWalksInAndWavesOnlyOnceItsStrollHasBroughtItToItsSpotEachVisit(string pet)
    {
        using var game = TestGame.WithPet(new() { Pet = pet });
        game.WaitForRest();
        // The second visit follows one that was cut short, and shows that the friend starts again
        // from its walk and not from where it stopped.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Tap("Action2");
            game.Play(0.6f);
            // Single fails unless the visitor's item holds exactly one character.
            var friend = game.Find<WalkOutVisitor>().ChildItem!.FindAll<Character>().Single().Animator;
            Assert.Equal("walk", friend.Current.Name);
            game.Play(1.2f);
            // During a blend the state being entered is in Next, so that is preferred; otherwise a
            // wave just beginning would still read as the walk.
            Assert.Equal(Zumbly.Content.Pets.Acts.Visit.Greet, (friend.Next ?? friend.Current).Name);
            game.Tap("Action1");
            game.WaitForRest();
        }
    }

    [Fact]
    public void AVisitIsCutShortByADragAndTheFriendGoesAtOnce()
    {
        using var game = TestGame.WithPet(new() { Pet = "cat" });
        game.WaitForRest();
        game.Tap("Action2");
        game.Play(3);
        var visit = game.Find<MoveCatFox>();
        // Confirms that the visit is under way, since the checks after the drag would otherwise
        // pass without anything having been stopped.
        Assert.True(visit.IsMove && visit.ChildItem!.Active && game.Pet.playerAni.GetBool(WalkOutVisitor.Action2_Move));
        Assert.True(game.Pet.Node.Position.Length() > 0.4f, "The cat did not walk out to meet the fox.");

        game.Pet.StartDrag();
        game.Step();
        Assert.False(visit.IsMove || visit.ChildItem.Active || game.Pet.playerAni.GetBool(WalkOutVisitor.Action2_Move));
        game.Pet.EndDrag();
    }

    [Fact]
    public void TheStoneBurstsIntoPiecesThatFlyOutwardsAndAreGoneSoonAfter()
    {
        using var game = TestGame.WithPet(new() { Pet = "tyrannosaurus" });
        game.WaitForRest();
        game.Tap("Action2");
        game.Play(1);
        var stone = game.Find<MoveItemTyran6>();
        // The nodes are listed while the stone is whole and kept, so that they can still be asked
        // about after they are destroyed.
        var pieces = stone.ChildItem!.FindAll<MeshRenderer>().Select(renderer => renderer.Node).ToList();
        var before = pieces.Select(piece => piece.Position).ToList();

        game.Play(1.8f);
        Assert.All(pieces, piece => Assert.NotNull(piece.Get<Body>()));
        // Half is rounded down, so of 7 pieces 3 must have moved more than 0.15; a few may stay
        // near where they were.
        Assert.True(pieces.Zip(before).Count(pair => Vector3.Distance(pair.First.Position, pair.Second) > 0.15f) >= pieces.Count / 2, "The pieces hardly moved.");

        game.Play(6.5f);
        Assert.All(pieces, piece => Assert.True(piece.IsDestroyed));
        Assert.False(stone.IsMove);
    }

    [Fact]
    public void EachMirrorActionBringsAFreshGlassWithItsOwnReflectionAndAnotherActionTakesItAway()
    {
        using var game = TestGame.WithPet(new() { Pet = "rabbit" });
        game.WaitForRest();
        game.Tap("Action2");
        game.Play(1);
        var prop = game.Find<MoveMirror>();
        // Both are kept so that the first mirror can be checked, and its texture compared, after
        // it has gone.
        var (first, glass) = (prop.Mirror!, prop.Mirror!.Find<Mirror>()!);
        Assert.True(first.IsLive && glass.Texture.Width > 0);
        // A positive result means that the camera lies on the side the plane's normal points to,
        // which is the side that reflects.
        Assert.True(Plane.DotCoordinate(glass.Plane, Camera.Main!.Node.Position) > 0, "The glass faces away from the player.");

        game.Tap("Action3");
        game.Step();
        Assert.True(first.IsDestroyed && prop.Mirror is null);

        game.WaitForRest();
        game.Tap("Action2");
        game.Play(1);
        // Compares references: a second mirror drawing into the first one's texture would fail.
        Assert.NotSame(glass.Texture, prop.Mirror!.Find<Mirror>()!.Texture);
        // Eight seconds after the tap the mirror must have gone by itself, with no other action to
        // remove it.
        game.Play(7);
        Assert.Null(prop.Mirror);
    }

    [Fact]
    public void TheTyrannosaurusShakesTheGroundAsItComesRoarsWideAndStopsTheShakeWhenItsRoarIsCutShort()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "tyrannosaurus" });
        var camera = Camera.Main!.Node;
        // A set keeps only distinct positions, so a still camera would leave one entry after 120
        // frames.
        HashSet<Vector3> places = [];
        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            places.Add(camera.Position);
        }

        Assert.True(places.Count > 30, "The ground hardly shook as the tyrannosaurus came.");
        game.Play(4);
        game.WaitForRest();
        var rest = camera.Position;
        game.Play(1);
        // Exact equality is meant here: once the pet is at rest, no trace of the shake may remain.
        Assert.Equal(rest, camera.Position);

        game.Tap("Action1");
        game.Play(1);
        var stomp = game.Find<MoveItemTyran1>();
        Assert.True(stomp.CurrentState == 2 && game.Pet.playerAni.GetBool(MoveItemTyran1.Action1_Roaring));
        game.Play(0.5f);
        Assert.True(game.Pet.playerAni.Curve(Zumbly.Art.Characters.Face.Open) > 0.8f, "The tyrannosaurus roars with its mouth all but shut.");
        game.Tap("Action1");
        game.Step();
        // Tapping the action that is already running must not start it over, so the state stays at
        // 2.
        Assert.Equal(2, stomp.CurrentState);

        game.Tap("Action4");
        game.Play(0.5f);
        // Taken half a second after the roar is cut short, then compared half a second later; a
        // shake still running would move the camera in between.
        var still = camera.Position;
        game.Play(0.5f);
        Assert.False(stomp.IsMove);
        Assert.Equal(still, camera.Position);
    }

    [Fact]
    public void TheTyrannosaurusTakesItsSleepingShapeForANapAndWakesFromItWhenTheNapEndsOrIsCutShort()
    {
        using var game = TestGame.WithPet(new() { Pet = "tyrannosaurus" });
        var skin = game.Pet.BlendShapes!;
        // An empty shape could reach full weight without changing the mesh, so the weights checked
        // below would mean nothing.
        Assert.NotEmpty(skin.Mesh.BlendShapes[PlayerAniController.SleepShape].Moves);
        // Both naps are taken by the same pet, so the second also shows that the first left it
        // able to sleep again.
        foreach (var cutShort in new[] { false, true })
        {
            game.WaitForRest();
            game.Tap("Action4");
            game.Play(3);
            Assert.Equal(100, skin.GetBlendShapeWeight(PlayerAniController.SleepShape));
            if (cutShort)
            {
                game.Pet.StartDrag();
                game.Step();
                game.Pet.EndDrag();
            }

            game.Play(5);
            Assert.Equal(0, skin.GetBlendShapeWeight(PlayerAniController.SleepShape));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCrazyDogsCoatGoesWildAfterAMomentAndComesBackWhenTheActionEndsOrIsCutShort(bool cutShort)
    {
        using var game = TestGame.WithPet(new() { Pet = "crazy-dog" });
        var coat = ((Character)game.Pet.Node).Skin;
        // Kept as a reference, because the checks below ask for this very material back and not
        // for one that looks like it.
        var normal = coat.Material;
        game.WaitForRest();
        game.Tap("Action1");
        game.Play(0.3f);
        // The coat must change only after a moment: still normal 0.3 seconds after the tap, wild
        // by 1.3 seconds.
        Assert.Same(normal, coat.Material);
        game.Play(1);
        Assert.Same(CrazyDogDesign.Crazy, coat.Material);
        if (cutShort)
        {
            game.Pet.StartDrag();
            game.Step();
            Assert.Same(normal, coat.Material);
            game.Pet.EndDrag();
        }
        else
        {
            game.Play(4.5f);
            Assert.Same(normal, coat.Material);
        }

        // Runs the action again in both cases, to show that putting the coat back does not stop it
        // from changing a second time.
        game.WaitForRest();
        game.Tap("Action1");
        game.Play(1.3f);
        Assert.Same(CrazyDogDesign.Crazy, coat.Material);
    }

    [Fact]
    public void ATappedLittlePumpkinDancesOnceThroughAndTheJigSetsThemAllDancing()
    {
        using var game = TestGame.WithPet(new() { Pet = "pumpkin" });
        game.WaitForRest();
        var pumpkins = game.App.Scenes.Current.FindAll<SmallPumpkin>();
        Assert.True(pumpkins.Count >= 3, "The pumpkin patch has too few little pumpkins.");
        var first = pumpkins[0].Node.Get<Animator>()!;
        // Aims 0.18 above the pumpkin's position and projects that to the screen, as the tap needs
        // a screen point.
        var middle = Camera.Main!.WorldToScreen(pumpkins[0].Node.Position + new Vector3(0, 0.18f, 0)).XY;

        game.Tap(middle);
        game.Play(0.5f);
        Assert.True(first.Current.Name is "hop" or "spin", $"The tapped pumpkin is in {first.Current.Name}.");
        var dance = first.Current.Name;
        // A tap during the dance must not switch it to the other one, and the neighbours must not
        // join in.
        game.Tap(middle);
        game.Play(0.3f);
        Assert.Equal(dance, first.Current.Name);
        Assert.All(pumpkins.Skip(1), other => Assert.Equal("idle", other.Node.Get<Animator>()!.Current.Name));
        game.PlayUntil(() => first.Current.Name == "idle", 3, "the tapped pumpkin sits down again");

        game.Tap("Action2");
        game.Play(0.6f);
        // The jig reaches the whole patch, including the pumpkin that has just sat down from its
        // own dance.
        Assert.All(pumpkins, pumpkin => Assert.NotEqual("idle", pumpkin.Node.Get<Animator>()!.Current.Name));
    }

    [Fact]
    public void TheScarecrowsCrowSitsThroughItsEntranceAndStartsAtEachTouchAndAction()
    {
        using var game = TestGame.WithPet(new() { Pet = "scarecrow" });
        var crow = game.Find<ItemCrow>().CrowAni;
        game.PlayUntil(() => !game.Pet.playerAni.IsIn(PetAnimation.Tags.EnterGame), 6, "the scarecrow has come in");
        Assert.Equal("idle", crow.Current.Name);

        game.WaitForRest();
        game.Tap(PetParts.Belly);
        game.Play(0.3f);
        Assert.Equal("startled", crow.Current.Name);
        // The crow must settle first, or the check after the action could pass on the fright left
        // over from the touch.
        game.PlayUntil(() => crow.Current.Name == "idle", 3, "the crow settles");

        game.WaitForRest();
        game.Tap("Action2");
        game.Play(0.3f);
        Assert.Equal("startled", crow.Current.Name);
    }
}
