/*
 * Holds the wording of the pipes game as a table from term to translations. The scene builders
 * pass one of the constants to Of, which looks it up in the table for the current language. They
 * do so while a scene is being built and hand the resulting string to a widget, so it is the
 * building of the scene that decides the language of its words. A new text needs both a constant
 * and a row in the table.
 */
namespace Zumbly.Content.LittleGames.Pipes;

/// <summary>The words of the pipes game, in every language of the game.</summary>
internal static class PipesTexts
{
    /// <summary>
    /// Used for the logo of the main menu and again as a headline on the about page. The logo is
    /// the tighter place, with size 62 in a width of 320, so a long translation has to be tried
    /// there.
    /// </summary>
    public const string Title = "Pipes.Title";
    /// <summary>
    /// The plural heads the mission list. Its ribbon has the default width of 300, which leaves 260
    /// for the word.
    /// </summary>
    public const string Missions = "Pipes.Missions";
    /// <summary>
    /// The singular is followed by a space and the mission's number on the level screen, as in
    /// "Mission 3". Each translation must therefore make sense with a number after it.
    /// </summary>
    public const string Mission = "Pipes.Mission";
    public const string Paused = "Pipes.Paused";
    public const string TimeUp = "Pipes.TimeUp";
    /// <summary>
    /// Title of the dialog on the level screen, which shows only a padlock and a tick besides, so
    /// this word alone has to explain why the level does not open.
    /// </summary>
    public const string Locked = "Pipes.Locked";
    /// <summary>
    /// Serves twice on the options page: on the button that opens the dialog and as that dialog's
    /// title. The dialog has no other text, so the wording has to be a question that yes or no can
    /// answer.
    /// </summary>
    public const string Reset = "Pipes.Reset";
    public const string WellDone = "Pipes.WellDone";
    public const string MoreTime = "Pipes.MoreTime";
    public const string NoConnection = "Pipes.NoConnection";
    /// <summary>
    /// Its ribbon is 340 wide where others use the default of 300, which gives this longer phrase
    /// 300 instead of 260.
    /// </summary>
    public const string HowToPlay = "Pipes.HowToPlay";
    /// <summary>
    /// Has to fit a box of 370 by 120 at size 24 under the two example rows, so translations should
    /// stay about as long as the present ones.
    /// </summary>
    public const string HowToPlayText = "Pipes.HowToPlayText";
    public const string Options = "Pipes.Options";
    public const string About = "Pipes.About";
    /// <summary>
    /// Shown at size 24 in a box of 340 by 170 between the title and the pet's portrait. A much
    /// longer translation would run into them, although the page scrolls.
    /// </summary>
    public const string AboutText = "Pipes.AboutText";
    public const string Completed = "Pipes.Completed";
    public const string FirstHint = "Pipes.FirstHint";

