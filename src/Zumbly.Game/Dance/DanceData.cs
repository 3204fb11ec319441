namespace Zumbly.Game.Dance;

/// <summary>The arrow game's songs: title, beats a minute, and length as minutes and seconds.</summary>
public static class DanceData
{
    public static readonly string[][] music_list =
    [
        ["Hey Now", "160", "2.10"],
        ["Drinks On The Bar", "180", "2.55"],
        ["Beat Your Competition", "190", "2.53"],
    ];

    public static string Title(int song) => music_list[song][0];
}
