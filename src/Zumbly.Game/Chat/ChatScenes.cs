namespace Zumbly.Game.Chat;

/// <summary>The scenes that the chat's actions and panels lead to; each is left alone while the game lacks it.</summary>
public static class ChatScenes
{
    public const string Eating = "EatingScene";
    public const string BambooForest = "FunctionScene_Bamboo";
    public const string MapleForest = "FunctionScene_Maple";
    public const string WinterForest = "FunctionScene_Winter";
    public const string Dress = "DressScene";
    public const string Fly = "FlyScene";
    public const string Fly2 = "FlyScene2";
    public const string Pipes = "Main";
}
