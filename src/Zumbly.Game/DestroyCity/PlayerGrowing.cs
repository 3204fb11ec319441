using Zumbly.Game.Player;

namespace Zumbly.Game.DestroyCity;

/// <summary>The size of the ground probe at a level.</summary>
public readonly record struct GroundData(float maxGorundRadius = 0.3f, float maxGorundHeight = 0.2f, float maxGorundDistance = 0.03f);

/// <summary>
/// The giant grows through ten levels as it earns experience, which is the coins that its wrecking pays. Each level
/// hits harder, moves faster, falls faster and pulls the camera back; the scale eases up to the level.
/// </summary>
public sealed class PlayerGrowing : Component
{
    public static readonly int[] DamageValue = [10, 20, 30, 40, 50, 60, 70, 80, 90, 100];
    public static readonly float[] MoveSpeed = [10, 10, 15, 20, 20, 25, 25, 25, 30, 35];
    public static readonly float[] JumpSpeed = [10, 15, 20, 25, 30, 35, 40, 40, 40, 50];
    public static readonly float[] FallSpeedMax = [-8, -10, -10, -12, -12, -14, -14, -16, -18, -20];
    public static readonly float[] FallSpeedMin = [-0.5f, -1.5f, -1.5f, -2, -2.5f, -3, -3.5f, -4, -4.5f, -5];

    /// <summary>Experience that leaves each level; level 10 has none and earns none.</summary>
    public static readonly float[] LevelXP = [10, 20, 40, 80, 160, 320, 480, 500, 800];

    public static readonly GroundData[] LevelData =
    [
        new(0.3f, 0.2f, 0.03f), new(0.6f, 0.4f, 0.08f), new(1, 0.4f, 0.15f), new(1.4f, 0.5f, 0.2f), new(1.8f, 0.5f, 0.25f),
        new(2.3f, 0.5f, 0.3f), new(2.8f, 0.8f, 0.3f), new(3.5f, 1.6f, 0.4f), new(3.5f, 1.6f, 0.4f), new(4, 1.6f, 0.5f),
    ];

    public static readonly Vector3[] CameraHight =
    [
        new(0, 2.5f, -8), new(0, 5, -14), new(0, 7.5f, -24), new(0, 8, -26), new(0, 10, -30),
        new(0, 12, -35), new(0, 15, -40), new(0, 18, -45), new(0, 20, -45), new(0, 25, -50),
    ];

    public static readonly Vector3[] CameraAim =
    [
        new(0, 1.5f, 0), new(0, 3, 0), new(0, 4.5f, 0), new(0, 5, 0), new(0, 6, 0),
        new(0, 7, 0), new(0, 8, 0), new(0, 10, 0), new(0, 12, 0), new(0, 12, 0),
    ];

    private const float CloseEnough = 0.1f;

    private Vector3 followOffset, trackedOffset;

    public static PlayerGrowing? Instance => App.Current.Scenes.Find<PlayerGrowing>();

    public int CurrentLevel { get; private set; } = 1;

    public int CurrentXp { get; private set; }

    /// <summary>The experience that the bar shows, filling after the real one at two a second.</summary>
    public float BeforeXp { get; private set; }

    public bool IsGrowing { get; private set; }

    public bool IsMoveCamera { get; private set; }

    public Vector3 TargetFollowOffset { get; private set; }

    public Vector3 TargetTrackedObjectOffset { get; private set; }

    public AudioClip? GrowingClip { get; init; }

    public required FollowCamera VirtualCamera { get; init; }

    public required PlayerMoveDestroy PlayerSet { get; init; }

    public required UIDestroyScene UISet { get; init; }

    public int Damage => DamageValue[CurrentLevel - 1];

    public void AddXp(int xp)
    {
        if (CurrentLevel - 1 >= LevelXP.Length)
        {
            return;
        }

        CurrentXp += xp;
        if (CurrentXp < LevelXP[CurrentLevel - 1])
        {
            return;
        }

        // The excess is dropped: one award raises at most one level.
        (CurrentLevel, CurrentXp, BeforeXp) = (CurrentLevel + 1, 0, 0.01f);
        UISet.SetExpProgress(0);
        ApplyLevel(CurrentLevel - 1);
        UISet.SetLevel(CurrentLevel);
    }

    protected override void OnStart()
    {
        (followOffset, trackedOffset) = (new(0, VirtualCamera.Height, -VirtualCamera.Distance), new(0, VirtualCamera.LookHeight, 0));
        (TargetFollowOffset, TargetTrackedObjectOffset) = (followOffset, trackedOffset);
    }