    /// <summary>
    /// Each row gives a term and its 16 translations, told apart by position alone: English,
    /// Spanish, French, German, Italian, Portuguese, Polish, Turkish, Russian, Dutch, Czech,
    /// Arabic, Chinese, Japanese, Hungarian, Korean. An entry left out or swapped would shift the
    /// words after it into the wrong language, and the compiler would not notice, since they are
    /// all strings. For Title, position 0 is "Pipes" and position 3 is "Rohre". A new language has
    /// to be added at the same place in every row.
    /// </summary>
    private static readonly TermTable Table = new(
    [
        (Title, ["Pipes", "Tuberías", "Tuyaux", "Rohre", "Tubi", "Canos", "Rury", "Borular", "Трубы", "Buizen", "Trubky", "الأنابيب", "水管", "パイプ", "Csövek", "파이프"]),
        (Missions, ["Missions", "Misiones", "Missions", "Missionen", "Missioni", "Missões", "Misje", "Görevler", "Миссии", "Missies", "Mise", "المهمات", "关卡组", "ミッション", "Küldetések", "미션"]),
        (Mission, ["Mission", "Misión", "Mission", "Mission", "Missione", "Missão", "Misja", "Görev", "Миссия", "Missie", "Mise", "المهمة", "关卡组", "ミッション", "Küldetés", "미션"]),
        (Paused, ["Paused", "Pausa", "Pause", "Pause", "Pausa", "Pausa", "Pauza", "Durdu", "Пауза", "Pauze", "Pauza", "إيقاف", "暂停", "ちょっと休憩", "Szünet", "일시 정지"]),
        (TimeUp, ["Time is up!", "¡Se acabó el tiempo!", "Temps écoulé !", "Zeit ist um!", "Tempo scaduto!", "Acabou o tempo!", "Koniec czasu!", "Süre doldu!", "Время вышло!", "De tijd is op!", "Čas vypršel!", "انتهى الوقت!", "时间到！", "じかんぎれ！", "Lejárt az idő!", "시간 끝!"]),
        (Locked, ["Locked", "Bloqueado", "Verrouillé", "Gesperrt", "Bloccato", "Bloqueado", "Zablokowane", "Kilitli", "Закрыто", "Op slot", "Zamčeno", "مقفل", "未解锁", "まだだよ", "Zárolva", "잠김"]),
        (Reset, ["Start again?", "¿Empezar de nuevo?", "Tout recommencer ?", "Neu anfangen?", "Ricominciare?", "Começar de novo?", "Zacząć od nowa?", "Baştan başla?", "Начать заново?", "Opnieuw beginnen?", "Začít znovu?", "البدء من جديد؟", "重新开始？", "さいしょから？", "Újrakezded?", "처음부터?"]),
        (WellDone, ["Well done!", "¡Muy bien!", "Bravo !", "Super!", "Bravo!", "Muito bem!", "Brawo!", "Aferin!", "Молодец!", "Goed zo!", "Výborně!", "أحسنت!", "真棒！", "やったね！", "Ügyes!", "잘했어요!"]),
        (MoreTime, ["More time?", "¿Más tiempo?", "Plus de temps ?", "Mehr Zeit?", "Più tempo?", "Mais tempo?", "Więcej czasu?", "Daha fazla süre?", "Ещё время?", "Meer tijd?", "Více času?", "وقت إضافي؟", "加时？", "じかんをふやす？", "Több idő?", "시간 더?"]),
        (NoConnection, ["No internet", "Sin internet", "Pas d’internet", "Kein Internet", "Niente internet", "Sem internet", "Brak internetu", "İnternet yok", "Нет интернета", "Geen internet", "Bez internetu", "لا إنترنت", "没有网络", "ネットがないよ", "Nincs internet", "인터넷 없음"]),
        (HowToPlay, ["How to play", "Cómo jugar", "Comment jouer", "So geht’s", "Come si gioca", "Como jogar", "Jak grać", "Nasıl oynanır", "Как играть", "Hoe speel je", "Jak hrát", "طريقة اللعب", "玩法", "あそびかた", "Hogyan játssz", "놀이 방법"]),
        (HowToPlayText, [
            "Tap a pipe to turn it. Join the water tank to the flower before the time runs out!",
            "Toca un tubo para girarlo. ¡Une el tanque de agua con la flor antes de que se acabe el tiempo!",
            "Touche un tuyau pour le tourner. Relie le réservoir à la fleur avant la fin du temps !",
            "Tippe auf ein Rohr, um es zu drehen. Verbinde den Wassertank mit der Blume, bevor die Zeit um ist!",
            "Tocca un tubo per girarlo. Collega il serbatoio al fiore prima che scada il tempo!",
            "Toque num cano para girá-lo. Ligue o tanque de água à flor antes que o tempo acabe!",
            "Dotknij rury, aby ją obrócić. Połącz zbiornik z kwiatkiem, zanim skończy się czas!",
            "Döndürmek için boruya dokun. Süre bitmeden su tankını çiçeğe bağla!",
            "Нажми на трубу, чтобы повернуть её. Соедини бак с цветком, пока не вышло время!",
            "Tik op een buis om hem te draaien. Verbind de watertank met de bloem voor de tijd op is!",
            "Klepni na trubku a otoč ji. Spoj nádrž s květinou, než vyprší čas!",
            "اضغط على الأنبوب لتديره. صِل خزان الماء بالزهرة قبل انتهاء الوقت!",
            "点一下水管就能转动它。在时间用完前把水箱和花连起来！",
            "パイプをタップしてまわそう。じかんがなくなるまえに、みずを花までとどけよう！",
            "Koppints egy csőre, hogy elforgasd. Kösd össze a tartályt a virággal, mielőtt lejár az idő!",
            "파이프를 눌러 돌려요. 시간이 끝나기 전에 물탱크와 꽃을 이어요!",
        ]),
        (Options, ["Options", "Opciones", "Options", "Optionen", "Opzioni", "Opções", "Opcje", "Ayarlar", "Настройки", "Opties", "Možnosti", "الخيارات", "设置", "せってい", "Beállítások", "설정"]),
        (About, ["About", "Acerca de", "À propos", "Über", "Info", "Sobre", "O grze", "Hakkında", "Об игре", "Over", "O hře", "حول", "关于", "このゲーム", "Névjegy", "정보"]),
        (AboutText, [
            "A little plumbing puzzle for the pet's friends. Every picture, tune and splash is made by the game itself.",
            "Un pequeño rompecabezas de tuberías para los amigos de la mascota. Cada dibujo, melodía y chapoteo lo hace el propio juego.",
            "Un petit casse-tête de plomberie pour les amis du compagnon. Chaque image, air et éclaboussure est créé par le jeu lui-même.",
            "Ein kleines Rohr-Rätsel für die Freunde des Haustiers. Jedes Bild, jede Melodie und jedes Plätschern macht das Spiel selbst.",
            "Un piccolo rompicapo di tubi per gli amici del cucciolo. Ogni disegno, musica e schizzo è creato dal gioco stesso.",
            "Um pequeno quebra-cabeça de canos para os amigos do bichinho. Cada desenho, música e respingo é feito pelo próprio jogo.",
            "Mała łamigłówka z rurami dla przyjaciół zwierzaka. Każdy obrazek, melodię i plusk tworzy sama gra.",
            "Evcil dostun arkadaşları için küçük bir boru bulmacası. Her resim, ezgi ve şıpırtı oyunun kendisi tarafından yapılır.",
            "Маленькая головоломка с трубами для друзей питомца. Каждую картинку, мелодию и всплеск рисует сама игра.",
            "Een kleine buizenpuzzel voor de vriendjes van het huisdier. Elk plaatje, deuntje en spatje maakt het spel zelf.",
            "Malý hlavolam s trubkami pro kamarády mazlíčka. Každý obrázek, melodii i šplouchnutí vytváří hra sama.",
            "لغز أنابيب صغير لأصدقاء الحيوان الأليف. كل صورة ولحن ورشة ماء تصنعها اللعبة بنفسها.",
            "送给宠物朋友们的小水管谜题。每一幅画、每一段音乐和每一声水花都由游戏自己制作。",
            "ペットのなかまたちのための、ちいさなパイプパズル。え、おんがく、みずのおとは、ぜんぶゲームがつくっているよ。",
            "Kis csöves fejtörő a kedvenc barátainak. Minden képet, dallamot és csobbanást maga a játék készít.",
            "반려동물 친구들을 위한 작은 파이프 퍼즐이에요. 그림, 음악, 물소리 모두 게임이 직접 만들어요.",
        ]),
        (Completed, ["Completed!", "¡Completado!", "Réussi !", "Geschafft!", "Completato!", "Concluído!", "Ukończone!", "Tamamlandı!", "Готово!", "Gelukt!", "Hotovo!", "اكتمل!", "完成！", "クリア！", "Kész!", "완료!"]),
        (FirstHint, ["Turn the pipes!", "¡Gira los tubos!", "Tourne les tuyaux !", "Dreh die Rohre!", "Gira i tubi!", "Gire os canos!", "Obracaj rury!", "Boruları döndür!", "Поворачивай трубы!", "Draai de buizen!", "Otáčej trubky!", "أدر الأنابيب!", "转动水管！", "パイプをまわそう！", "Forgasd a csöveket!", "파이프를 돌려요!"]),
    ]);

    /// <summary>The text of a term in the current language.</summary>
    public static string Of(string term) => Table.Of(term);
}
