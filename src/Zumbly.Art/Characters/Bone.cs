namespace Zumbly.Art.Characters;

/// <summary>The bone names that all body plans and the motion library share. A character faces +z; its right is +x.</summary>
public static class Bone
{
    /// <summary>On the floor, above everything else: it carries hops, spins and squashes.</summary>
    public const string Body = "Body";
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Head = "Skull";
    public const string Jaw = "Jaw";
    public const string Tail = "TailBase";
    public const string TailTip = "TailTip";
    public const string EarL = "Ear.L";
    public const string EarR = "Ear.R";
    public const string ArmL = "Arm.L";
    public const string ArmR = "Arm.R";
    public const string ForearmL = "Forearm.L";
    public const string ForearmR = "Forearm.R";
    public const string HandL = "Hand.L";
    public const string HandR = "Hand.R";
    public const string ThighL = "Thigh.L";
    public const string ThighR = "Thigh.R";
    public const string ShinL = "Shin.L";
    public const string ShinR = "Shin.R";
    public const string FootL = "Foot.L";
    public const string FootR = "Foot.R";

    public static string Opposite(string bone) => bone switch
    {
        [.. var name, '.', 'L'] => name + ".R",
        [.. var name, '.', 'R'] => name + ".L",
        _ => bone,
    };
}
