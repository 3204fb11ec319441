/*
 * Holds the mini-games' words and looks them up by term. A constant is the key of a row in the
 * table, not a text to show; callers pass it to Of, which asks the table for the current language.
 * A new text needs both a constant and a row with a word for each of the sixteen languages. The
 * steering hints are private and leave the class as finished texts, through Guide.
 */
namespace Zumbly.Content.LittleGames;

/// <summary>The words of the mini-games, in every language of the game.</summary>
internal static class LittleGameTexts
{
    /// <summary>
    /// Headline of the games menu, where it has a box of 220 by 60 on the ribbon, so translations
    /// need to be short.
    /// </summary>
    public const string Games = "LittleGames.Games";
    /// <summary>
    /// Title of the panel that the games menu hands to UIGames.
    /// </summary>
    public const string Loading = "LittleGames.Loading";
    /// <summary>
    /// A question, answered by the yes and no buttons of LittleGameScreens.ExitDialog, so a
    /// translation must still make sense with those two answers.
    /// </summary>
    public const string LeaveTheGame = "LittleGames.LeaveTheGame";
    /// <summary>
    /// Title of the result panel that LittleGameScreens.Result builds, whatever the score was.
    /// </summary>
    public const string GameOver = "LittleGames.GameOver";
    /// <summary>
    /// Shown on a ribbon that starts hidden in the result panel. Its label is 180 by 36, the
    /// tightest box among the texts used by the shared panels.
    /// </summary>
    public const string NewBest = "LittleGames.NewBest";
    /// <summary>
    /// Translated freely as a name and not word for word: the Russian and Czech are each a single
    /// word.
    /// </summary>
    public const string MathQuiz = "LittleGames.MathQuiz";
    /// <summary>
    /// Speaks of touching the screen, while ClickToStart speaks of clicking; the two have separate
    /// rows because most languages here use different verbs.
    /// </summary>
    public const string TapToStart = "LittleGames.TapToStart";
    /// <summary>
    /// Praise more than a report of victory, as in the French "Bravo !", so it doesn't suit a place
    /// that needs the plain fact of a win.
    /// </summary>
    public const string YouWin = "LittleGames.YouWin";
    public const string TryAgain = "LittleGames.TryAgain";
    public const string Faster = "LittleGames.Faster";
    /// <summary>
    /// The capitals are typed into the words themselves, in the scripts that have them, so a new
    /// translation has to be typed in capitals too.
    /// </summary>
    public const string ClickToStart = "LittleGames.ClickToStart";

    /// <summary>The sky flight's guide: the four ways to steer, then the rings.</summary>
    public static IEnumerable<string> Guide => [Of(SteerLeft), Of(SteerRight), Of(SteerUp), Of(SteerDown), Of(FlyThroughRings)];

    /// <summary>
    /// These five are read through Guide, which looks them up afresh each time it is read, so a
    /// list kept from before a change of language still has the old words. Their order on screen is
    /// set in Guide, not here.
    /// </summary>
    private const string SteerLeft = "LittleGames.SteerLeft";
    private const string SteerRight = "LittleGames.SteerRight";
    private const string SteerUp = "LittleGames.SteerUp";
    private const string SteerDown = "LittleGames.SteerDown";
    private const string FlyThroughRings = "LittleGames.FlyThroughRings";

