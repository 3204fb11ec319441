/*
 * Holds the dance's terms and their translations, and turns a term, a move's number or a
 * difficulty into words. The three public methods all end in one lookup in Table, which is keyed
 * by the constants and by the entries of Moves. Callers pass a constant to Of, or a number to
 * Move, and don't handle the translations themselves.
 */
using Zumbly.Game.Dance;

namespace Zumbly.Content.Dance;

/// <summary>The dance's words, in every language of the game.</summary>
public static class DanceTexts
{
    /// <summary>
    /// These strings are the keys of the table's rows. A new constant needs a row of its own below
    /// before Of can be asked for it.
    /// </summary>
    public const string Easy = "Dance.Easy", Normal = "Dance.Normal", Hard = "Dance.Hard";
    public const string Perfect = "Dance.Perfect", Great = "Dance.Great", Good = "Dance.Good", Miss = "Dance.Miss";
    public const string GetReady = "Dance.GetReady", Combo = "Dance.Combo", SwipeToDance = "Dance.SwipeToDance";

    /// <summary>
    /// The position is the move's number: up, down, left, right, then the two diagonals. The guide
    /// hand's directions in SwipeDanceScenes follow the same order, so reordering one without the
    /// other would put the wrong name to a swipe.
    /// </summary>
    private static readonly string[] Moves = ["Dance.Move.Up", "Dance.Move.Down", "Dance.Move.Left", "Dance.Move.Right", "Dance.Move.LeftDown", "Dance.Move.RightDown"];

