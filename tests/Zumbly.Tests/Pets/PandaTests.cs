/*
 * Covers the panda's two dances and its fight, each opened by the one before, the rewarded videos
 * that can stand before the dances, and the dragging lesson given before the first fight. Progress
 * lives in the store: ShowDance2 and ShowFight in the preferences let a test begin with later
 * buttons open, and the keys on PandaControl record dances paid for and the lesson done.
 * ScriptedAds decides how a video ends, and State tells which animation followed.
 */
using Zumbly.Game.Ads;
using Zumbly.Game.Pets.Panda;
using Zumbly.Game.Player;
using Zumbly.Tests.Player;

namespace Zumbly.Tests.Pets;

public class PandaTests
{
    private const string Dance1 = "ButtonAction6", Dance2 = "ButtonAction7", Fight = "ButtonAction8";

    /// <summary>
    /// Prefers the state being blended in, so that one step after a tap the new animation is
    /// reported although the old one is still fading out.
    /// </summary>
    private static string State(TestGame game) => (game.Pet.playerAni.Next ?? game.Pet.playerAni.Current).Name;

    [Fact]
    public void WithNoVideoTheDancesPlayAtOnceAndEachUnlocksTheNextForGood()
    {
        using var game = TestGame.WithPet();
        var panda = game.Find<PandaControl>();
        Assert.True(game.Sees(Dance1) && !game.Sees(Dance2) && !game.Sees(Fight) && !panda.AdsDance1.Active);

        game.Tap(Dance1);
        game.Step();
        Assert.Equal("music1", State(game));
        Assert.True(game.Pet.IsPlaying(panda.Music1Clip));
        Assert.True(game.Sees(Dance2) && !game.Sees(Fight));
        // A dance played without a video opens the next button but is not recorded as paid for.
        Assert.Equal(0, game.App.Store.GetInt(PandaControl.Dance1Key));

        game.Tap(Dance2);
        game.Step();
        Assert.Equal("music2", State(game));
        Assert.True(game.Sees(Fight) && panda.BGCircle.Active);
        game.Play(3.1f);
        Assert.False(panda.BGCircle.Active);
        game.PlayUntil(() => game.Pet.playerAni.Current.Name == "idle", 15);

        using var again = game.Restart();
        again.WaitForRest();
        // The buttons stay open after a restart, but the circle belongs to the moment of unlocking
        // and must not come back.
        Assert.True(again.Sees(Dance2) && again.Sees(Fight) && !again.Find<PandaControl>().BGCircle.Active);
    }

    [Fact]
    public void AVideoPaysForADanceWhenWatchedOrWhenItCannotBeShownButNotWhenSkipped()
    {
        var ads = new ScriptedAds();
        using var game = TestGame.WithPet(new() { Ads = ads, Prefs = """{ "ShowDance2": 1 }""" });
        var panda = game.Find<PandaControl>();
        Assert.True(panda.AdsDance1.Active && panda.AdsDance2.Active);

        game.Tap(Dance1);
        Assert.Equal([MobileAdsManager.RewardedVideoPlacement], ads.Shown);
        ads.Close(watched: false);
        game.Step();
        Assert.True(panda.AdsDance1.Active);
        Assert.NotEqual("music1", State(game));

        // The failure below needs a video that was really asked for, so the tap waits until one is
        // ready again.
        game.PlayUntil(() => MobileAdsManager.Instance!.IsRewardedVideoReady);
        game.Tap(Dance1);
        ads.FailToShow();
        game.Step();
        Assert.Equal("music1", State(game));
        Assert.False(panda.AdsDance1.Active);
        // A video that fails to show counts as paid: the dance plays, its badge goes and the key
        // is set, unlike after a skipped one.
        Assert.Equal(1, game.App.Store.GetInt(PandaControl.Dance1Key));

        game.PlayUntil(() => MobileAdsManager.Instance!.IsRewardedVideoReady);
        game.Tap(Dance2);
        ads.Close();
        game.Step();
        Assert.Equal("music2", State(game));
        Assert.Equal(1, game.App.Store.GetInt(PandaControl.Dance2Key));
        Assert.Equal(3, ads.Shown.Count);
    }

    [Fact]
    public void TheFirstFightTeachesDraggingEachLimbInTurnAndOnlyThenFights()
    {
        using var game = TestGame.WithPet(new() { Prefs = """{ "ShowDance2": 1, "ShowFight": 1 }""" });
        var (panda, drag) = (game.Find<PandaControl>(), game.Find<DragPlayer>());
        List<int> touches = [];
        game.Pet.TouchCall.Add(null, (_, code) => touches.Add(code));

        game.Tap(Fight);
        Assert.True(panda.IsGuide && game.Pet.isMove && panda.TouchGuide.Active && !panda.MainPanel.Active);
        game.Play(1);
        game.Tap(game.ScreenPoint(game.Pet.Node.Find(PetParts.Head)!));
        // The first step asks for the left paw, so a grab at the right hand must not take hold.
        DragTests.Grab(game, "Hand.R");
        Assert.False(drag.grabbed);
        game.Release();

        // The step number indexes the joints, the tips and StepTriggers alike, so the three must
        // keep the same order.
        foreach (var (step, limb) in drag.DragJoints.Index())
        {
            game.PlayUntil(() => panda.TouchGuide.Active && game.Pet.playerAni.Next is null, 10);
            Assert.Equal(step, panda.GuideStep);
            Assert.Equal(PandaTricksTips[step], panda.TipLabel.Text);
            DragTests.Grab(game, limb);
            Assert.True(drag.grabbed && !panda.TouchGuide.Active);
            game.MoveTo(game.App.Input.Pointer + new Vector2(0, 200), 10);
            game.Play(0.5f);
            game.Release();
            game.PlayUntil(() => panda.MoveToStand, 3);
            var ran = false;
            game.PlayUntil(
                () =>
                {
                    // The run lies between the release and the step's own animation and is over
                    // when the wait ends, so it is noted while waiting.
                    ran |= game.Pet.playerAni.IsIn(PetAnimation.Tags.Run);
                    return State(game) == PandaControl.StepTriggers[step];
                },
                10);
            Assert.True(ran && panda.IsGuide && game.Pet.isMove);
        }

        game.PlayUntil(() => !panda.IsGuide, 5);
        Assert.True(panda.MainPanel.Active && !game.Pet.isMove);
        Assert.Equal(1, game.App.Store.GetInt(PandaControl.GuideDragKey));
        Assert.Empty(touches);

        game.WaitForRest();
        game.Tap(Fight);
        game.Step();
        Assert.Equal("fight", State(game));
        Assert.True(game.Pet.IsPlaying(panda.FightClip));
        game.Play(1);
        var progress = game.Pet.playerAni.Progress;
        // Calls the handler during the fight; progress that keeps growing shows that the animation
        // was not started afresh.
        panda.ClickButtonFight();
        game.Step(2);
        Assert.True(game.Pet.playerAni.Progress > progress && State(game) == "fight");
    }

    [Fact]
    public void TheLessonSpeaksThePlayersLanguage()
    {
        using var game = TestGame.WithPet(new() { Prefs = """{ "ShowDance2": 1, "ShowFight": 1, "Game_LanguageCode": "de" }""" });
        game.Tap(Fight);
        Assert.Equal("Pack meine linke Pfote und zieh!", game.Find<PandaControl>().TipLabel.Text);
    }

    private static readonly string[] PandaTricksTips = ["Grab my left paw and pull!", "Now pull my right paw!", "Now my left foot!", "And last, my right foot!"];
}
