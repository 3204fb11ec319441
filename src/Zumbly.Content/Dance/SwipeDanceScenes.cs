/*
 * Assembles the practice and the free dance from the shared stage, the widgets and the game's own
 * UI components. Both builders take the same path: Stage sets up the dancer, a still camera, the
 * burst point and the finger's trail; then come the widgets and the guide hand; then a
 * DanceAction, and last the UI component that receives them all. Button callbacks are written
 * before that component exists, so they capture a variable that is filled in at the end. The
 * dancer's and the guide's animator graphs name their states after DanceAction.DanceType, which
 * ties a move's number to its clip, its trigger and its swipe.
 */
using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.Dance;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.Dance;

/// <summary>The two scenes where she dances to swipes: the practice of one move at a time, and the free dance to a song.</summary>
public static class SwipeDanceScenes
{
    /// <summary>
    /// The builder is handed over here and not run. That matters because static fields are
    /// initialised from top to bottom, so the colours and particle styles below are still unset at
    /// this point.
    /// </summary>
    public static readonly SceneEntry Practice = new(SceneNames.DanceAction, BuildPractice)
    {
        IsFor = IsTheGirl,
        Enter = pilot => pilot.Play(1.5f),
    };

    public static readonly SceneEntry FreeDance = new(SceneNames.DanceScene, BuildFreeDance)
    {
        IsFor = IsTheGirl,
        Enter = pilot => pilot.Play(1.5f),
    };

    public static IEnumerable<SceneEntry> All => [Practice, FreeDance];

    /// <summary>How often the guide shows a swipe, and how long one takes, before it hides.</summary>
    private const int GuidePasses = 2;
    /// <summary>
    /// Must match the last key of a pass in GuideHand, at 1.2 after its start. A shorter time would
    /// make the passes overlap; two passes of this length end at 2.4.
    /// </summary>
    private const float GuidePass = 1.2f;

    /// <summary>The guide's event at its end, bound to the scene's HideGuide.</summary>
    private const string GuideDone = "HideGuide";

    /// <summary>
    /// The first colour is the screen's tint at the start of both scenes. The free dance makes a
    /// button for each entry and gives the same array to its UI, so a button's number is an index
    /// into it.
    /// </summary>
    private static readonly Color[] ScreenColors = [0x4A2A8A, 0x8A2A5A, 0x1A5A8A, 0x2A7A4A];

    /// <summary>A burst for each kind of move: stars for a diagonal, confetti for sideways, hearts for up and down.</summary>
    private static readonly ParticleStyle[] Bursts =
    [
        Effects.Stars with { Burst = 16, Scatter = (2, 3.4f) },
        Effects.Confetti with { Burst = 28 },
        Effects.Hearts with { Burst = 10, Rate = 0, Duration = 0.1f },
    ];

    private static readonly ParticleStyle Trail = Effects.Sparkles with { Rate = 60, Life = (0.25f, 0.45f), Size = (0.04f, 0.09f), Area = new(0.02f), Colors = [Color.White, 0xFFD1F0, 0xFFF3A0] };

    private static bool IsTheGirl(PetDefinition pet) => pet.Type == Game.Player.PlayerAniController.PlayerType.SweetGirl;