    /// <summary>
    /// Must stay below Moves. Static fields are initialised from top to bottom, and the rows read
    /// Moves[0] to Moves[5], which would fail on null if this came first. Each row has 16 entries
    /// in one fixed order of languages, starting with English, Spanish, French and German, so a new
    /// language means one more entry at the same position in every row.
    /// </summary>
    private static readonly TermTable Table = new(
    [
        (Easy, ["Easy", "Fácil", "Facile", "Leicht", "Facile", "Fácil", "Łatwy", "Kolay", "Легко", "Makkelijk", "Lehké", "سهل", "简单", "かんたん", "Könnyű", "쉬움"]),
        (Normal, ["Normal", "Normal", "Normal", "Mittel", "Normale", "Normal", "Średni", "Normal", "Средне", "Normaal", "Střední", "عادي", "普通", "ふつう", "Közepes", "보통"]),
        (Hard, ["Hard", "Difícil", "Difficile", "Schwer", "Difficile", "Difícil", "Trudny", "Zor", "Сложно", "Moeilijk", "Těžké", "صعب", "困难", "むずかしい", "Nehéz", "어려움"]),
        (Perfect, ["Perfect", "Perfecto", "Parfait", "Perfekt", "Perfetto", "Perfeito", "Idealnie", "Mükemmel", "Идеально", "Perfect", "Perfektní", "ممتاز", "完美", "パーフェクト", "Tökéletes", "퍼펙트"]),
        (Great, ["Great", "Genial", "Super", "Klasse", "Ottimo", "Ótimo", "Super", "Harika", "Отлично", "Geweldig", "Skvělé", "رائع", "很棒", "グレート", "Remek", "그레이트"]),
        (Good, ["Good", "Bien", "Bien", "Gut", "Bene", "Bom", "Dobrze", "İyi", "Хорошо", "Goed", "Dobré", "جيد", "不错", "グッド", "Jó", "굿"]),
        (Miss, ["Miss", "Fallo", "Raté", "Daneben", "Mancato", "Errou", "Pudło", "Kaçtı", "Мимо", "Mis", "Vedle", "فاتك", "失误", "ミス", "Hiba", "미스"]),
        (GetReady, ["Get ready!", "¡Prepárate!", "Prépare-toi !", "Mach dich bereit!", "Preparati!", "Prepare-se!", "Przygotuj się!", "Hazır ol!", "Приготовься!", "Maak je klaar!", "Připrav se!", "استعد!", "准备好！", "じゅんびは いい？", "Készülj!", "준비해!"]),
        (Combo, ["Combo", "Combo", "Combo", "Kombo", "Combo", "Combo", "Kombo", "Kombo", "Комбо", "Combo", "Kombo", "كومبو", "连击", "コンボ", "Kombó", "콤보"]),
        (SwipeToDance, ["Swipe to dance!", "¡Desliza para bailar!", "Glisse pour danser !", "Wische zum Tanzen!", "Scorri per ballare!", "Deslize para dançar!", "Przesuń, by tańczyć!", "Dans için kaydır!", "Проведи, чтобы танцевать!", "Veeg om te dansen!", "Přejeď a tancuj!", "اسحب لترقص!", "滑动来跳舞！", "なぞって おどろう！", "Húzd az ujjad és táncolj!", "밀어서 춤춰요!"]),
        (Moves[0], ["Star jump", "Salto estrella", "Saut étoile", "Hampelsprung", "Salto a stella", "Salto estrela", "Pajacyk", "Yıldız zıplama", "Звёздный прыжок", "Stersprong", "Hvězdný skok", "قفزة النجمة", "星星跳", "スタージャンプ", "Csillagugrás", "별 점프"]),
        (Moves[1], ["Bounce down", "Rebote abajo", "Rebond en bas", "Tiefer Wipp", "Rimbalzo giù", "Quique baixo", "Przysiad", "Çömel zıpla", "Присед", "Diep veren", "Podřep", "ارتداد للأسفل", "下蹲弹跳", "しゃがんで ぴょん", "Guggolás", "앉았다 튀기"]),
        (Moves[2], ["Slide left", "Desliza a la izquierda", "Glisse à gauche", "Nach links gleiten", "Scivola a sinistra", "Deslize à esquerda", "Ślizg w lewo", "Sola kay", "Скольжение влево", "Glij naar links", "Klouzek doleva", "انزلاق لليسار", "向左滑步", "ひだりへ スライド", "Csúszás balra", "왼쪽 슬라이드"]),
        (Moves[3], ["Slide right", "Desliza a la derecha", "Glisse à droite", "Nach rechts gleiten", "Scivola a destra", "Deslize à direita", "Ślizg w prawo", "Sağa kay", "Скольжение вправо", "Glij naar rechts", "Klouzek doprava", "انزلاق لليمين", "向右滑步", "みぎへ スライド", "Csúszás jobbra", "오른쪽 슬라이드"]),
        (Moves[4], ["Twirl dip", "Giro y reverencia", "Tourbillon", "Drehung mit Knicks", "Giravolta", "Giro com reverência", "Obrót z dygiem", "Dönüş reverans", "Кружение с реверансом", "Draai en buiging", "Piruetka s pukrlátkem", "دوران وانحناءة", "旋转屈膝", "くるりん おじぎ", "Forgás pukedlivel", "회전 인사"]),
        (Moves[5], ["Kick and pose", "Patada y pose", "Coup de pied et pose", "Kick mit Pose", "Calcio e posa", "Chute e pose", "Kopnięcie i poza", "Tekme ve poz", "Мах и поза", "Trap en pose", "Kop a póza", "ركلة ووقفة", "踢腿摆姿势", "キックで ポーズ", "Rúgás és póz", "킥 앤 포즈"]),
    ]);

    public static string Of(string term) => Table.Of(term);

    /// <summary>
    /// Takes a number from 0 to 5, and any other throws from the array. The practice scene hands
    /// this method to its UI as the source of the moves' names.
    /// </summary>
    public static string Move(int move) => Table.Of(Moves[move]);

    /// <summary>
    /// Any value other than Normal or Hard, Easy included, falls to the last case and reads as
    /// Easy, so a new difficulty would show that word until it has a case here.
    /// </summary>
    public static string Difficulty(DanceControl.DanceDifficulty difficulty) => Of(difficulty switch
    {
        DanceControl.DanceDifficulty.Normal => Normal,
        DanceControl.DanceDifficulty.Hard => Hard,
        _ => Easy,
    });
}