    /// <summary>
    /// The words of a row stand in one fixed order: English, Spanish, French, German, Italian,
    /// Portuguese, Polish, Turkish, Russian, Dutch, Czech, Arabic, Chinese, Japanese, Hungarian,
    /// Korean. Only the position tells the language, so a word left out would shift those after it:
    /// Faster without its Spanish would put "Plus vite !" in the Spanish place. The Japanese is
    /// written in kana throughout, without kanji, and a new row should keep to that.
    /// </summary>
    private static readonly TermTable Table = new(
    [
        (Games, ["Games", "Juegos", "Jeux", "Spiele", "Giochi", "Jogos", "Gry", "Oyunlar", "Игры", "Spelletjes", "Hry", "ألعاب", "游戏", "ゲーム", "Játékok", "게임"]),
        (Loading, ["Loading…", "Cargando…", "Chargement…", "Wird geladen…", "Caricamento…", "Carregando…", "Ładowanie…", "Yükleniyor…", "Загрузка…", "Laden…", "Načítání…", "جارٍ التحميل…", "加载中…", "よみこみちゅう…", "Betöltés…", "불러오는 중…"]),
        (LeaveTheGame, ["Leave the game?", "¿Salir del juego?", "Quitter le jeu ?", "Spiel verlassen?", "Lasciare il gioco?", "Sair do jogo?", "Wyjść z gry?", "Oyundan çıkılsın mı?", "Выйти из игры?", "Het spel verlaten?", "Opustit hru?", "هل تريد مغادرة اللعبة؟", "要离开游戏吗？", "ゲームをやめる？", "Kilépsz a játékból?", "게임을 그만할까요?"]),
        (GameOver, ["Game over", "Fin del juego", "Partie terminée", "Spiel vorbei", "Fine partita", "Fim de jogo", "Koniec gry", "Oyun bitti", "Игра окончена", "Spel voorbij", "Konec hry", "انتهت اللعبة", "游戏结束", "ゲームオーバー", "Vége a játéknak", "게임 끝"]),
        (NewBest, ["New best!", "¡Nuevo récord!", "Nouveau record !", "Neuer Rekord!", "Nuovo record!", "Novo recorde!", "Nowy rekord!", "Yeni rekor!", "Новый рекорд!", "Nieuw record!", "Nový rekord!", "رقم قياسي جديد!", "新纪录！", "しんきろく！", "Új rekord!", "새 기록!"]),
        (MathQuiz, ["Math Quiz", "Reto de mates", "Quiz de calcul", "Rechenquiz", "Quiz di matematica", "Quiz de matemática", "Quiz matematyczny", "Matematik yarışması", "Считалка", "Rekenquiz", "Počítání", "مسابقة الحساب", "数学问答", "さんすうクイズ", "Matekkvíz", "수학 퀴즈"]),
        (TapToStart, ["Tap to start!", "¡Toca para empezar!", "Touche pour commencer !", "Tippen zum Starten!", "Tocca per iniziare!", "Toque para começar!", "Dotknij, aby zacząć!", "Başlamak için dokun!", "Нажми, чтобы начать!", "Tik om te beginnen!", "Klepni a začni!", "المس للبدء!", "点击开始！", "タップしてスタート！", "Koppints a kezdéshez!", "눌러서 시작!"]),
        (YouWin, ["You did it!", "¡Lo lograste!", "Bravo !", "Geschafft!", "Ce l'hai fatta!", "Conseguiu!", "Udało się!", "Başardın!", "Получилось!", "Het is gelukt!", "Dokázal jsi to!", "لقد نجحت!", "你成功了！", "やったね！", "Sikerült!", "해냈어요!"]),
        (TryAgain, ["Try again!", "¡Inténtalo otra vez!", "Essaie encore !", "Versuch es noch mal!", "Riprova!", "Tente de novo!", "Spróbuj jeszcze raz!", "Tekrar dene!", "Попробуй ещё раз!", "Probeer het nog eens!", "Zkus to znovu!", "حاول مرة أخرى!", "再试一次！", "もういちど！", "Próbáld újra!", "다시 해 봐요!"]),
        (Faster, ["Faster!", "¡Más rápido!", "Plus vite !", "Schneller!", "Più veloce!", "Mais rápido!", "Szybciej!", "Daha hızlı!", "Быстрее!", "Sneller!", "Rychleji!", "أسرع!", "更快了！", "もっとはやく！", "Gyorsabban!", "더 빠르게!"]),
        (ClickToStart, ["CLICK TO START", "HAZ CLIC PARA EMPEZAR", "CLIQUE POUR COMMENCER", "KLICKEN ZUM STARTEN", "CLICCA PER INIZIARE", "CLIQUE PARA COMEÇAR", "KLIKNIJ, ABY ZACZĄĆ", "BAŞLAMAK İÇİN TIKLA", "НАЖМИ, ЧТОБЫ НАЧАТЬ", "KLIK OM TE BEGINNEN", "KLIKNI A ZAČNI", "انقر للبدء", "点击开始", "クリックでスタート", "KATTINTS A KEZDÉSHEZ", "클릭해서 시작"]),
        (SteerLeft, ["Hold to the left", "Mantén a la izquierda", "Appuie à gauche", "Links halten", "Tieni a sinistra", "Segure à esquerda", "Przytrzymaj w lewo", "Sola basılı tut", "Держи слева", "Houd links", "Drž vlevo", "اضغط إلى اليسار", "按住左边", "ひだりをおしてね", "Tartsd balra", "왼쪽을 눌러요"]),
        (SteerRight, ["Hold to the right", "Mantén a la derecha", "Appuie à droite", "Rechts halten", "Tieni a destra", "Segure à direita", "Przytrzymaj w prawo", "Sağa basılı tut", "Держи справа", "Houd rechts", "Drž vpravo", "اضغط إلى اليمين", "按住右边", "みぎをおしてね", "Tartsd jobbra", "오른쪽을 눌러요"]),
        (SteerUp, ["Hold up high", "Mantén arriba", "Appuie en haut", "Oben halten", "Tieni in alto", "Segure em cima", "Przytrzymaj u góry", "Yukarıda basılı tut", "Держи вверху", "Houd boven", "Drž nahoře", "اضغط إلى الأعلى", "按住上面", "うえをおしてね", "Tartsd fent", "위쪽을 눌러요"]),
        (SteerDown, ["Hold down low", "Mantén abajo", "Appuie en bas", "Unten halten", "Tieni in basso", "Segure embaixo", "Przytrzymaj na dole", "Aşağıda basılı tut", "Держи внизу", "Houd onder", "Drž dole", "اضغط إلى الأسفل", "按住下面", "したをおしてね", "Tartsd lent", "아래쪽을 눌러요"]),
        (FlyThroughRings, ["Fly through the rings!", "¡Vuela por los aros!", "Passe dans les anneaux !", "Flieg durch die Ringe!", "Vola negli anelli!", "Voe pelos anéis!", "Leć przez obręcze!", "Halkalardan geç!", "Пролетай сквозь кольца!", "Vlieg door de ringen!", "Proleť kruhy!", "طر عبر الحلقات!", "飞过圆环！", "わをくぐってね！", "Repülj át a karikákon!", "링을 통과해요!"]),
    ]);

    /// <summary>The text of a term in the current language.</summary>
    public static string Of(string term) => Table.Of(term);
}
