/*
 * Turns a press and its release into a touch reaction. OnFrame notes where and when the press
 * began and, on release, Recognise compares that with the pointer to choose a tap or a swipe; a
 * tap is then resolved to a body part by a ray. ClickPartsAni plays the reaction unless the pet is
 * busy or already in it, and for some pets counts quick head taps towards an extra effect.
 */
namespace Zumbly.Game.Player;

// Taps and swipes, and the reactions to them.
public sealed partial class PlayerAniController
{
    private const float TapSeconds = 0.2f;
    private const float TapReach = 800;
    /// <summary>
    /// Divided by the screen's width in pixels: a width of 1920 gives a distance of 20.
    /// </summary>
    private const float MoveDistanceTimesWidth = 38400;
    private const int ClipsForVerticalSwipe = 8;
    private const float ComboGapSeconds = 2;
    private const float ComboCheckSeconds = 0.5f;
    private const int ComboTaps = 4;

    private Vector2 TouchBegin;
    private float TouchBeginTime;
    private int ClickHeadNumber;
    private float BeforeTime;
    private Job? comboCheck;

    /// <summary>The voice of each reaction in the order of <see cref="Touch"/>, except that the seventh is the greeting and the last the vertical swipe's.</summary>
    public IReadOnlyList<AudioClip?> TouchActions { get; init; } = [];

    /// <summary>Whether the current press may still become a tap or a swipe.</summary>
    public bool isCanClick { get; set; } = true;

    public Node? HeadPos { get; set; }

    public Vector3 EffectOffset { get; set; }

    /// <summary>Shown after a flurry of taps on the head.</summary>
    public Node? ClickHeadEffect { get; set; }

    /// <summary>Pixels of travel that turn a tap into a swipe.</summary>
    private float MoveDistance => MoveDistanceTimesWidth / App.Screen.Width;

    /// <summary>
    /// A big action counts from the moment the animator begins to enter it; the music and fight
    /// states block touches for the panda only.
    /// </summary>
    private bool IsBusy =>
        playerAni.IsInOrEntering(PetAnimation.Tags.BigAction)
        || playerAni.IsIn(PetAnimation.Tags.EnterGame)
        || (CurrentPlayerType == PlayerType.Panda && playerAni.Current.Tag is PetAnimation.Tags.Music1 or PetAnimation.Tags.Music2 or PetAnimation.Tags.Fight);

    private bool HasHeadCombo => CurrentPlayerType
        is PlayerType.Cat or PlayerType.Dog or PlayerType.ThreeLion or PlayerType.ThreeElephant or PlayerType.ThreeGiraffe or PlayerType.Crocodile;

    /// <summary>
    /// A state missing from the table gives index -1, which becomes Touch.None; "touchBelly" at
    /// index 1 becomes 2, Belly. The second head state is not in the table, so it is matched by
    /// name first.
    /// </summary>
    public Touch GetCurrentPartsType() => playerAni.Current.Name == PetAnimation.OtherHeadState
        ? Touch.Head
        : (Touch)(Array.IndexOf(PetAnimation.TouchStates, playerAni.Current.Name) + 1);

    protected override void OnFrame()
    {
        if (isMove)
        {
            return;
        }

        // Once the interface claims a press, it stays void until a new press begins outside it, so
        // its release cannot touch the pet.
        if (((Input.Pressed || Input.Released) && PlayerPrefsKey.IsMouseOverUI) || PlayerPrefsKey.IsMouseOveUGUI)
        {
            isCanClick = false;
        }
        else if (Input.Pressed && Camera.Main is not null)
        {
            (TouchBegin, TouchBeginTime, isCanClick) = (Input.Pointer, Time.Now, true);
        }
        else if (Input.Released && isCanClick && Recognise() is var touch and not Touch.None)
        {
            ClickPartsAni(touch);
        }
    }

    private Touch Recognise()
    {
        var (dx, dy) = (Input.Pointer.X - TouchBegin.X, MathF.Abs(Input.Pointer.Y - TouchBegin.Y));
        if (Time.Now - TouchBeginTime <= TapSeconds && MathF.Abs(dx) <= MoveDistance && dy <= MoveDistance)
        {
            return TappedPart();
        }

        // Sideways travel is tested first, so a diagonal drag counts as left or right. Vertical
        // travel has lost its sign, so up and down are one swipe. A long press that hardly moves
        // ends as None.
        return dx < -MoveDistance ? Touch.SwipeLeft
            : dx > MoveDistance ? Touch.SwipeRight
            : dy > MoveDistance && TouchActions.Count >= ClipsForVerticalSwipe ? Touch.SwipeVertical
            : Touch.None;
    }

    private Touch TappedPart()
    {
        // The ray starts from where the pointer is released; a miss leaves the name null and falls
        // through to None.
        var hit = Camera.Main is { } camera ? App.Physics.Raycast(camera.ScreenRay(Input.Pointer), TapReach, LayerMask.Of(GameLayers.PlayerAni)) : null;
        return hit?.Node.Name switch
        {
            PetParts.Head => Touch.Head,
            PetParts.Belly => Touch.Belly,
            PetParts.LeftFeet => Touch.LeftFoot,
            PetParts.RightFeet => Touch.RightFoot,
            PetParts.Leg or PetParts.Tail => Touch.LegOrTail,
            _ => Touch.None,
        };
    }

    /// <summary>
    /// Stops the chat even when the pet is too busy to react.
    /// </summary>
    private void ClickPartsAni(Touch type)
    {
        chatManager?.StopChat();
        if (IsBusy)
        {
            return;
        }

        playerAni.SetInteger(PetAnimation.TouchType, (int)type);
        ResetPlayerIdlePos();
        // A repeat of the reaction now playing goes no further, so it neither restarts the voice
        // nor adds to the head count.
        if (GetCurrentPartsType() == type)
        {
            return;
        }

        playerAni.SetTrigger(PetAnimation.EnterTouch);
        // SwipeLeft is 5 and takes element 4. SwipeVertical is 7, whose element 6 is the greeting,
        // so it takes the last one instead.
        PlayAudio(TouchActions.ElementAtOrDefault(type == Touch.SwipeVertical ? TouchActions.Count - 1 : (int)type - 1), Repeat: true, OneShot: false);
        Raise(ParticleSet, 0);
        Raise(TouchCall, (int)type);
        if (HasHeadCombo)
        {
            CountHeadCombo(type);
        }
    }

    private void CountHeadCombo(Touch type)
    {
        // Every counted touch puts off the pending check, so it runs only after half a second
        // without another.
        comboCheck?.Cancel();
        if (type == Touch.Head)
        {
            // The first tap, or one after too long a gap, sets the count to 0. Six quick taps
            // therefore reach 5, the first value above ComboTaps.
            ClickHeadNumber = BeforeTime != 0 && Time.Now - BeforeTime <= ComboGapSeconds ? ClickHeadNumber + 1 : 0;
            BeforeTime = Time.Now;
            comboCheck = After(ComboCheckSeconds, CheckHeadCombo);
        }
    }

    private void CheckHeadCombo()
    {
        if (ClickHeadNumber > ComboTaps && ClickHeadEffect is not null)
        {
            // Without a head node the effect is placed from the pet's own position.
            ClickHeadEffect.Position = (HeadPos ?? Node).Position + EffectOffset;
            ClickHeadEffect.Active = true;
            playerAni.SetTrigger(PetAnimation.HeadFall);
            Node.Get<PlayerSoundControl>()?.HeadStarSound();
        }
    }
}
