/*
 * Gives the panda its dances, its fight and the lesson in two halves that meet in PandaControl.
 * ExtendGraph adds the animator states and the triggers that start them, while AddTo builds the
 * buttons, the guiding hand and the tip and hands them to a new PandaControl. AddTo ends with
 * AddCues, which ties the events named in the clips to sounds, particles and the control. The
 * lesson's limbs are matched by index alone: the tips, the targets and the lesson clips must stay
 * in one order.
 */
using Zumbly.Game.Pets.Panda;
using static Zumbly.Art.Widgets.Controls;
using Tags = Zumbly.Game.Player.PetAnimation.Tags;

namespace Zumbly.Content.Pets.Panda;

/// <summary>The panda's two dances and its fight: their buttons beside the pet, the lesson that comes before the fight, and their states in its animator.</summary>
public static class PandaTricks
{
    /// <summary>
    /// Side of a square button. The column adds 10 to it for a cell, so three buttons need 3 * 76 =
    /// 228 of height.
    /// </summary>
    private const float ButtonSize = 66;
    private const float ColumnX = -44;
    /// <summary>
    /// Replaces the duration of the shared notes effect, so that one notes event keeps them coming
    /// for ten seconds.
    /// </summary>
    private const float NotesSeconds = 10;

    /// <summary>Terms of the lesson's tips, one for each limb in the drag's order.</summary>
    private static readonly string[] Tips = ["Panda.Tip.LeftPaw", "Panda.Tip.RightPaw", "Panda.Tip.LeftFoot", "Panda.Tip.RightFoot"];

    /// <summary>
    /// Keyed by the entries of Tips, which must stay declared above: static fields are set in
    /// textual order, and Tips would still be null here otherwise. The texts of a row follow one
    /// order of languages, the same in all four rows, so a new text has to go to the same place in
    /// each.
    /// </summary>
    private static readonly TermTable TipTexts = new(
    [
        (Tips[0], ["Grab my left paw and pull!", "¡Agarra mi pata izquierda y tira!", "Attrape ma patte gauche et tire !", "Pack meine linke Pfote und zieh!", "Prendi la mia zampa sinistra e tira!", "Pegue minha pata esquerda e puxe!", "Złap moją lewą łapkę i ciągnij!", "Sol patimi tut ve çek!", "Хватай мою левую лапку и тяни!", "Pak mijn linkerpoot en trek!", "Chyť mou levou tlapku a táhni!", "أمسك مخلبي الأيسر واسحب!", "抓住我的左爪子，拉！", "ひだりての てを つかんで ひっぱって！", "Fogd meg a bal mancsomat és húzd!", "내 왼쪽 앞발을 잡고 당겨 봐!"]),
        (Tips[1], ["Now pull my right paw!", "¡Ahora tira de mi pata derecha!", "Maintenant, tire ma patte droite !", "Jetzt zieh an meiner rechten Pfote!", "Ora tira la mia zampa destra!", "Agora puxe minha pata direita!", "Teraz pociągnij prawą łapkę!", "Şimdi sağ patimi çek!", "Теперь тяни за правую лапку!", "Trek nu aan mijn rechterpoot!", "Teď zatáhni za pravou tlapku!", "الآن اسحب مخلبي الأيمن!", "现在拉我的右爪子！", "こんどは みぎての てを ひっぱって！", "Most a jobb mancsomat húzd!", "이번엔 오른쪽 앞발을 당겨 봐!"]),
        (Tips[2], ["Now my left foot!", "¡Ahora mi pie izquierdo!", "Maintenant, mon pied gauche !", "Jetzt mein linker Fuß!", "Ora il mio piede sinistro!", "Agora meu pé esquerdo!", "Teraz moja lewa stopa!", "Şimdi sol ayağım!", "Теперь левую ножку!", "Nu mijn linkervoet!", "Teď mou levou nožičku!", "الآن قدمي اليسرى!", "现在是我的左脚！", "つぎは ひだりあし！", "Most a bal lábam!", "이제 왼발이야!"]),
        (Tips[3], ["And last, my right foot!", "¡Y por último, mi pie derecho!", "Et enfin, mon pied droit !", "Und zuletzt mein rechter Fuß!", "E infine il mio piede destro!", "E por fim, meu pé direito!", "I na koniec prawa stopa!", "Ve son olarak sağ ayağım!", "И напоследок правую ножку!", "En als laatste mijn rechtervoet!", "A nakonec pravou nožičku!", "وأخيرًا قدمي اليمنى!", "最后是我的右脚！", "さいごは みぎあし！", "És végül a jobb lábam!", "마지막으로 오른발!"]),
    ]);

