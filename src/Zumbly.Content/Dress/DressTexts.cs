/*
 * Gives the shown name of a piece of clothing or a clown's part in the player's language. Cloth
 * and Clown each put their own prefix before the plain name and pass both to Named, which makes
 * sure the table is loaded and then looks the term up in the app's texts. The plain name doubles
 * as the key and as the fallback, so a piece without a row still shows a readable name. To add a
 * piece, add a row whose key is the prefix followed by exactly the name the shop uses.
 */
namespace Zumbly.Content.Dress;

/// <summary>The names of the pretty girl's clothes and of the clown's outfits and parts, shown as they are tried on.</summary>
public static class DressTexts
{
    /// <summary>
    /// Each row is a key and sixteen wordings, and the wordings carry no language code, so their
    /// place alone tells the language. The order is the same in all rows: English, Spanish, French,
    /// German, Italian, Portuguese, Polish, Turkish, Russian, Dutch, Czech, Arabic, Chinese,
    /// Japanese, Hungarian, Korean. Leaving one out would shift those after it to the wrong
    /// language. The prefix keeps equal names apart: the cherry dress and the cherry clown have a
    /// row each and can be reworded separately. Changing the English wording is free, but changing
    /// a key breaks its link with the name passed in.
    /// </summary>
    private static readonly TermTable Table = new(
        ("Wardrobe.Candy stripes", ["Candy stripes", "Rayas de caramelo", "Rayures bonbon", "Zuckerstreifen", "Righe caramella", "Listras de bala", "Cukierkowe paski", "Şeker çizgili", "Карамельные полоски", "Snoepstreepjes", "Bonbónové proužky", "خطوط الحلوى", "糖果条纹", "キャンディしま", "Cukorcsíkos", "사탕 줄무늬"]),
        ("Wardrobe.Sunshine", ["Sunshine", "Sol", "Soleil", "Sonnenschein", "Sole", "Sol", "Słoneczko", "Güneş", "Солнышко", "Zonnetje", "Sluníčko", "شمس", "阳光", "おひさま", "Napsugár", "햇살"]),
        ("Wardrobe.Sailor", ["Sailor", "Marinera", "Marin", "Matrose", "Marinaio", "Marinheiro", "Marynarski", "Denizci", "Морячка", "Matroos", "Námořnické", "بحّار", "水手", "マリン", "Matróz", "세일러"]),
        ("Wardrobe.Lilac dots", ["Lilac dots", "Lunares lila", "Pois lilas", "Fliederpunkte", "Pois lilla", "Bolinhas lilás", "Liliowe kropki", "Leylak puantiye", "Сиреневый горошек", "Lila stippen", "Fialové puntíky", "نقاط بنفسجية", "淡紫圆点", "むらさきみずたま", "Lila pöttyös", "라일락 물방울"]),
        ("Wardrobe.Cherry", ["Cherry", "Cereza", "Cerise", "Kirsche", "Ciliegia", "Cereja", "Wisienka", "Kiraz", "Вишенка", "Kers", "Třešnička", "كرز", "樱桃", "さくらんぼ", "Cseresznye", "체리"]),
        ("Wardrobe.Mint snow", ["Mint snow", "Nieve de menta", "Neige menthe", "Minzschnee", "Neve alla menta", "Neve de menta", "Miętowy śnieg", "Nane karı", "Мятный снег", "Muntsneeuw", "Mátový sníh", "ثلج النعناع", "薄荷雪花", "ミントのゆき", "Mentahó", "민트 눈송이"]),
        ("Wardrobe.Denim", ["Denim", "Vaquera", "Jean", "Jeansrock", "Jeans", "Jeans", "Dżinsowa", "Kot", "Джинсовая", "Spijker", "Džínová", "جينز", "牛仔", "デニム", "Farmer", "데님"]),
        ("Wardrobe.Tartan", ["Tartan", "Escocesa", "Écossais", "Schottenkaro", "Scozzese", "Xadrez", "Szkocka krata", "Ekose", "Шотландка", "Schotse ruit", "Skotská", "مربعات", "格子", "チェック", "Skótkockás", "타탄"]),
        ("Wardrobe.Bubblegum", ["Bubblegum", "Chicle", "Chewing-gum", "Kaugummi", "Gomma rosa", "Chiclete", "Guma balonowa", "Sakız", "Жвачка", "Kauwgom", "Žvýkačka", "علكة", "泡泡糖", "ガムいろ", "Rágógumi", "풍선껌"]),
        ("Wardrobe.Blue jeans", ["Blue jeans", "Vaqueros azules", "Jean bleu", "Blaue Jeans", "Jeans blu", "Jeans azul", "Niebieskie dżinsy", "Mavi kot", "Синие джинсы", "Blauwe jeans", "Modré džíny", "جينز أزرق", "蓝色牛仔裤", "あおいジーンズ", "Kék farmer", "청바지"]),
        ("Wardrobe.White jeans", ["White jeans", "Vaqueros blancos", "Jean blanc", "Weiße Jeans", "Jeans bianchi", "Jeans branco", "Białe dżinsy", "Beyaz kot", "Белые джинсы", "Witte jeans", "Bílé džíny", "جينز أبيض", "白色牛仔裤", "しろいジーンズ", "Fehér farmer", "흰 청바지"]),
        ("Wardrobe.Sky dots", ["Sky dots", "Lunares cielo", "Pois ciel", "Himmelspunkte", "Pois cielo", "Bolinhas céu", "Błękitne kropki", "Gök puantiye", "Небесный горошек", "Hemelstippen", "Nebeské puntíky", "نقاط سماوية", "天蓝圆点", "そらいろみずたま", "Égkék pöttyös", "하늘 물방울"]),
        ("Wardrobe.Polka", ["Polka", "Lunares", "Pois", "Tupfen", "Pois rossi", "Bolinhas", "Groszki", "Puantiye", "Горошек", "Stippen", "Puntíky", "منقّط", "波点", "みずたま", "Pöttyös", "땡땡이"]),
        ("Wardrobe.Lavender", ["Lavender", "Lavanda", "Lavande", "Lavendel", "Lavanda", "Lavanda", "Lawenda", "Lavanta", "Лаванда", "Lavendel", "Levandule", "خزامى", "薰衣草", "ラベンダー", "Levendula", "라벤더"]),
        ("Wardrobe.Gold gown", ["Gold gown", "Vestido dorado", "Robe dorée", "Goldkleid", "Abito d'oro", "Vestido dourado", "Złota suknia", "Altın elbise", "Золотое платье", "Gouden jurk", "Zlaté šaty", "فستان ذهبي", "金色礼服", "きんのドレス", "Aranyruha", "황금 드레스"]),
        ("Wardrobe.White sneakers", ["White sneakers", "Zapatillas blancas", "Baskets blanches", "Weiße Turnschuhe", "Scarpe bianche", "Tênis branco", "Białe trampki", "Beyaz spor ayakkabı", "Белые кеды", "Witte sneakers", "Bílé tenisky", "حذاء رياضي أبيض", "白色运动鞋", "しろいスニーカー", "Fehér cipő", "흰 운동화"]),
        ("Wardrobe.Pink sneakers", ["Pink sneakers", "Zapatillas rosas", "Baskets roses", "Rosa Turnschuhe", "Scarpe rosa", "Tênis rosa", "Różowe trampki", "Pembe spor ayakkabı", "Розовые кеды", "Roze sneakers", "Růžové tenisky", "حذاء رياضي وردي", "粉色运动鞋", "ピンクのスニーカー", "Rózsaszín cipő", "분홍 운동화"]),
        ("Wardrobe.Black sneakers", ["Black sneakers", "Zapatillas negras", "Baskets noires", "Schwarze Turnschuhe", "Scarpe nere", "Tênis preto", "Czarne trampki", "Siyah spor ayakkabı", "Чёрные кеды", "Zwarte sneakers", "Černé tenisky", "حذاء رياضي أسود", "黑色运动鞋", "くろいスニーカー", "Fekete cipő", "검은 운동화"]),
        ("Wardrobe.Brown boots", ["Brown boots", "Botas marrones", "Bottes marron", "Braune Stiefel", "Stivali marroni", "Botas marrons", "Brązowe kozaki", "Kahverengi bot", "Коричневые сапожки", "Bruine laarzen", "Hnědé holínky", "حذاء طويل بني", "棕色靴子", "ちゃいろのブーツ", "Barna csizma", "갈색 부츠"]),
        ("Wardrobe.Red boots", ["Red boots", "Botas rojas", "Bottes rouges", "Rote Stiefel", "Stivali rossi", "Botas vermelhas", "Czerwone kozaki", "Kırmızı bot", "Красные сапожки", "Rode laarzen", "Červené holínky", "حذاء طويل أحمر", "红色靴子", "あかいブーツ", "Piros csizma", "빨간 부츠"]),
        ("Wardrobe.Red band", ["Red band", "Diadema roja", "Serre-tête rouge", "Roter Haarreif", "Cerchietto rosso", "Tiara vermelha", "Czerwona opaska", "Kırmızı taç", "Красный ободок", "Rode haarband", "Červená čelenka", "طوق أحمر", "红色发箍", "あかいカチューシャ", "Piros hajpánt", "빨간 머리띠"]),
        ("Wardrobe.Blue band", ["Blue band", "Diadema azul", "Serre-tête bleu", "Blauer Haarreif", "Cerchietto blu", "Tiara azul", "Niebieska opaska", "Mavi taç", "Синий ободок", "Blauwe haarband", "Modrá čelenka", "طوق أزرق", "蓝色发箍", "あおいカチューシャ", "Kék hajpánt", "파란 머리띠"]),
        ("Wardrobe.Straw hat", ["Straw hat", "Sombrero de paja", "Chapeau de paille", "Strohhut", "Cappello di paglia", "Chapéu de palha", "Słomkowy kapelusz", "Hasır şapka", "Соломенная шляпа", "Strohoed", "Slaměný klobouk", "قبعة قش", "草帽", "むぎわらぼうし", "Szalmakalap", "밀짚모자"]),
        ("Wardrobe.Pink hat", ["Pink hat", "Sombrero rosa", "Chapeau rose", "Rosa Hut", "Cappello rosa", "Chapéu rosa", "Różowy kapelusz", "Pembe şapka", "Розовая шляпа", "Roze hoed", "Růžový klobouk", "قبعة وردية", "粉色帽子", "ピンクのぼうし", "Rózsaszín kalap", "분홍 모자"]),
        ("Wardrobe.Gold tiara", ["Gold tiara", "Tiara dorada", "Diadème doré", "Goldene Krone", "Tiara d'oro", "Tiara dourada", "Złota tiara", "Altın taç", "Золотая диадема", "Gouden tiara", "Zlatá korunka", "تاج ذهبي", "金色皇冠", "きんのティアラ", "Arany tiara", "황금 티아라"]),
        ("Clown.Sunny", ["Sunny", "Soleado", "Soleil", "Sonnig", "Solare", "Ensolarado", "Słoneczny", "Güneşli", "Солнечный", "Zonnig", "Sluníčkový", "مشمس", "阳光", "ぽかぽか", "Napos", "해님"]),
        ("Clown.Bubbles", ["Bubbles", "Burbujas", "Bulles", "Seifenblase", "Bolle", "Bolhas", "Bańki", "Baloncuk", "Пузырьки", "Bellen", "Bublinky", "فقاعات", "泡泡", "あわあわ", "Buborék", "방울"]),
        ("Clown.Cherry", ["Cherry", "Cereza", "Cerise", "Kirsche", "Ciliegia", "Cereja", "Wisienka", "Kiraz", "Вишенка", "Kers", "Třešnička", "كرز", "樱桃", "さくらんぼ", "Cseresznye", "체리"]),
        ("Clown.Sprout", ["Sprout", "Brote", "Pousse", "Sprössling", "Germoglio", "Broto", "Kiełek", "Filiz", "Росток", "Spruitje", "Klíček", "برعم", "嫩芽", "めばえ", "Csíra", "새싹"]),
        ("Clown.Plum", ["Plum", "Ciruela", "Prune", "Pflaume", "Prugna", "Ameixa", "Śliwka", "Erik", "Слива", "Pruim", "Švestka", "برقوق", "李子", "すもも", "Szilva", "자두"]));

