using Zumbly.Game.Ads;
using Zumbly.Game.FunctionScene;

namespace Zumbly.Game.ThemePark;

/// <summary>
/// A ride, on its trigger zone: while the pet stands in it the enter button offers the ride. Riding swaps the main
/// camera for the ride's own, hides the pet, and plays the ride's motion and sounds until it is left.
/// </summary>
public sealed class ThemeEnterControl : Component, ITriggerListener
{
    public const string PressTrigger = "Press";

    /// <summary>Seconds between the exit button and the end of the ride.</summary>
    public const float ExitDelay = 1;

    public bool IsAutoExit;
    public bool IsHideControl = true;
    public bool IsPlay;
    public Animator? AniSet;
    public Animator? ButtonAni;
    public Node? Sounds;
    public Node? PlayCamera;
    public Node? MainCamera;
    public PlayerMove? MoveSet;

    private Job? autoExit;

    /// <summary>True when the ride starts, false when it ends.</summary>
    public Signal<Action<bool>> EnterCall { get; } = new();

    private float ClipLength => AniSet?.Graph.States[0].Clip?.Length ?? 0;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (!IsPlay && OutdoorPlayer.Is(other))
        {
            MoveSet = other.Node.Get<PlayerMove>() ?? other.Body?.Node.Get<PlayerMove>();
            UIThemePark.Instance?.ShowEnterButton(this);
        }
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (OutdoorPlayer.Is(other))
        {
            UIThemePark.Instance?.HideEnterButton();
        }
    }

    public void Enter()
    {
        IsPlay = true;
        MainCamera = Camera.Main?.Node;
        Sounds?.Active = true;
        PlayCamera?.Active = true;
        Rewind();
        if (MainCamera != PlayCamera)
        {
            MainCamera?.Active = false;
        }

        MoveSet?.Hide(IsHideControl);
        if (IsAutoExit)
        {
            autoExit = After(ClipLength, Exit);
        }

        Raise(true);
    }

    /// <summary>The exit button, or the end of the ride's motion.</summary>
    public void Exit()
    {
        ButtonAni?.SetTrigger(PressTrigger);
        UIThemePark.Instance?.PlayClickAudio();
        After(ExitDelay, DelayExit);
    }

    /// <summary>One ride in three ends with an ad, when one is ready.</summary>
    public void DelayExit()
    {
        // A second press of the exit button finds the ride already over, and shows no ad for it.
        if (!IsPlay)
        {
            return;
        }

        if (Random.Next(3) == 1 && MobileAdsManager.Instance is { } ads)
        {
            if (ads.IsInterstitialReady)
            {
                ads.ShowInterstitial(this, ExitCall);
                return;
            }

            if (ads.IsVideoReady)
            {
                ads.ShowVideo(MobileAdsManager.VideoPlacement, new VideoListener(this) { Failed = ExitCall, Completed = _ => ExitCall() });
                return;
            }
        }

        ExitCall();
    }

    public void ExitCall()
    {
        if (!IsPlay)
        {
            return;
        }

        IsPlay = false;
        autoExit?.Cancel();
        Sounds?.Active = false;
        PlayCamera?.Active = false;
        Rewind();
        MainCamera?.Active = true;
        MoveSet?.Show();
        UIThemePark.Instance?.ShowEnterButton(this);
        Raise(false);
    }

    private void Rewind()
    {
        if (AniSet is { } motion)
        {
            motion.Play(motion.Graph.States[0].Name, 0, 0);
        }
    }

    private void Raise(bool entered)
    {
        foreach (var handler in EnterCall)
        {
            handler(entered);
        }
    }
}
