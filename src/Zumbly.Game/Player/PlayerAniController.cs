namespace Zumbly.Game.Player;

/// <summary>The pet: its animator and voice, its speech poses, and the events that tell props what it does.</summary>
public sealed partial class PlayerAniController : Component
{
    /// <summary>The code of <see cref="MoveComplete"/> when the pet enters the screen.</summary>
    public const int EnteredCode = -1;

    /// <summary>The code of <see cref="MoveComplete"/> when something else takes the pet over, such as a drag.</summary>
    public const int TakenOverCode = 20;

    public const int SleepShape = 7;

    private const int StoppedCode = 33;
    private const int GreetingClip = 6;

    private Vector3 startPosition;
    private Quaternion startRatate = Quaternion.Identity;

    public delegate void EventHandler(object sender, int code);

    public enum PlayerType
    {
        Tyrannosaurus,
        Panda,
        Clown,
        Mouse,
        ParrotCouple,
        Cat,
        Dog,
        SweetGirl,
        ThreeLion,
        ThreeElephant,
        ThreeGiraffe,
        Crocodile,
        Rabbit,
        Fox,
        KingKong,
        PrettyGirl,
        Giraffe,
        Donkey,
        TeddyDog,
        SantaClaus,
        Pumpkin,
        Ostrich,
    }

    public enum SceneType
    {
        OutDoor,
        KitchenRoom,
        LivingRoom,
        BedRoom,
    }

    /// <summary>The scene's chat, whose running turn a touch or an action button stops first; none where there is no chat.</summary>
    public Chat.AIManager? chatManager { get; set; }

    /// <summary>An action starts (its number), or the pet enters, is taken over or is stopped.</summary>
    public Signal<EventHandler> MoveComplete { get; } = new();

    public Signal<EventHandler> MovePrologue { get; } = new();

    public Signal<EventHandler> ParticleSet { get; } = new();

    /// <summary>A touch reaction starts; the code is its <see cref="Touch"/>.</summary>
    public Signal<EventHandler> TouchCall { get; } = new();

    /// <summary>0 and 1: the listen pose goes on and off. 2 and 3: the speak pose does.</summary>
    public Signal<EventHandler> ListenCall { get; } = new();

    /// <summary>0 and 1: the thinking pose goes on and off.</summary>
    public Signal<EventHandler> ThinkingCall { get; } = new();

    public required PlayerType CurrentPlayerType { get; init; }

    public SceneType CurrentScene { get; init; }

    /// <summary>The pet's voice, which props use too.</summary>
    public required AudioSource AudioSet { get; init; }

    /// <summary>The idle spot that the pet snaps back to.</summary>
    public required Node PlayerPos { get; init; }

    public SkinnedMeshRenderer? BlendShapes { get; set; }

    public Animator playerAni { get; private set; } = null!;

    /// <summary>While true the pet ignores touches.</summary>
    public bool isMove { get; set; }

    /// <summary>0: this pet speaks and tells its listeners. 1: it speaks alone. 2: only its listeners speak.</summary>
    public int SpeakerType { get; set; }

    public void StartOtherAction(int number)
    {
        Raise(MoveComplete, number);
        Raise(ParticleSet, number);
    }

    public void StartDrag() => SetDragged(true);

    public void EndDrag() => SetDragged(false);

    public void StopBigAction()
    {
        if (CurrentPlayerType == PlayerType.PrettyGirl)
        {
            Raise(MoveComplete, StoppedCode);
        }
    }

    public void ResetPlayerIdlePos() => (Node.Position, Node.LocalRotation) = (PlayerPos.Position, PlayerPos.LocalRotation);

    public void ResetPlayerStartPos() => (Node.LocalPosition, Node.LocalRotation) = (startPosition, startRatate);

    /// <param name="Repeat">Start again even if this very clip is playing.</param>
    /// <param name="OneShot">Play over whatever is playing.</param>
    public void PlayAudio(AudioClip? clip, bool Repeat, bool OneShot)
    {
        if (OneShot)
        {
            AudioSet.PlayOneShot(clip);
        }
        else if (clip is not null && (Repeat || !IsPlaying(clip)))
        {
            AudioSet.Play(clip);
        }
    }

    public bool IsPlaying(AudioClip? clip) => AudioSet.Clip == clip && AudioSet.IsPlaying;

    public bool IsCanSpeak() => !AudioSet.IsPlaying && (playerAni.IsIn(PetAnimation.Tags.Idle) || playerAni.IsIn(PetAnimation.Tags.Talk));

    public void SetListenState(bool IsListen)
    {
        playerAni.SetBool(PetAnimation.Listen, IsListen);
        if (IsListen)
        {
            Raise(ParticleSet, 0);
        }

        Raise(ListenCall, IsListen ? 0 : 1);
    }

    public void SetThinkingState(bool IsThinking)
    {
        playerAni.SetBool(PetAnimation.Thinking, IsThinking);
        Raise(ThinkingCall, IsThinking ? 0 : 1);
    }

    public void SetSpeakState(bool IsTalk)
    {
        if (!IsTalk || SpeakerType is 0 or 1)
        {
            playerAni.SetBool(PetAnimation.Speak, IsTalk);
        }

        if (IsTalk)
        {
            Raise(ParticleSet, 0);
        }

        if (!IsTalk || SpeakerType is 0 or 2)
        {
            Raise(ListenCall, IsTalk ? 2 : 3);
        }
    }

    public void EnterSleep() => SetSleep(100);

    public void ExitSleep() => SetSleep(0);

    protected override void OnCreate()
    {
        App.Screen.KeepAwake = true;
        playerAni = Node.Get<Animator>() ?? throw new InvalidOperationException("A pet needs an animator on its own node.");
        (startPosition, startRatate) = (Node.LocalPosition, Node.LocalRotation);
    }

    protected override void OnEnable()
    {
        BigActionNumber = -1;
        playerAni.Enabled = true;
    }

    protected override void OnDisable() => playerAni.Enabled = false;

    protected override void OnStart()
    {
        Raise(MoveComplete, EnteredCode);
        ExitSleep();
        ResetPlayerStartPos();
        playerAni.SetTrigger(PetAnimation.EnterGame);
        Raise(MovePrologue, 0);
        Raise(ParticleSet, 0);
        if (CurrentScene != SceneType.KitchenRoom)
        {
            PlayAudio(TouchActions.ElementAtOrDefault(GreetingClip), Repeat: true, OneShot: false);
        }
    }

    private void SetDragged(bool dragged)
    {
        (isMove, isCanClick) = (dragged, false);
        StartOtherAction(TakenOverCode);
    }

    private void SetSleep(float weight)
    {
        if (CurrentPlayerType == PlayerType.Tyrannosaurus)
        {
            BlendShapes?.SetBlendShapeWeight(SleepShape, weight);
        }
    }

    private void Raise(Signal<EventHandler> signal, int code)
    {
        foreach (var handler in signal)
        {
            handler(this, code);
        }
    }
}
