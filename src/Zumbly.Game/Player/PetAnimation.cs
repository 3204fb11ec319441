namespace Zumbly.Game.Player;

/// <summary>The names that the rules and a pet's animator graph agree on.</summary>
public static class PetAnimation
{
    public const string EnterGame = "EnterGame";
    public const string EnterTouch = "EnterTouch";
    public const string EnterAction = "EnterAction";
    public const string HeadFall = "HeadFall";
    public const string Juggle = "Juggle";
    public const string TouchType = "TouchType";
    public const string ActionType = "ActionType";
    public const string PrologueType = "PrologueType";
    public const string Prologue = "Prologue";
    public const string Speak = "Speak";
    public const string Listen = "Listen";
    public const string Thinking = "Thinking";

    /// <summary>A trigger: the pet has been picked up.</summary>
    public const string Grab = "Grab";

    /// <summary>A bool: the pet hangs or lies loose, and has not yet begun to get up.</summary>
    public const string Dragged = "Dragged";

    /// <summary>A bool: the pet runs to where it is led.</summary>
    public const string Run = "Run";

    /// <summary>The state of each touch reaction, in the order of <see cref="Touch"/> from 1.</summary>
    public static readonly string[] TouchStates = ["touchHead", "touchBelly", "touchFeet1", "touchFeet2", "turnLeft", "turnRight", "turnUp", "touchLeg"];

    /// <summary>A second head reaction that some pets have.</summary>
    public const string OtherHeadState = "touchHead_1";

    public static class Tags
    {
        public const string BigAction = "BigAction";
        public const string EnterGame = "EnterGame";
        public const string Idle = "Idle";
        public const string Talk = "Talk";
        public const string Music1 = "Music1";
        public const string Music2 = "Music2";
        public const string Fight = "Fight";
        public const string Run = "Run";
    }
}

public enum Touch
{
    None,
    Head,
    Belly,
    LeftFoot,
    RightFoot,
    SwipeLeft,
    SwipeRight,
    SwipeVertical,
    LegOrTail,
}

/// <summary>The names of the colliders that make a pet touchable.</summary>
public static class PetParts
{
    public const string Head = "Head";
    public const string Belly = "Belly";
    public const string LeftFeet = "LeftFeet";
    public const string RightFeet = "RightFeet";
    public const string Leg = "Leg";
    public const string Tail = "Tail";
}