    protected override void OnFrame()
    {
        var ease = Maths.Clamp01(Time.Delta);
        if (IsGrowing)
        {
            var level = (float)CurrentLevel;
            Node.LocalScale += (new Vector3(level) - Node.LocalScale) * ease;
            if (Node.LocalScale.X + 0.01f >= level)
            {
                IsGrowing = false;
                (TargetFollowOffset, TargetTrackedObjectOffset, IsMoveCamera) = (CameraHight[CurrentLevel - 1], CameraAim[CurrentLevel - 1], true);
            }
        }

        if (IsMoveCamera)
        {
            followOffset += (TargetFollowOffset - followOffset) * ease;
            trackedOffset += (TargetTrackedObjectOffset - trackedOffset) * ease;
            (VirtualCamera.Distance, VirtualCamera.Height, VirtualCamera.LookHeight) = (-followOffset.Z, followOffset.Y, trackedOffset.Y);
            if (Vector3.Distance(followOffset, TargetFollowOffset) < CloseEnough && Vector3.Distance(trackedOffset, TargetTrackedObjectOffset) < CloseEnough)
            {
                IsMoveCamera = false;
            }
        }

        if (BeforeXp < CurrentXp)
        {
            BeforeXp = MathF.Min(CurrentXp, BeforeXp + 2 * Time.Delta);
            UISet.SetExpProgress(BeforeXp / LevelXP[CurrentLevel - 1]);
        }
    }

    private void ApplyLevel(int i)
    {
        AudioManager.PlaySound(GrowingClip, 1, true);
        IsGrowing = true;
        (PlayerSet.velocity, PlayerSet.jumpVelocity, PlayerSet.velocityLimitMin, PlayerSet.velocityLimitMax) = (MoveSpeed[i], JumpSpeed[i], FallSpeedMin[i], FallSpeedMax[i]);
        (PlayerSet.GroundedData.maxGroundedRadius, PlayerSet.GroundedData.maxGroundedHeight, PlayerSet.GroundedData.maxGroundedDistance) =
            (LevelData[i].maxGorundRadius, LevelData[i].maxGorundHeight, LevelData[i].maxGorundDistance);
    }
}

/// <summary>Turns every wreck into coins and experience at once, with a popup that shows how many.</summary>
public static class MissionManager
{
    public const string Popup = "AddCoin";

    /// <summary>Where the popup appears on the interface.</summary>
    public static readonly Vector2 Pos = new(-97, -298);

    /// <summary>The interface root that popups go under, found by name.</summary>
    public static Widget? UIParent => App.Current.Scenes.Current.Find("Canvas") as Widget;

    /// <summary>Pays <paramref name="score"/> coins, which count as experience too. <paramref name="type"/> names what was wrecked.</summary>
    public static void AddCoin(string type, int score)
    {
        if (score == 0)
        {
            return;
        }

        PlayerGrowing.Instance?.AddXp(score);

        // The coins are the player's whether or not there is a popup to show them.
        if (Loader.LoadUI(Popup) is Widget popup && UIParent is { } parent)
        {
            popup.SetParent(parent);
            (popup.LocalScale, popup.Offset) = (Vector3.One, Pos);
            popup.Get<CoinPopup>()?.Show(score);
        }

        PlayerPrefsKey.AddGameCoins(score);
    }
}

/// <summary>The "x 5" that rises from the coin counter and goes back to the pool.</summary>
public sealed class CoinPopup : Component
{
    private const float Seconds = 1.1f;
    private const float Rise = 70;

    public required Label Text { get; init; }

    /// <summary>How far apart popups that are up together stand, so that a chain of wrecks reads as a column of awards.</summary>
    public float Spacing { get; init; } = 56;

    /// <summary>How far above where it appeared a popup may be pushed before it goes, so that a long chain keeps clear of the counters at the top.</summary>
    public float Ceiling { get; init; } = 168;

    private float start;

    public void Show(int coins)
    {
        Text.Text = "x " + coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        start = Node is Widget widget ? widget.Offset.Y : 0;
        CancelTimers();
        After(Seconds, () => EffectPool.Instance?.Return(Node));
        MakeRoom();
    }

    /// <summary>
    /// Lifts the popups still showing by as much as the nearest one needs to stand a spacing above this one. They rise
    /// together, so those already up keep their spacing among themselves.
    /// </summary>
    private void MakeRoom()
    {
        if (Node is not Widget self || self.Parent is not { } parent)
        {
            return;
        }

        var nearest = float.PositiveInfinity;
        foreach (var sibling in parent.Children)
        {
            if (IsOtherPopup(sibling, self))
            {
                nearest = MathF.Min(nearest, ((Widget)sibling).Offset.Y - self.Offset.Y);
            }
        }

        var lift = Spacing - nearest;
        if (lift <= 0)
        {
            return;
        }

        foreach (var sibling in parent.Children)
        {
            if (IsOtherPopup(sibling, self))
            {
                ((Widget)sibling).Offset += new Vector2(0, lift);
            }
        }
    }

    private static bool IsOtherPopup(Node node, Widget self) => node != self && node.Active && node is Widget && node.Get<CoinPopup>() is not null;

    protected override void OnFrame()
    {
        if (Node is not Widget widget)
        {
            return;
        }

        widget.Offset += new Vector2(0, Rise * Time.Delta);
        if (widget.Offset.Y - start > Ceiling)
        {
            CancelTimers();
            EffectPool.Instance?.Return(Node);
        }
    }
}