    private static void BuildPractice(Scene scene, PetDefinition pet)
    {
        var (stage, burstAt, trail) = Stage(scene, ScreenColors[0]);
        var canvas = scene.AddCanvas("DanceAction", InterfaceLayer.Atlas);
        var panels = scene.AddCanvas("Panels", InterfaceLayer.Atlas, 1);
        // Stays null until the component is made near the end, because that component needs the
        // widgets made first. The callbacks must therefore be lambdas, which read the variable
        // when pressed; a plain method reference such as ui.ClickBackToHome would be evaluated
        // here, on null.
        DanceActionUI ui = null!;
        canvas.AddChild(RoundButton("ClickBackToHome", Icon.Home, Theme.Blue, () => ui.ClickBackToHome()).At(Anchor.TopLeft, 42, -42));
        var coins = canvas.AddChild(Counter(Icon.Coin, 130, out var coinLabel).At(Anchor.Top, 20, -42));
        coins.Name = "CoinCounter";
        coinLabel.Name = "CoinLabel";
        canvas.AddChild(RoundButton("ClickAddCoin", Icon.Plus, Theme.Green, () => ui.ClickAddCoin(), 44).At(Anchor.Top, 110, -42));

        var main = canvas.AddChild(new Widget("MainPanel").At(Anchor.Bottom, 0, 120));
        var card = main.AddChild(Panel("Card", 300, 170));
        var kind = card.AddChild(Image(DanceIcons.Kinds[0], 56, "additionSprite").At(-105, 45));
        var direction = card.AddChild(Image(DanceIcons.Moves[0], 84, "directionSprite").At(0, 25));
        direction.Color = Theme.Purple;
        main.AddChild(RoundButton("ChangePrevious", Icon.Back, Theme.Orange, () => ui.ChangePrevious(), 66).At(-195, 0));
        main.AddChild(RoundButton("ChangeNext", Icon.Next, Theme.Orange, () => ui.ChangeNext(), 66).At(195, 0));

        var unlock = card.AddChild(new Widget("unlockPanel") { Size = new(300, 170) });
        var unlockName = unlock.AddChild(Text("", 24, 260, 34).At(0, -50));
        unlockName.Name = "actionUnlockLbl";
        // Covers the whole card at the card's own size, so the move shows dimmed behind it, and
        // stops the pointer from reaching what lies beneath.
        var locked = card.AddChild(new Picture("lockPanel", Theme.Key(new Color(0.2f, 0.14f, 0.3f, 0.78f), 24)) { Size = new(300, 170), BlocksPointer = true });
        locked.AddChild(Image(Icon.Lock, 54).At(-105, 45));
        var lockName = locked.AddChild(Headline("", 22, 260, 32).At(0, 0));
        lockName.Name = "actionlockLbl";
        var buy = locked.AddChild(Dressed(new Button("buyButton", Theme.Key(Theme.Yellow, 24)), new(150, 56), () => ui.BuyUnlockAction(), Image(Icon.Coin, 40).At(-36, 3), Headline("30", 26, 60, 36, Theme.Yellow.Darker(0.5f)).At(22, 3)).At(0, -52));
        // Lies at the same place as the buy button, so the two would overlap if both were active.
        // The UI component is given both.
        var free = locked.AddChild(Dressed(new Button("freeButton", Theme.Key(Theme.Green, 24)), new(150, 56), () => ui.FreeUnlockAction(), Image(Icon.Video, 44).At(0, 3)).At(0, -52));

        var noCoin = panels.AddChild(new Dialog("Panel_NoCoin", "", 360, 300, () => ui.CloseAddCoin(), Theme.Yellow));
        noCoin.Card.Find("Ribbon")!.AddChild(Image(Icon.Coin, 44).At(0, 2));
        noCoin.Card.AddChild(Image(Icon.Video, 90).At(-60, 20));
        noCoin.Card.AddChild(Headline("+20", 40, 120, 56, Theme.Orange.Darker(0.4f)).At(70, 20));
        noCoin.Card.AddChild(WideButton("WatchAds", Icon.Play, "", Theme.Green, () => ui.WatchAds(), 180, 70).At(0, -90));

        var (guide, guideAnim) = GuideHand(canvas);
        // Made before the UI component, which takes it as a property. The link back, actionUI, can
        // be set only once both exist.
        var action = scene.Add(new DanceAction
        {
            isAction = true,
            touchParticle = trail,
            playerAnim = stage.Dancer.Animator,
            touchSource = scene.Add(new AudioSource()),
            touchChip = Sounds.Whoosh,
        });
        // From here on the callbacks above have a target. The burst entries are factories, so each
        // call makes a new node from its style and bursts don't share one.
        ui = scene.Add(new DanceActionUI
        {
            CoinLabel = coinLabel,
            Panel_NoCoin = noCoin,
            lockPanel = locked,
            unlockPanel = unlock,
            buyButton = buy,
            freeButton = free,
            additionSprite = kind,
            AdditionSprites = DanceIcons.Kinds,
            directionSprite = direction,
            DirectionSprites = DanceIcons.Moves,
            actionlockLbl = lockName,
            actionUnlockLbl = unlockName,
            actionName = DanceTexts.Move,
            guideHand = guide,
            guideAnim = guideAnim,
            AudioSet = scene.Add(new AudioSource()),
            ClickClip = Sounds.Click,
            BuyClip = Sounds.Coin,
            danceAction = action,
            particleParent = burstAt,
            additionParticle = [.. Bursts.Select(style => (Func<Node>)(() => style.ToNode(default, "Burst")))],
        });
        action.actionUI = ui;
        // The guide's clips raise this event at their end, and without this binding nothing here
        // would hide the hand when it has finished.
        guideAnim.Events[GuideDone] = ui.HideGuide;
        // The first function closes the coin dialog if it is open and reports whether it did; the
        // second leaves for home.
        scene.Add(new DanceBackKey(() => noCoin.Active && Close(ui.CloseAddCoin), ui.ClickBackToHome));
        scene.AddMusic(DanceSongs.Waiting, 0.7f);
    }