    /// <summary>The fight button bounces three times when it first appears.</summary>
    private static readonly Clip Beckon = new()
    {
        { 0, 0.25f, 12, Pose.Rest, Pose.Rest.Scale("", 1.16f, 0.9f, 1), Pose.Rest.Scale("", 0.94f, 1.1f, 1), Pose.Rest },
        { 3, Pose.Rest },
    };

    /// <summary>
    /// The hand moves aside, shrinks to 0.92 at half a second as if pressing, and is back at rest
    /// at 0.9, so the loop has no jump.
    /// </summary>
    private static readonly Clip Tapping = new(loop: true)
    {
        { 0, Pose.Rest },
        { 0.35f, Pose.Rest.Move("", 6, -16, 0) },
        { 0.5f, Pose.Rest.Move("", 6, -16, 0).Scale("", 0.92f) },
        { 0.9f, Pose.Rest },
    };

    /// <summary>
    /// Swells from 0.9 to 1.15 and back within a second; equal first and last keys keep the loop
    /// smooth.
    /// </summary>
    private static readonly Clip Glowing = new(loop: true) { { 0, Pose.Rest.Scale("", 0.9f) }, { 0.5f, Pose.Rest.Scale("", 1.15f) }, { 1, Pose.Rest.Scale("", 0.9f) } };

    /// <summary>A soft halo, for the fight button when it first appears.</summary>
    private static readonly Sprite Circle = Sprite.Fitted(100, 100, canvas =>
    {
        // Three discs from large to small, each more opaque than the last, make the halo fade
        // outwards. The radius of 49 keeps the largest just inside the 100 by 100 picture.
        canvas.Circle(50, 50, 49, new Color(1, 0.86f, 0.25f, 0.35f));
        canvas.Circle(50, 50, 41, new Color(1, 0.9f, 0.35f, 0.5f));
        canvas.Circle(50, 50, 33, new Color(1, 0.95f, 0.55f, 0.75f));
    });

    /// <summary>
    /// Needs a graph that already holds the idle state, since the tricks and the wait lead back to
    /// it.
    /// </summary>
    public static void ExtendGraph(AnimatorGraph graph)
    {
        var idle = graph[PetGraph.Idle];
        // The tag is how other code recognises the running trick; AddCues asks for the fight's tag
        // to choose its particles.
        Trick("music1", PandaMoves.Dance1, Tags.Music1, PandaControl.OtherAction1);
        Trick("music2", PandaMoves.Dance2, Tags.Music2, PandaControl.OtherAction2);
        Trick("fight", PandaMoves.Fight, Tags.Fight, PandaControl.OtherAction3);

        // Tagged as idle, so a test for the idle tag also passes while the panda waits to be
        // dragged.
        var waiting = graph.Add("dragWait", PandaMoves.WaitForDrag, Tags.Idle);
        // Drag is a bool that stays set, unlike a trigger. Without the checks on the current and
        // next state, the transition would keep starting again into the state it has already
        // reached or is entering.
        graph.FromAnywhere(waiting, 0.25f).When(animator => animator.GetBool(PandaControl.Drag) && animator.Current != waiting && animator.Next != waiting);
        waiting.To(idle, 0.2f).When(PandaControl.Drag, false);
        // Clips in the order of PandaControl.StepTriggers, which supplies the index below. A
        // further trigger there needs a further clip here, or the lookup runs past the end.
        Clip[] lessons = [PandaMoves.ShakeLeftHand, PandaMoves.ShakeRightHand, PandaMoves.HopOnRightFoot, PandaMoves.KickRightFoot];
        foreach (var (step, trigger) in PandaControl.StepTriggers.Index())
        {
            // The trigger's name serves as the state's name too, and the empty tag leaves the
            // lesson's moves unmarked.
            Trick(trigger, lessons[step], "", trigger);
        }

        // Lets the control break off whatever is playing and return to idle without waiting for
        // the clip's end.
        graph.FromAnywhere(idle, 0.2f).On(PandaControl.EnterIdle);

        // Adds a state that its trigger can enter from anywhere, even in the middle of another
        // trick, and that blends back to idle when its clip ends.
        void Trick(string name, Clip clip, string tag, string trigger)
        {
            var state = graph.Add(name, clip, tag);
            graph.FromAnywhere(state, 0.15f).On(trigger);
            state.To(idle, 0.3f).AtEnd();
        }
    }

