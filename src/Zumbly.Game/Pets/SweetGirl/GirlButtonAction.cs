using Zumbly.Game.Player;

namespace Zumbly.Game.Pets.SweetGirl;

/// <summary>The sweet girl's two little games from her list: guess which hand hides the sweet, and rock-paper-scissors.</summary>
public sealed class GirlButtonAction : Component
{
    public const string GuessHand = "GuessHand", GuessLeft = "GuessLeft", GuessRight = "GuessRight", GuessNo = "GuessNo", GuessYes = "GuessYes";
    public const string GuessFinger = "GuessFinger", GuessShitou = "GuessShitou", GuessBu = "GuessBu", GuessJiandao = "GuessJiandao";
    public const string Drop = "Drop", InLeft = "InLeft", InRight = "InRight";

    /// <summary>The player's gestures, by the tags of their buttons.</summary>
    public const string Shitou = "Shitou", Bu = "Bu", Jiandao = "Jiandao";

    private static readonly string[] GirlTriggers = [GuessShitou, GuessBu, GuessJiandao];

    private const float CameraSeconds = 1;

    /// <summary>The list of the two games.</summary>
    public required Node actionListObj { get; init; }

    public Node? cameraObj { get; set; }

    /// <summary>Where the camera comes in to watch a game, and where it goes back to.</summary>
    public required Vector3 CameraIn { get; init; }

    public required Vector3 CameraOut { get; init; }

    /// <summary>The two hand buttons.</summary>
    public required Node handSelect { get; init; }

    /// <summary>The three gesture buttons.</summary>
    public required Node fingerSelect { get; init; }

    /// <summary>The sweet, which drops into her hands and shows in the one that holds it.</summary>
    public required Node DropItem { get; init; }

    public Animator dropItem { get; private set; } = null!;

    /// <summary>The interface that leads to the games, hidden while one runs.</summary>
    public required Node buttonAnim { get; init; }

    /// <summary>Shows the player's gesture; its integer "GuessFinger" says which.</summary>
    public required Animator playerFingerAnim { get; init; }

    public required AudioClip dropChip { get; init; }

    public required AudioClip noChip { get; init; }

    public required AudioClip yesChip { get; init; }

    public required AudioClip laughChip { get; init; }

    public required AudioClip cryChip { get; init; }

    public PlayerAniController playerAni { get; private set; } = null!;

    /// <summary>Where the sweet starts its fall, relative to its parent.</summary>
    public Vector3 DropStart { get; init; }

    /// <summary>Whether a game runs: from its button until the camera is back.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The girl's gesture in the last rock-paper-scissors: 0 rock, 1 paper, 2 scissors.</summary>
    public int GirlFinger { get; private set; } = -1;

    public void ShowActionList() => actionListObj.Active = !IsPlaying;

    public void HideActionList() => actionListObj.Active = false;

    public void GirlGuessHaneButtonClick()
    {
        if (IsPlaying)
        {
            return;
        }

        HideActionList();
        Begin(GuessHand);
        DropItem.LocalPosition = DropStart;
        DropItem.Active = true;
        dropItem.SetTrigger(Drop);
        After(3, () => handSelect.Active = true);
    }

    /// <param name="isLeft">1 for her left hand.</param>
    public void SelectHand(int isLeft)
    {
        if (!handSelect.Active)
        {
            return;
        }

        handSelect.Active = false;
        playerAni.playerAni.SetTrigger(isLeft == 1 ? GuessLeft : GuessRight);
        After(1.05f, () =>
        {
            if (Random.Range(0, 100) >= 70)
            {
                Log.Info("-------No-------");
                Say(noChip);
                playerAni.playerAni.SetTrigger(GuessNo);
                After(2, CameraOut2);
                return;
            }

            Log.Info("-------Yes-------");
            dropItem.SetTrigger(isLeft == 1 ? InLeft : InRight);
            Say(yesChip);
            DropItem.Active = true;
            After(2, () =>
            {
                DropItem.Active = false;
                Say(laughChip);
                playerAni.playerAni.SetTrigger(GuessYes);
                After(2, CameraOut2);
            });
        });
    }

    public void GirlFingerGameButtonClick()
    {
        if (IsPlaying)
        {
            return;
        }

        HideActionList();
        Begin(GuessFinger);
        fingerSelect.Active = true;
    }

    public void SelectFinger(string tag)
    {
        if (!fingerSelect.Active)
        {
            return;
        }

        fingerSelect.Active = false;
        var player = tag switch { Bu => 1, Jiandao => 2, _ => 0 };
        Log.Info(player switch { 1 => "Bu", 2 => "Jiandao", _ => "shitou" });
        GirlFinger = (player + Random.Range(1, 3)) % 3;
        playerAni.playerAni.SetTrigger(GirlTriggers[GirlFinger]);
        var girlWins = GirlBeats(GirlFinger, player);
        Run(Reveal(player, girlWins));
    }

    /// <summary>Rock blunts scissors, scissors cut paper, paper wraps rock.</summary>
    public static bool GirlBeats(int girl, int player) => (girl - player + 3) % 3 == 1;

    protected override void OnStart()
    {
        cameraObj ??= App.Scenes.Current.Find<Camera>()?.Node;
        dropItem = DropItem.Get<Animator>() ?? throw new InvalidOperationException("The sweet has no animator.");
        playerAni = FindInScene<PlayerAniController>()!;
        DropItem.Active = handSelect.Active = fingerSelect.Active = actionListObj.Active = false;
        playerFingerAnim.Node.Active = false;
    }

    private IEnumerator<Wait> Reveal(int player, bool girlWins)
    {
        yield return Wait.Seconds(2.8f);
        playerFingerAnim.Node.Active = true;
        playerFingerAnim.SetInteger(GuessFinger, player);
        yield return Wait.Seconds(1.5f);
        MoveCamera(CameraOut, shown: true);
        Log.Info(girlWins ? "girlwin" : "girlLose");
        playerAni.playerAni.SetTrigger(girlWins ? GuessYes : GuessNo);
        Say(girlWins ? laughChip : cryChip);
        playerFingerAnim.Node.Active = false;
        yield return Wait.Seconds(0.5f);
        IsPlaying = false;
    }

    private void Begin(string trigger)
    {
        IsPlaying = true;
        playerAni.playerAni.SetTrigger(trigger);
        Say(dropChip);
        playerAni.StopBigAction();
        MoveCamera(CameraIn, shown: false);
    }

    private void CameraOut2()
    {
        MoveCamera(CameraOut, shown: true);
        After(CameraSeconds, () => IsPlaying = false);
    }

    private void MoveCamera(Vector3 to, bool shown)
    {
        buttonAnim.Active = shown;
        if (cameraObj is { } camera)
        {
            camera.KillTweens();
            camera.MoveTo(to, CameraSeconds).Eased(Ease.InOutQuad);
        }
    }

    private void Say(AudioClip clip) => playerAni.PlayAudio(clip, Repeat: true, OneShot: false);
}