    private static void BuildFreeDance(Scene scene, PetDefinition pet)
    {
        var (stage, burstAt, trail) = Stage(scene, ScreenColors[0]);
        var canvas = scene.AddCanvas("DanceScene", InterfaceLayer.Atlas);
        var panels = scene.AddCanvas("Panels", InterfaceLayer.Atlas, 1);
        DanceSceneUI ui = null!;
        canvas.AddChild(RoundButton("ClickBackToHome", Icon.Home, Theme.Blue, () => ui.ClickBackToHome()).At(Anchor.TopLeft, 42, -42));

        var play = canvas.AddChild(new Widget("playPanel") { Anchor = Anchor.Fill });
        var bar = play.AddChild(Bar(Theme.Pink, 300, 24, out var fill).At(Anchor.Top, 20, -42));
        fill.Name = "progressBar";
        bar.AddChild(Image(Icon.Music, 40).At(-160, 0));
        var top = Enumerable.Range(0, 3).Select(i => play.AddChild(Image(DanceIcons.Kinds[i], 54, "topAddition" + i).At(Anchor.Top, -70 + i * 70, -100))).ToArray<Widget>();
        var hint = play.AddChild(Headline(DanceTexts.Of(DanceTexts.SwipeToDance), 30, 400, 44, Theme.Purple.Darker(0.4f)).At(Anchor.Bottom, 0, 200));
        hint.Name = "Hint";
        hint.Add(new Pulse { Amount = 0.04f });
        // Takes a function and not the component, since ui is still null when the hint is made.
        hint.Add(new UntilTheDance(() => ui));

        // Colours for the back screen, down the right side.
        foreach (var (i, color) in ScreenColors.Index())
        {
            // Declared inside the loop, so each button's lambda keeps its own number. It is text
            // because SetBackgroundColor is given a string, and the invariant culture keeps its
            // form the same in every language.
            var index = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Runs down the right side in steps of 60, so four colours sit at 120, 60, 0 and -60.
            play.AddChild(Dressed(new Button("Colour" + index, Theme.Key(color, 22)), new(48), () => ui.SetBackgroundColor(index)).At(Anchor.Right, -36, 120 - i * 60));
        }

        var end = panels.AddChild(new Dialog("endPanel", "", 380, 380, null, Theme.Pink));
        end.Card.Find("Ribbon")!.AddChild(Image(Icon.Trophy, 46).At(0, 2));
        var endKinds = Enumerable.Range(0, 3).Select(i => end.Card.AddChild(Image(DanceIcons.Kinds[i], 70, "endAddition" + i).At(-90 + i * 90, 90))).ToArray<Widget>();
        var earned = end.Card.AddChild(Counter(Icon.Coin, 150, out var coins).At(0, 10));
        earned.Name = "Earned";
        coins.Name = "coinsLbl";
        var doubling = end.Card.AddChild(Dressed(new Button("DoubleCoin", Theme.Key(Theme.Green, 24)), new(170, 64), () => ui.DoubleCoin(), Image(Icon.Video, 44).At(-40, 3), Headline("x2", 28, 60, 40, Theme.Green.Darker(0.5f)).At(30, 3)).At(0, -70));
        end.Card.AddChild(RoundButton("Home", Icon.Home, Theme.Blue, () => ui.ClickBackToHome(), 64).At(0, -145));

        var (guide, guideAnim) = GuideHand(canvas);
        // The source sits on a node of its own, and the UI component receives both the node and
        // the source.
        var music = scene.AddChild("MusicPlayer");
        var song = music.Add(new AudioSource { Volume = 0.8f });
        var action = scene.Add(new DanceAction
        {
            isAction = false,
            touchParticle = trail,
            playerAnim = stage.Dancer.Animator,
            touchSource = scene.Add(new AudioSource()),
            touchChip = Sounds.Whoosh,
        });
        // The screen's renderer is found by the name Glass, which DanceStage gives it; renaming
        // that node would make this line throw on null.
        ui = scene.Add(new DanceSceneUI
        {
            playAction = action,
            soundMain = song,
            musicPlayer = music,
            readyChip = DanceSongs.Waiting,
            danceChip = DanceSongs.FreeDance,
            playPanel = play,
            progressBar = fill,
            topAdditions = top,
            guideHand = guide,
            guideAnim = guideAnim,
            endAdditions = endKinds,
            endPanel = end,
            coinsLbl = coins,
            doubleButton = doubling,
            particleParent = burstAt,
            additionParticle = [.. Bursts.Select(style => (Func<Node>)(() => style.ToNode(default, "Burst")))],
            backgroundRender = stage.Screen.Find("Glass")!.Get<MeshRenderer>(),
            backgroundColors = ScreenColors,
        });
        action.danceUI = ui;
        guideAnim.Events[GuideDone] = ui.HideGuide;
        // There is no dialog here for the back key to close, so the first function just answers
        // false.
        scene.Add(new DanceBackKey(() => false, ui.ClickBackToHome));
    }

