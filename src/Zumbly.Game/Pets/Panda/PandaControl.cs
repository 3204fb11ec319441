using Zumbly.Game.Ads;
using Zumbly.Game.Player;

namespace Zumbly.Game.Pets.Panda;

/// <summary>
/// The panda's own tricks. Dance 2 appears once dance 1 has been danced, Fight once dance 2 has; a dance that
/// is not yet paid for costs one rewarded video while one is ready. The first Fight teaches the player to drag
/// the panda by each limb in turn, and only after that lesson does it fight. It sits on the panda.
/// </summary>
public sealed class PandaControl : Component, IDragGuide
{
    public const string Dance1Key = "Dance1", Dance2Key = "Dance2", ShowDance2Key = "ShowDance2", ShowFightKey = "ShowFight", GuideDragKey = "GuideDrag";

    public const string OtherAction1 = "OtherAction1", OtherAction2 = "OtherAction2", OtherAction3 = "OtherAction3", EnterIdle = "EnterIdle";

    /// <summary>A bool: the panda waits to be dragged.</summary>
    public const string Drag = "Drag";

    /// <summary>The trigger of each step's limb animation, in the order of the steps.</summary>
    public static readonly string[] StepTriggers = ["DragLeftHand", "DragRightHand", "DragLeftFeet", "DragRightFeet"];

    private const float CircleSeconds = 3;
    private const float LeftFeetSoundDelay = 0.5f;
    private const float StandReach = 0.1f;
    private const float PrepareSeconds = 3;

    public required PlayerAniController PlayerControl { get; init; }

    /// <summary>The panda's agent, enabled only while it runs back to its stand.</summary>
    public NavigationAgent PlayerNav { get; private set; } = null!;

    public Animator PlayerAni { get; private set; } = null!;

    public required Button ButtonDance1 { get; init; }

    public required Button ButtonDance2 { get; init; }

    public required Button ButtonFight { get; init; }

    /// <summary>The highlight behind the fight button when it first appears.</summary>
    public required Widget BGCircle { get; init; }

    public required Widget AdsDance1 { get; init; }

    public required Widget AdsDance2 { get; init; }

    /// <summary>Everything else on screen, hidden during the lesson.</summary>
    public required Widget MainPanel { get; init; }

    /// <summary>The pointing hand.</summary>
    public required Widget TouchGuide { get; init; }

    public required Widget TipBoder { get; init; }

    public required Label TipLabel { get; init; }

    /// <summary>Where the hand is placed.</summary>
    public required Widget UICanvas { get; init; }

    /// <summary>For each step, the limb that the hand points at.</summary>
    public required IReadOnlyList<Node> Targets { get; init; }

    /// <summary>For each step, the term of its tip; there are as many steps as tips.</summary>
    public required IReadOnlyList<string> GuideTips { get; init; }

    /// <summary>Makes the fight button bounce for attention.</summary>
    public Animator? FightButtonAni { get; init; }

    public required Node StandsPos { get; init; }

    public bool IsGuide { get; private set; }

    public int GuideStep { get; private set; }

    public AudioClip? DragLeftHandClip { get; init; }

    public AudioClip? DragRightHandClip { get; init; }

    public AudioClip? DragLeftFeetClip { get; init; }

    public AudioClip? DragRightFeetClip { get; init; }

    public AudioClip? Music1Clip { get; init; }

    public AudioClip? Music2Clip { get; init; }

    public AudioClip? FightClip { get; init; }

    public bool MoveToStand { get; private set; }

    public bool VidnetAdsCall { get; private set; }

    public bool VidnetAdsCall2 { get; private set; }

    private Vector3 SetVec => StandsPos.Position with { Y = Node.Position.Y };

    private static bool IsRewardedVideoReady => MobileAdsManager.Instance is { IsRewardedVideoReady: true };

    public void Dance1()
    {
        if (IsIn(PetAnimation.Tags.EnterGame) || IsIn(PetAnimation.Tags.Music1))
        {
            return;
        }

        if (Store.GetInt(Dance1Key) == 0 && IsRewardedVideoReady && AdsDance1.Active)
        {
            VidnetAdsCall = true;
            ShowRewardedVideo();
        }
        else
        {
            ActionDance1();
        }
    }

