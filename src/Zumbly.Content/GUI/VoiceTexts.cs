/*
 * Translates the stored names of the voices for display. A key is "Voice." followed by the stored
 * name, so "Robot" is looked up as "Voice.Robot", while the rest of the program goes on using the
 * plain name.
 */
namespace Zumbly.Content.GUI;

/// <summary>The voice panel's title and the name of each funny voice, in every language of the game.</summary>
internal static class VoiceTexts
{
    /// <summary>
    /// Looked up on each read and not kept here, like the voice names.
    /// </summary>
    public static string Title => Table.Of("Voice.Title");

    /// <summary>What the panel shows for a voice of that stored name.</summary>
    public static string Of(string name) => Table.Of("Voice." + name);

    /// <summary>
    /// The sixteen wordings of a row follow the same language order as LoadingTexts, with English
    /// first, and are told apart only by position. A new voice needs a row here under its stored
    /// name and a picture at the matching place in VoicePanel.
    /// </summary>
    private static readonly TermTable Table = new(
    [
        ("Voice.Title", ["Voices", "Voces", "Voix", "Stimmen", "Voci", "Vozes", "Głosy", "Sesler", "Голоса", "Stemmen", "Hlasy", "أصوات", "声音", "こえ", "Hangok", "목소리"]),
        ("Voice.Common", ["Normal", "Normal", "Normale", "Normal", "Normale", "Normal", "Zwykły", "Normal", "Обычный", "Gewoon", "Běžný", "عادي", "普通", "ふつう", "Normál", "보통"]),
        ("Voice.Robot", ["Robot", "Robot", "Robot", "Roboter", "Robot", "Robô", "Robot", "Robot", "Робот", "Robot", "Robot", "روبوت", "机器人", "ロボット", "Robot", "로봇"]),
        ("Voice.Zombie", ["Zombie", "Zombi", "Zombie", "Zombie", "Zombie", "Zumbi", "Zombie", "Zombi", "Зомби", "Zombie", "Zombie", "زومبي", "僵尸", "ゾンビ", "Zombi", "좀비"]),
        ("Voice.Child", ["Child", "Niño", "Enfant", "Kind", "Bimbo", "Criança", "Dziecko", "Çocuk", "Ребёнок", "Kind", "Dítě", "طفل", "小孩", "こども", "Gyerek", "아이"]),
        ("Voice.Deep", ["Deep", "Grave", "Grave", "Tief", "Profonda", "Grossa", "Niski", "Kalın", "Низкий", "Laag", "Hluboký", "عميق", "低沉", "ひくい", "Mély", "굵은"]),
        ("Voice.Giant", ["Giant", "Gigante", "Géant", "Riese", "Gigante", "Gigante", "Olbrzym", "Dev", "Великан", "Reus", "Obr", "عملاق", "巨人", "きょじん", "Óriás", "거인"]),
        ("Voice.Echo", ["Echo", "Eco", "Écho", "Echo", "Eco", "Eco", "Echo", "Yankı", "Эхо", "Echo", "Ozvěna", "صدى", "回声", "こだま", "Visszhang", "메아리"]),
        ("Voice.Ghost", ["Ghost", "Fantasma", "Fantôme", "Gespenst", "Fantasma", "Fantasma", "Duch", "Hayalet", "Призрак", "Spook", "Duch", "شبح", "幽灵", "おばけ", "Szellem", "유령"]),
        ("Voice.Cave", ["Cave", "Cueva", "Grotte", "Höhle", "Grotta", "Caverna", "Jaskinia", "Mağara", "Пещера", "Grot", "Jeskyně", "كهف", "山洞", "どうくつ", "Barlang", "동굴"]),
        ("Voice.Chipmunk", ["Chipmunk", "Ardilla", "Écureuil", "Streifenhörnchen", "Scoiattolo", "Esquilo", "Wiewiórka", "Sincap", "Бурундук", "Eekhoorn", "Veverka", "سنجاب", "花栗鼠", "シマリス", "Mókus", "다람쥐"]),
    ]);
}