    /// <summary>Adds the buttons to the main panel, and the lesson's hand and tip over everything.</summary>
    public static void AddTo(PetStage stage, Widget mainPanel)
    {
        var (character, pet) = (stage.Character, stage.Pet);
        var column = mainPanel.AddChild(new Widget("ContanierOther") { Anchor = Anchor.Right, Size = new(ButtonSize, 3 * (ButtonSize + 10)) }.At(Anchor.Right, ColumnX, 40));
        // The number after the clip is the second of the dance whose pose is shown on the button.
        var dance1 = Trick("ButtonAction6", pet, PandaMoves.Dance1, 4.5f, Theme.Pink);
        var dance2 = Trick("ButtonAction7", pet, PandaMoves.Dance2, 0.6f, Theme.Blue);
        var fight = Trick("ButtonAction8", pet, PandaMoves.Fight, 3.75f, Theme.Orange);
        var (ads1, ads2) = (AdBadge(dance1), AdBadge(dance2));
        foreach (var dance in new[] { dance1, dance2 })
        {
            dance.AddChild(Badge(Icon.Music, Theme.Purple, 24).At(Anchor.BottomLeft, 5, 5));
        }

        var glow = new Picture("BGCircle", Circle) { Size = new(ButtonSize * 1.7f), Components = { new Animator(AnimatorGraph.Playing(Glowing)) } };
        // The slot has the size of the button alone, so the grid spaces it like the dances
        // although the halo, 1.7 times as wide, reaches past it.
        var fightSlot = new Widget("Fight") { Size = new(ButtonSize), Children = { glow, fight } };
        column.Children.Add(new Widget[] { fightSlot, dance2, dance1 }.InGrid(1, new(ButtonSize + 10)));

        var guide = stage.Scene.AddCanvas("Panel_Guide", InterfaceLayer.Atlas);
        var hand = guide.AddChild(new Widget("Hand"));
        // The tapping plays on the picture inside Hand, not on Hand itself, so it adds to whatever
        // position Hand is given.
        hand.AddChild(Image(Icon.Hand, 84, "Finger").At(84 * 0.08f, -84 * 0.42f)).Add(new Animator(AnimatorGraph.Playing(Tapping)));
        var tip = guide.AddChild(Panel("GuideTipsBoder", 400, 92).At(Anchor.Top, 0, -128));
        var text = tip.AddChild(Text("", 27, 372, 80));

        // The control receives the tips as terms, not as texts, so their table is loaded before it
        // is made.
        var voice = pet.Voice;
        TipTexts.Load();
        // Targets, GuideTips and the four drag clips all run left hand, right hand, left foot,
        // right foot. The fight button's animator starts disabled, so the button does not beckon
        // until it is enabled.
        var control = character.Add(new PandaControl
        {
            PlayerControl = stage.Controller,
            ButtonDance1 = dance1,
            ButtonDance2 = dance2,
            ButtonFight = fight,
            BGCircle = glow,
            AdsDance1 = ads1,
            AdsDance2 = ads2,
            MainPanel = mainPanel,
            TouchGuide = hand,
            TipBoder = tip,
            TipLabel = text,
            UICanvas = guide,
            Targets = [character[Bone.HandL], character[Bone.HandR], character[Bone.FootL], character[Bone.FootR]],
            GuideTips = Tips,
            FightButtonAni = fight.Add(new Animator(AnimatorGraph.Playing(Beckon)) { Enabled = false }),
            StandsPos = stage.Spot,
            DragLeftHandClip = voice.Whoa,
            DragRightHandClip = voice.Giggle,
            DragLeftFeetClip = voice.Yelp,
            DragRightFeetClip = voice.Laugh,
            Music1Clip = PandaMusic.BambooBoogie,
            Music2Clip = PandaMusic.PandaFunk,
            FightClip = PandaMusic.KungFu,
        });
        // Comes last because one of the cues calls a method of the control.
        AddCues(stage, control);
    }