    public void Dance2()
    {
        if (IsIn(PetAnimation.Tags.EnterGame) || IsIn(PetAnimation.Tags.Music2))
        {
            return;
        }

        if (Store.GetInt(Dance2Key) == 0 && IsRewardedVideoReady && AdsDance2.Active)
        {
            VidnetAdsCall2 = true;
            ShowRewardedVideo();
        }
        else
        {
            ActionDance2();
        }
    }

    /// <summary>The fight button, and the chat's kung fu.</summary>
    public void ClickButtonFight()
    {
        if (IsIn(PetAnimation.Tags.EnterGame))
        {
            return;
        }

        if (Store.GetInt(GuideDragKey) != 0)
        {
            Fight();
            return;
        }

        MainPanel.Active = false;
        PlayerAni.SetBool(Drag, true);
        PlayerControl.isMove = true;
        PlayerControl.StartOtherAction(PlayerAniController.TakenOverCode);
        ShowTip();
        IsGuide = true;
        PlayerControl.AudioSet.Stop();
        ResetStand();
    }

    public void StartDrag()
    {
        PlayerAni.SetBool(Drag, false);
        (TouchGuide.Active, TipBoder.Active) = (false, false);
    }

    public void EndDrag()
    {
        (PlayerNav.Enabled, PlayerNav.ArrivalRotation) = (true, StandsPos.Rotation);
        PlayerNav.SetDestination(StandsPos.Position);
        MoveToStand = true;
        PlayerAni.SetBool(PetAnimation.Run, true);
    }

    /// <summary>The end of a step's limb animation.</summary>
    public void ActionEnd()
    {
        GuideStep++;
        if (GuideStep < GuideTips.Count)
        {
            ShowTip();
            return;
        }

        ResetStand();
        IsGuide = false;
        PlayerControl.isMove = false;
        PlayerAni.SetTrigger(EnterIdle);
        MainPanel.Active = true;
        Store.SetInt(GuideDragKey, 1);
    }

    protected override void OnStart()
    {
        (ButtonDance1.Clicked, ButtonDance2.Clicked, ButtonFight.Clicked) = (Dance1, Dance2, ClickButtonFight);
        PlayerAni = PlayerControl.playerAni;
        PlayerNav = Node.Get<NavigationAgent>() ?? Node.Add(new NavigationAgent { Enabled = false });
        (TouchGuide.Active, TipBoder.Active, BGCircle.Active) = (false, false, false);
        InitData(true);
        After(PrepareSeconds, PrepareMusic);
    }

    protected override void OnFrame()
    {
        if (!IsGuide)
        {
            return;
        }

        if (!MoveToStand)
        {
            PointAtLimb();
            return;
        }

        PlayerNav.IsStopped = !PlayerAni.IsIn(PetAnimation.Tags.Run);
        if (Vector3.Distance(Node.Position, SetVec) <= StandReach)
        {
            MoveToStand = false;
            PlayerNav.Enabled = false;
            ResetStand();
            PlayerAni.SetBool(PetAnimation.Run, false);
            PlayStepAnimation();
        }
    }

    private void InitData(bool IsInit)
    {
        AdsDance1.Active = IsInit && Store.GetInt(Dance1Key) == 0 && IsRewardedVideoReady;
        ButtonDance2.Active = Store.GetInt(ShowDance2Key) != 0;
        AdsDance2.Active = ButtonDance2.Active && Store.GetInt(Dance2Key) == 0 && IsRewardedVideoReady;
        InitButtonFight();
    }

    private void InitButtonFight()
    {
        var shown = Store.GetInt(ShowFightKey) != 0;
        if (ButtonFight.Active == shown)
        {
            return;
        }

        ButtonFight.Active = shown;
        if (shown)
        {
            FightButtonAni?.Enabled = true;
            BGCircle.Active = true;
            After(CircleSeconds, HideBG);
        }
    }

    private void HideBG() => BGCircle.Active = false;