    /// <summary>A piece of the pretty girl's wardrobe by its own name, in the current language.</summary>
    public static string Cloth(string name) => Named("Wardrobe." + name, name);

    /// <summary>A clown's outfit or part by its own name, in the current language.</summary>
    public static string Clown(string name) => Named("Clown." + name, name);

    // A name with no words of its own is shown as it is.
    private static string Named(string term, string name)
    {
        // Has to come before the lookup below, which reads the app's texts and not this table:
        // without it the terms might not be there yet, and the plain name would be shown as if it
        // had no translation. It stands here, in the one method both public ones go through, so
        // callers have no loading step to remember and a new kind of name only needs its prefix.
        // It runs on each lookup, not just the first.
        Table.Load();
        // Whether a term exists is asked of English, the first wording in each row, while the text
        // itself is taken in the current language. Cloth("Sailor") becomes the term
        // "Wardrobe.Sailor", which has a row, so a German player reads "Matrose". A name without a
        // row, say Cloth("Velvet"), fails the test and comes back unchanged as "Velvet" in any
        // language. The test comes first so that the indexer is not asked for a term that has no
        // row. A misspelt name shows up the same way: as its own English-looking text, with no
        // error.
        return App.Current.Texts.Has("en", term) ? App.Current.Texts[term] : name;
    }
}