    private static void AddCues(PetStage stage, PandaControl control)
    {
        var character = stage.Character;
        // The particle systems made here do not play on being enabled; they wait for their event
        // in the clip.
        var notes = stage.Spot.AddChild(new Node("Notes") { LocalPosition = new(0, 1.2f, 0) }).Add(new ParticleSystem(Effects.Notes with { Duration = NotesSeconds }) { PlayOnEnable = false });
        var burst = stage.Spot.AddChild(new Node("Burst") { LocalPosition = new(0, 1.3f, 0.6f) }).Add(new ParticleSystem(Effects.Confetti) { PlayOnEnable = false });
        // Hangs on the bone of the right hand, so the stars follow the paw as it strikes.
        var stars = character.Attach(Bone.HandR, new Node("Stars") { LocalPosition = character.Design.Skeleton[Bone.HandR].Position }).Add(new ParticleSystem(Effects.Stars) { PlayOnEnable = false });
        // Made once here, so the event only has to play it.
        var hiyah = stage.Pet.Voice.Say(new("hi", 0.12f, 1.25f, 1.45f), new("ia", 0.4f, 1.8f, 1.05f));
        var events = character.Animator.Events;
        events[PandaMoves.ActionEndEvent] = control.ActionEnd;
        events[PandaMoves.NotesEvent] = notes.Play;
        // Dances and fight share this event. The tag is read when the event fires, not now: during
        // the fight the stars burst from the paw, otherwise confetti bursts at the spot.
        events[PandaMoves.BurstEvent] = () => (character.Animator.IsIn(Tags.Fight) ? stars : burst).Play();
        events[PandaMoves.StampEvent] = () => App.Current.Audio.Play(Sounds.Thud, 0.35f);
        events[PandaMoves.HiyahEvent] = () => stage.Controller.AudioSet.PlayOneShot(hiyah, 0.9f);
    }

    /// <summary>A button with the panda striking a moment of the trick.</summary>
    private static Button Trick(string name, PetDefinition pet, Clip clip, float moment, Color color)
    {
        var picture = new Photo(scene =>
        {
            // Poses a panda of its own in the photo's scene, so the one on the stage is left
            // alone.
            var dancer = scene.AddChild(pet.Create()).Strike(clip, moment);
            var height = dancer.Design.Height;
            // Aims at half the panda's height and takes in 0.54 of it, a little over half, which
            // leaves a margin. A panda 2 high gives a centre of 1 and a reach of 1.08.
            Photos.Frame(scene, new(0, height * 0.5f, 0), height * 0.54f, Quaternion.Euler(4, 188, 0));
        });
        // The handler is empty because AddTo passes the dance and fight buttons to PandaControl.
        return TileButton(name, picture, color, () => { }, ButtonSize);
    }

    /// <summary>Says that the button plays a video first.</summary>
    private static Widget AdBadge(Button button)
    {
        var badge = button.AddChild(Badge(Icon.Play, Theme.Red, 28).At(Anchor.TopRight, -4, -4));
        // Replaces the name that Badge gave; the badge is also returned, so AddTo can hand it to
        // the control.
        badge.Name = "Image";
        return badge;
    }
}