    /// <summary>
    /// Wraps an action so that it can stand in a condition: the back key's test needs a bool, and
    /// the &amp;&amp; before the call keeps it from running while the dialog is shut.
    /// </summary>
    private static bool Close(Action close)
    {
        close();
        return true;
    }

    /// <summary>The stage with the camera still in front of her, a place for the bursts at her feet, and the finger's trail.</summary>
    private static (DanceStage.Built Stage, Node Bursts, Node Trail) Stage(Scene scene, Color screen)
    {
        var stage = DanceStage.Build(scene, DancerGraph(), screen);
        // Aimed below her middle, so that she stands clear of the panels at the bottom.
        stage.Switcher.Enabled = false;
        // The switcher is off by now, so this view stays. The position must be set before LookAt,
        // which turns the node from where it stands. At about 7.5 from the aim point, a field of
        // 33 degrees takes in a height of about 4.4.
        stage.Camera.Node.Position = new(0, 1.7f, -7.4f);
        stage.Camera.Node.LookAt(new(0, 0.7f, 0));
        stage.Camera.FieldOfView = 33;
        stage.Camera.Node.Add(new ActivateLights());
        // Passed to the UI components as the parent for bursts, a little in front of her on the
        // camera's side.
        var bursts = scene.AddChild(new Node("Additions") { LocalPosition = new(0, 0.6f, -0.3f) });
        var trail = scene.AddChild(new Node("TouchTrail"));
        // Doesn't play by itself, so no sparkles show before the first touch; TrailWhileHeld on
        // the same node starts and stops it.
        trail.Add(new ParticleSystem(Trail) { PlayOnEnable = false });
        trail.Add(new TrailWhileHeld());
        return (stage, bursts, trail);
    }

    /// <summary>Her six moves, each on the trigger of its name, and her bow when the free dance ends.</summary>
    private static AnimatorGraph DancerGraph()
    {
        var graph = new AnimatorGraph();
        var waiting = graph.Add(DanceGirl.DanceBegin, DanceMoves.Waiting);
        foreach (var (i, clip) in DanceMoves.Swipes.Index())
        {
            // The clips must be in the numeric order of DanceType, since the index is cast to it
            // and its name becomes the state's name. An index beyond the enum would give a state
            // named by its digits, such as "6".
            var move = graph.Add(((DanceAction.DanceType)i).ToString(), clip);
            graph.FromAnywhere(move, 0.1f).On(move.Name);
            // Each move falls back to waiting when its clip ends, so a trigger plays it once. It
            // blends in quickly, at 0.1, to answer the swipe, and out more slowly.
            move.To(waiting, 0.25f).AtEnd();
        }

        var bow = graph.Add("bow", DanceMoves.Bow);
        // The flag is a bool that can stay true, unlike a trigger, so the other two tests are
        // needed: without them the bow would start again while it plays or while it is still
        // blending in. It is given no way back to waiting.
        graph.FromAnywhere(bow, 0.3f).When(animator => animator.GetBool(DanceSceneUI.EndFlag) && animator.Current != bow && animator.Next != bow);
        return graph;
    }

