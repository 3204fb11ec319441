using Zumbly.Game.Player;

namespace Zumbly.Game.Dance;

/// <summary>Turns swipes into the girl's dance moves, in the practice scene and in the free dance.</summary>
public sealed class DanceAction : Component
{
    public enum DanceType
    {
        Up,
        Down,
        Left,
        Right,
        LeftDown,
        RightDown,
    }

    /// <summary>The kinds of move, each of which scores once in the free dance.</summary>
    public const int Diagonal = 0, Sideways = 1, Vertical = 2;

    /// <summary>At a screen 1920 pixels wide a swipe must go 10 pixels; the wider the screen, the less.</summary>
    private const float ThresholdAt1Pixel = 19200;

    /// <summary>True in the practice scene, false in the free dance.</summary>
    public bool isAction { get; init; } = true;

    /// <summary>Follows the finger while it is down.</summary>
    public Node? touchParticle { get; init; }

    /// <summary>Where the touch came down, in pixels.</summary>
    public Vector2 TouchBegin { get; private set; }

    public bool isCanClick { get; private set; } = true;

    public float MoveDistance { get; private set; } = 40;

    public required Animator playerAnim { get; init; }

    /// <summary>The move shown in the practice scene.</summary>
    public DanceType currentType { get; set; }

    public required AudioSource touchSource { get; init; }

    public AudioClip? touchChip { get; init; }

    public DanceActionUI? actionUI { get; set; }

    public DanceSceneUI? danceUI { get; set; }

    /// <summary>How far the finger went in this touch, in pixels.</summary>
    public float distanceX { get; private set; }

    public float distanceY { get; private set; }

    /// <summary>The kind that scores for a move.</summary>
    public static int KindOf(DanceType type) => type switch
    {
        DanceType.LeftDown or DanceType.RightDown => Diagonal,
        DanceType.Left or DanceType.Right => Sideways,
        _ => Vertical,
    };

    /// <summary>The move of a swipe of so many pixels (y up), or null when it is not one yet; <paramref name="isDone"/> says that the touch has made its move.</summary>
    public static DanceType? Recognise(float dx, float dy, float threshold, out bool isDone)
    {
        isDone = MathF.Abs(dx) > threshold || MathF.Abs(dy) >= threshold;
        if (!isDone)
        {
            return null;
        }

        if (MathF.Abs(dx) > threshold && dy < -threshold)
        {
            return dx < -threshold ? DanceType.LeftDown : DanceType.RightDown;
        }

        if (MathF.Abs(dx) > MathF.Abs(dy))
        {
            return dx < -threshold ? DanceType.Left : dx > threshold ? DanceType.Right : null;
        }

        return dy < -threshold ? DanceType.Down : dy > threshold ? DanceType.Up : null;
    }

    public void PlayAction(DanceType type, bool touchSound)
    {
        if (isAction)
        {
            var shown = currentType;
            if (!DanceUnlocks.IsOpenToday(App, (int)shown))
            {
                actionUI?.PlayLockButtonAnim();
            }
            else if (type != shown)
            {
                actionUI?.StartGuide();
            }
            else
            {
                PlayTouchAction(KindOf(type), type, touchSound);
            }
        }
        else if (!DanceUnlocks.IsDiagonal((int)type) || DanceUnlocks.IsFlagged(App, (int)type))
        {
            PlayTouchAction(KindOf(type), type, touchSound);
        }
    }

    public void PlayTouchAction(int tag, DanceType type, bool touchSound)
    {
        if (touchSound)
        {
            touchSource.PlayOneShot(touchChip);
            if (isAction)
            {
                actionUI?.StartDance(tag);
            }
            else
            {
                danceUI?.StartDance(tag);
            }
        }

        playerAnim.SetTrigger(type.ToString());
    }

    public void PlayEndDance() => playerAnim.SetBool(DanceSceneUI.EndFlag, true);

    protected override void OnStart() => MoveDistance = ThresholdAt1Pixel / App.Screen.Width;

    protected override void OnFrame()
    {
        if (!Input.IsTouching && !Input.Pressed)
        {
            return;
        }

        if (PlayerPrefsKey.IsMouseOverUI || PlayerPrefsKey.IsMouseOveUGUI || danceUI is { IsSwipeClosed: true })
        {
            return;
        }

        if (Input.Held && touchParticle is not null && Camera.Main is { } camera)
        {
            touchParticle.Position = camera.ScreenToWorld(Input.Pointer, 2);
        }

        if (Input.Pressed && Camera.Main is not null)
        {
            (isCanClick, TouchBegin, distanceX, distanceY) = (true, Input.Pointer, 0, 0);
        }
        else if (Input.Held && isCanClick)
        {
            (distanceX, distanceY) = (Input.Pointer.X - TouchBegin.X, Input.Pointer.Y - TouchBegin.Y);
            var move = Recognise(distanceX, distanceY, MoveDistance, out var isDone);
            if (isDone)
            {
                isCanClick = false;
                if (move is { } type)
                {
                    PlayAction(type, touchSound: true);
                }
            }
        }

        if (Input.Released)
        {
            isCanClick = false;
        }
    }
}
