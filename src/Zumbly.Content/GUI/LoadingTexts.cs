/*
 * Holds the texts of the tip-loading scene in a term table: the opening line and eight tips, each
 * with sixteen wordings. The table is a static field whose only reader here is Opening, so calling
 * Opening is what makes sure it has been built; the scene does so while it creates its label,
 * before the loading component is attached. The tips themselves are not returned from here: they
 * are found by their English wording, which serves as the key.
 */
namespace Zumbly.Content.GUI;

/// <summary>The tip-loading scene's words. Each tip's English is its own term, so that it reads the same untranslated.</summary>
public static class LoadingTexts
{
    /// <summary>
    /// Serves twice in the table, as the key of the first row and as its English wording, so the
    /// two cannot drift apart. Being a constant, it can be read from elsewhere without the table
    /// being built; only Opening does that.
    /// </summary>
    public const string Start = "Here we go!";

    /// <summary>
    /// The wordings of a row are told apart by position alone: English, Spanish, French, German,
    /// Italian, Portuguese, Polish, Turkish, Russian, Dutch, Czech, Arabic, Chinese, Japanese,
    /// Hungarian, Korean. That is also the order of the names in LanguagePanel. A wording left out
    /// in the middle would move the later ones up a place, so that Korean text would stand where
    /// Hungarian belongs. Changing a tip's English means changing both the key and the first
    /// wording, along with whatever looks the tip up by that key.
    /// </summary>
    private static readonly TermTable Table = new(
    [
        (Start, [Start, "¡Allá vamos!", "C'est parti !", "Los geht's!", "Si parte!", "Lá vamos nós!", "Ruszamy!", "Hadi başlayalım!", "Поехали!", "Daar gaan we!", "Jdeme na to!", "هيا بنا!", "出发啦！", "しゅっぱつ！", "Indulás!", "출발!"]),
        ("Playing in the playground", ["Playing in the playground", "Jugando en el parque", "On joue au parc", "Spielen auf dem Spielplatz", "Si gioca al parco", "Brincando no parquinho", "Zabawa na placu zabaw", "Oyun parkında oyun zamanı", "Играем на площадке", "Spelen in de speeltuin", "Hrajeme si na hřišti", "نلعب في الملعب", "在乐园里玩耍", "ゆうえんちであそぼう", "Játék a játszótéren", "놀이공원에서 놀아요"]),
        ("Close to rides and ride", ["Close to rides and ride", "Acércate a una atracción y súbete", "Approche-toi d'un manège et monte", "Geh zu einem Karussell und fahr mit", "Avvicinati a una giostra e sali", "Chegue perto de um brinquedo e ande", "Podejdź do karuzeli i wsiadaj", "Bir oyuncağa yaklaş ve bin", "Подойди к аттракциону и катайся", "Loop naar een attractie en stap in", "Dojdi k atrakci a svez se", "اقترب من لعبة واركبها", "走近游乐设施坐上去", "のりものにちかづいてのろう", "Menj egy körhintához, és ülj fel", "놀이기구에 가까이 가서 타 봐요"]),
        ("Try to jump over the low railings", ["Try to jump over the low railings", "Intenta saltar las vallas bajas", "Essaie de sauter les petites barrières", "Spring über die niedrigen Geländer", "Prova a saltare le ringhiere basse", "Tente pular as grades baixas", "Spróbuj przeskoczyć niskie barierki", "Alçak korkulukların üstünden atlamayı dene", "Попробуй перепрыгнуть низкие перила", "Spring over de lage hekjes", "Zkus přeskočit nízká zábradlí", "حاول القفز فوق الحواجز المنخفضة", "试试跳过矮栏杆", "ひくいさくをとびこえてみよう", "Próbáld átugrani az alacsony korlátokat", "낮은 난간을 뛰어넘어 봐요"]),
        ("Enjoy the scenery on the Ferris wheel", ["Enjoy the scenery on the Ferris wheel", "Disfruta de las vistas desde la noria", "Admire la vue depuis la grande roue", "Genieß die Aussicht vom Riesenrad", "Goditi il panorama dalla ruota panoramica", "Aproveite a vista da roda-gigante", "Podziwiaj widoki z diabelskiego młyna", "Dönme dolaptan manzarayı izle", "Полюбуйся видом с колеса обозрения", "Geniet van het uitzicht in het reuzenrad", "Užij si výhled z ruského kola", "استمتع بالمنظر من العجلة الدوارة", "坐摩天轮看风景", "かんらんしゃからけしきをながめよう", "Csodáld meg a kilátást az óriáskerékről", "관람차에서 경치를 즐겨요"]),
        ("Try a bumper car", ["Try a bumper car", "Prueba los autos de choque", "Essaie les autos tamponneuses", "Probier den Autoscooter aus", "Prova l'autoscontro", "Experimente o carrinho de bate-bate", "Wypróbuj samochodziki", "Çarpışan arabaya bin", "Прокатись на автодроме", "Probeer de botsauto's", "Vyzkoušej autodrom", "جرّب سيارات التصادم", "试试碰碰车", "バンパーカーにのってみよう", "Próbáld ki a dodzsemet", "범퍼카를 타 봐요"]),
        ("Destroy all buildings", ["Destroy all buildings", "Derriba todos los edificios", "Démolis tous les immeubles", "Reiß alle Häuser um", "Abbatti tutti gli edifici", "Derrube todos os prédios", "Zburz wszystkie budynki", "Bütün binaları yık", "Разрушь все дома", "Sloop alle gebouwen", "Zboř všechny budovy", "اهدم كل المباني", "推倒所有的楼房", "ビルをぜんぶこわそう", "Döntsd le az összes épületet", "건물을 모두 무너뜨려요"]),
        ("Gorillas can grow", ["Gorillas can grow", "Los gorilas pueden crecer", "Les gorilles peuvent grandir", "Gorillas können wachsen", "I gorilla possono crescere", "Gorilas podem crescer", "Goryle mogą rosnąć", "Goriller büyüyebilir", "Гориллы умеют расти", "Gorilla's kunnen groeien", "Gorily umí růst", "الغوريلا تستطيع أن تكبر", "大猩猩会长大", "ゴリラはおおきくなれるよ", "A gorillák nőni tudnak", "고릴라는 자랄 수 있어요"]),
        ("Destroy cars and trees", ["Destroy cars and trees", "Destroza coches y árboles", "Casse les voitures et les arbres", "Mach Autos und Bäume kaputt", "Distruggi auto e alberi", "Destrua carros e árvores", "Rozwal samochody i drzewa", "Arabaları ve ağaçları devir", "Круши машины и деревья", "Sloop auto's en bomen", "Rozbij auta a stromy", "حطّم السيارات والأشجار", "撞坏汽车和树木", "くるまやきをこわそう", "Törd össze az autókat és a fákat", "자동차와 나무를 부숴요"]),
    ]);

    /// <summary>Joins the words to the run's texts, where the loading scene looks its tips up, and gives the opening line.</summary>
    public static string Opening() => Table.Of(Start);
}