    /// <summary>
    /// The hand that shows a move: it slides along the move's swipe twice and then asks to be hidden. It sits over her
    /// middle, clear of the hint below her.
    /// </summary>
    private static (Widget Hand, Animator Animator) GuideHand(Canvas canvas)
    {
        var hand = canvas.AddChild(new Widget("guideHand") { Size = new(96) }.At(0, 40));
        hand.AddChild(Image(Icon.Hand, 96, "Finger").At(96 * 0.08f, -96 * 0.42f));
        var graph = new AnimatorGraph();
        graph.Add("still", new Clip { { 0, Pose.Rest } });
        // One direction for each DanceType, in its numeric order, with y upwards. The diagonals
        // use 0.8 on both axes, which makes them about 1.13 long, close to the straight ones.
        Vector2[] ways = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0), new(-0.8f, -0.8f), new(0.8f, -0.8f)];
        foreach (var (i, way) in ways.Index())
        {
            // The swipe is centred on the hand's place and 140 long on the straight ways: for up,
            // the finger goes from y -70 to y 70.
            var (from, to) = (-way * 70, way * 70);
            var clip = new Clip();
            for (var pass = 0; pass < GuidePasses; pass++)
            {
                var at = pass * GuidePass;
                // One pass has four keys: the finger appears large at the start, shrinks by 0.2 as
                // if pressing, slides until 0.8, and grows again by 1.2 as it lifts. The poses
                // address the child by its name, Finger, so that name must match the image above.
                clip.Add(at, Pose.Rest.Move("Finger", from.X, from.Y, 0).Scale("Finger", 1.1f));
                clip.Add(at + 0.2f, Pose.Rest.Move("Finger", from.X, from.Y, 0).Scale("Finger", 0.95f));
                clip.Add(at + 0.8f, Pose.Rest.Move("Finger", to.X, to.Y, 0).Scale("Finger", 0.95f));
                clip.Add(at + 1.2f, Pose.Rest.Move("Finger", to.X, to.Y, 0).Scale("Finger", 1.1f));
            }

            clip.Add(GuidePasses * GuidePass, GuideDone);
            var state = graph.Add(((DanceAction.DanceType)i).ToString(), clip);
            // Uses the same trigger names as the dancer's graph, with no blend, so the hand starts
            // at the beginning of its swipe and doesn't drift there from the last one.
            graph.FromAnywhere(state, 0).On(state.Name);
        }

        return (hand, hand.Add(new Animator(graph)));
    }

    /// <summary>Shows its node only until the first move.</summary>
    private sealed class UntilTheDance(Func<DanceSceneUI> ui) : Component
    {
        protected override void OnLateFrame() => Node.Active = ui()._current_state == DanceSceneUI.DanceState.DanceReady;
    }

    /// <summary>Sparkles only while a finger is down.</summary>
    private sealed class TrailWhileHeld : Component
    {
        protected override void OnLateFrame()
        {
            // Needs the particle system on its own node. Comparing with IsEmitting means that Play
            // and Stop are called when the finger goes down or up, and not again on each frame
            // between.
            var trail = Node.Get<ParticleSystem>()!;
            if (Input.Held && !trail.IsEmitting)
            {
                trail.Play();
            }
            else if (!Input.Held && trail.IsEmitting)
            {
                trail.Stop();
            }
        }
    }

    /// <summary>The beams are part of the show here from the start.</summary>
    private sealed class ActivateLights : Component
    {
        protected override void OnStart()
        {
            // Finds the light rig by its component, so this class needs no reference from
            // DanceStage, whose beams are built inactive.
            foreach (var activator in App.Scenes.Current.FindAll<PropActivator>())
            {
                activator.ActivateProps();
            }
        }
    }
}
