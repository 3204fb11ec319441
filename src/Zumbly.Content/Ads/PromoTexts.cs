/*
 * Holds the wording of the promotion pages and hands it out by key. Each property asks the one
 * table anew at every read and passes just the key, so the choice of language is left to the
 * table. A page that copies a word while it is being built keeps that word.
 */
namespace Zumbly.Content.Ads;

/// <summary>The words of the pages that show our other games, in every language of the game.</summary>
internal static class PromoTexts
{
    /// <summary>
    /// The key is a plain string that must match a row of the table below, so rename both together.
    /// </summary>
    public static string MoreGames => Table.Of("Promo.MoreGames");

    public static string TopPicks => Table.Of("Promo.TopPicks");

    public static string StoreLinks => Table.Of("Promo.StoreLinks");

    /// <summary>
    /// The short form, for the narrow button in each row of the app list; GetIt has the wider
    /// carousel button.
    /// </summary>
    public static string Get => Table.Of("Promo.Get");

    /// <summary>
    /// The title of the promotion window. ANewGame heads the prompt, and some languages use the
    /// same words for both.
    /// </summary>
    public static string NewGame => Table.Of("Promo.NewGame");

    public static string Play => Table.Of("Promo.Play");

    public static string ANewGame => Table.Of("Promo.ANewGame");

    public static string Yes => Table.Of("Promo.Yes");

    public static string Later => Table.Of("Promo.Later");

    public static string GetIt => Table.Of("Promo.GetIt");

    public static string OurGames => Table.Of("Promo.OurGames");

    /// <summary>
    /// Every row has sixteen wordings in one fixed order: English, Spanish, French, German,
    /// Italian, Portuguese, Polish, Turkish, Russian, Dutch, Czech, Arabic, Chinese, Japanese,
    /// Hungarian, Korean. The position is all that ties a wording to its language, so one left out
    /// would shift the rest of its row. A new language needs an entry at the same place in all
    /// rows.
    /// </summary>
    private static readonly TermTable Table = new(
    [
        ("Promo.MoreGames", ["More games", "Más juegos", "Plus de jeux", "Mehr Spiele", "Altri giochi", "Mais jogos", "Więcej gier", "Daha fazla oyun", "Ещё игры", "Meer spelletjes", "Další hry", "المزيد من الألعاب", "更多游戏", "ほかのゲーム", "Több játék", "더 많은 게임"]),
        ("Promo.TopPicks", ["Top picks", "Destacados", "Coups de cœur", "Top-Tipps", "I migliori", "Destaques", "Polecane", "Öne çıkanlar", "Лучшее", "Toppers", "Tipy", "الأفضل", "精选", "おすすめ", "Kedvencek", "추천"]),
        ("Promo.StoreLinks", ["Store links", "En la tienda", "Dans la boutique", "Im Store", "Nello store", "Na loja", "W sklepie", "Mağazada", "В магазине", "In de winkel", "V obchodě", "في المتجر", "商店链接", "ストアへ", "Áruházban", "스토어"]),
        ("Promo.Get", ["Get", "Bajar", "Avoir", "Holen", "Prendi", "Baixar", "Pobierz", "Al", "Взять", "Halen", "Získat", "احصل", "获取", "ゲット", "Kérem", "받기"]),
        ("Promo.NewGame", ["New game!", "¡Juego nuevo!", "Nouveau jeu !", "Neues Spiel!", "Nuovo gioco!", "Jogo novo!", "Nowa gra!", "Yeni oyun!", "Новая игра!", "Nieuw spel!", "Nová hra!", "لعبة جديدة!", "新游戏！", "あたらしいゲーム！", "Új játék!", "새 게임!"]),
        ("Promo.Play", ["Play", "Jugar", "Jouer", "Spielen", "Gioca", "Jogar", "Graj", "Oyna", "Играть", "Spelen", "Hrát", "العب", "开始玩", "あそぶ", "Játék", "플레이"]),
        ("Promo.ANewGame", ["A new game!", "¡Un juego nuevo!", "Un nouveau jeu !", "Ein neues Spiel!", "Un gioco nuovo!", "Um jogo novo!", "Nowa gra!", "Yeni bir oyun!", "Новая игра!", "Een nieuw spel!", "Nová hra!", "لعبة جديدة!", "一款新游戏！", "あたらしいゲームだよ！", "Egy új játék!", "새로운 게임!"]),
        ("Promo.Yes", ["Yes", "Sí", "Oui", "Ja", "Sì", "Sim", "Tak", "Evet", "Да", "Ja", "Ano", "نعم", "好的", "はい", "Igen", "네"]),
        ("Promo.Later", ["Later", "Luego", "Plus tard", "Später", "Dopo", "Depois", "Później", "Sonra", "Позже", "Later", "Později", "لاحقًا", "以后", "あとで", "Később", "나중에"]),
        ("Promo.GetIt", ["Get it", "Consíguelo", "Je le veux", "Holen", "Prendilo", "Quero", "Pobierz", "Hemen al", "Хочу", "Ophalen", "Chci", "احصل عليها", "马上获取", "ゲットする", "Kérem", "받으러 가기"]),
        ("Promo.OurGames", ["Our games", "Nuestros juegos", "Nos jeux", "Unsere Spiele", "I nostri giochi", "Nossos jogos", "Nasze gry", "Oyunlarımız", "Наши игры", "Onze spelletjes", "Naše hry", "ألعابنا", "我们的游戏", "わたしたちのゲーム", "Játékaink", "우리 게임"]),
    ]);
}