    /// <summary>Long music is made ahead, so that it starts on the beat of its dance; not while the scene comes in.</summary>
    private void PrepareMusic()
    {
        foreach (var clip in new[] { Music1Clip, Music2Clip, FightClip })
        {
            clip?.Prepare();
        }
    }

    private void ActionDance1()
    {
        PlayerControl.PlayAudio(Music1Clip, Repeat: false, OneShot: false);
        ResetStand();
        PlayerControl.StartOtherAction(PlayerAniController.TakenOverCode);
        PlayerAni.SetTrigger(OtherAction1);
        if (Store.GetInt(ShowDance2Key) == 0)
        {
            Store.SetInt(ShowDance2Key, 1);
            InitData(false);
        }
    }

    private void ActionDance2()
    {
        PlayerControl.PlayAudio(Music2Clip, Repeat: false, OneShot: false);
        ResetStand();
        PlayerControl.StartOtherAction(PlayerAniController.TakenOverCode);
        PlayerAni.SetTrigger(OtherAction2);
        if (Store.GetInt(ShowFightKey) == 0)
        {
            Store.SetInt(ShowFightKey, 1);
            InitButtonFight();
        }
    }

    private void Fight()
    {
        if (IsIn(PetAnimation.Tags.Fight))
        {
            return;
        }

        PlayerControl.PlayAudio(FightClip, Repeat: false, OneShot: false);
        ResetStand();
        PlayerControl.StartOtherAction(PlayerAniController.TakenOverCode);
        PlayerAni.SetTrigger(OtherAction3);
    }

    private void ShowRewardedVideo() => MobileAdsManager.Instance!.ShowVideo(MobileAdsManager.RewardedVideoPlacement, new(this)
    {
        Failed = Unlock,
        Completed = state =>
        {
            if (state == VideoCompletion.COMPLETED)
            {
                Unlock();
            }

            (VidnetAdsCall, VidnetAdsCall2) = (false, false);
        },
    });

    /// <summary>A video that was watched, or that could not be shown, pays for the dance that asked for it.</summary>
    private void Unlock()
    {
        if (VidnetAdsCall)
        {
            AdsDance1.Active = false;
            Store.SetInt(Dance1Key, 1);
            ActionDance1();
        }

        if (VidnetAdsCall2)
        {
            AdsDance2.Active = false;
            Store.SetInt(Dance2Key, 1);
            ActionDance2();
        }

        (VidnetAdsCall, VidnetAdsCall2) = (false, false);
    }

    private void ShowTip()
    {
        (TouchGuide.Active, TipBoder.Active) = (true, true);
        TipLabel.Text = App.Texts[GuideTips[GuideStep]];
        PointAtLimb();
    }

    private void PointAtLimb()
    {
        if (Camera.Main is { } camera && camera.WorldToScreen(Targets[GuideStep].Position) is { Z: > 0 } seen
            && UICanvas.FromScreen(seen.XY) is var local && local.X < float.MaxValue)
        {
            TouchGuide.Offset = local;
        }
    }

    private void PlayStepAnimation()
    {
        PlayerAni.SetTrigger(StepTriggers[GuideStep]);
        switch (GuideStep)
        {
            case 0:
                PlayerControl.PlayAudio(DragLeftHandClip, Repeat: false, OneShot: false);
                break;
            case 1:
                PlayerControl.PlayAudio(DragRightHandClip, Repeat: false, OneShot: false);
                break;
            case 2:
                After(LeftFeetSoundDelay, DelayLeftFeetSound);
                break;
            default:
                PlayerControl.PlayAudio(DragRightFeetClip, Repeat: false, OneShot: false);
                break;
        }
    }

    private void DelayLeftFeetSound() => PlayerControl.PlayAudio(DragLeftFeetClip, Repeat: false, OneShot: false);

    /// <summary>Puts the panda on its stand.</summary>
    private void ResetStand() => (Node.LocalPosition, Node.LocalRotation) = (StandsPos.LocalPosition, StandsPos.LocalRotation);

    private bool IsIn(string tag) => PlayerAni.IsIn(tag);
}
