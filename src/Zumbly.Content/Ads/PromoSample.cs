/*
 * Makes up the contents of a small promotion server in memory, and the settings that lead the game
 * to it. Files maps server paths to bytes: two JSON descriptors from Descriptor and four PNGs from
 * PromoArt.SamplePicture, all made on the first read and then kept. Settings lists the same apps
 * under the "Promotion" keys. Everything draws on the Apps table, whose icon names must match the
 * "/image/" paths.
 */
using System.Text;

namespace Zumbly.Content.Ads;

/// <summary>
/// A small cross-promotion server's worth of files: two descriptors and four drawn pictures. The tests and the tour
/// serve it on loopback; the game itself never serves anything.
/// </summary>
public static class PromoSample
{
    public const string WindowPath = "/promo/adsFull.json";
    public const string MoreAppsPath = "/promo/adsMore.json";

    /// <summary>
    /// Other code refers to these by position: the descriptors' order, the prompt's app and the
    /// drawing of each picture. Moving a row gives its app another one's picture.
    /// </summary>
    private static readonly (string Name, string Pkg, string Icon)[] Apps =
    [
        ("Bubble Bay", "com.zumbly.bubblebay", "bubble-bay.png"),
        ("Rocket Pals", "com.zumbly.rocketpals", "rocket-pals.png"),
        ("Apple Picnic", "com.zumbly.applepicnic", "apple-picnic.png"),
        ("Kite Day", "com.zumbly.kiteday", "kite-day.png"),
    ];

    /// <summary>Every file by its path on the server.</summary>
    public static IReadOnlyDictionary<string, byte[]> Files => files.Value;

    /// <summary>Settings that point the game at a server of this sample.</summary>
    public static Dictionary<string, string?> Settings(string server)
    {
        // The paths start with a slash, so any at the end of the address must go or it would be
        // doubled.
        server = server.TrimEnd('/');
        Dictionary<string, string?> settings = new()
        {
            ["Promotion:DescriptorUrl"] = server + WindowPath,
            ["Promotion:MoreAppsUrl"] = server + MoreAppsPath,
            ["Promotion:ImageServer"] = server,
            ["Promotion:PromptApp:Name"] = Apps[1].Name,
            ["Promotion:PromptApp:Id"] = Apps[1].Pkg,
            ["Promotion:PromptApp:Icon"] = Apps[1].Icon,
        };
        foreach (var (i, (name, pkg, icon)) in Apps.Index())
        {
            // These two lists get an empty icon name; the panel and carousel lists carry the real
            // one.
            Set("Apps", i, name, pkg, "");
            Set("LinkApps", i, name, pkg, "");
            Set("PanelApps", i, name, pkg, icon);
            // Three pages are as many as the carousel in PromoViews takes.
            if (i < 3)
            {
                Set("CarouselApps", i, name, pkg, icon);
            }
        }

        return settings;

        // Writes one list entry as flat configuration keys, so "Promotion:PanelApps:0:Name" holds
        // "Bubble Bay".
        void Set(string list, int i, string name, string pkg, string icon)
        {
            settings[$"Promotion:{list}:{i}:Name"] = name;
            settings[$"Promotion:{list}:{i}:Id"] = pkg;
            settings[$"Promotion:{list}:{i}:Icon"] = icon;
        }
    }

    /// <summary>A descriptor of the sample's apps in this order.</summary>
    public static string Descriptor(int version, params int[] order)
    {
        // Each number is a position in Apps, and one outside it throws. 3, 2 puts Kite Day before
        // Apple Picnic; no numbers at all give an empty list. The names go in without JSON
        // escaping, so they must stay free of quotes and backslashes.
        var games = string.Join(",\n    ", order.Select(i => $"{{ \"name\": \"{Apps[i].Name}\", \"pkg\": \"{Apps[i].Pkg}\", \"icon\": \"{Apps[i].Icon}\" }}"));
        return $"{{\n  \"Version\": {version},\n  \"games\": [\n    {games}\n  ]\n}}\n";
    }

    /// <summary>
    /// Lazy puts off the drawing until Files is first read and does it once, even with several
    /// threads asking. Both descriptors list the same four apps, the second in reverse.
    /// </summary>
    private static readonly Lazy<Dictionary<string, byte[]>> files = new(() => new()
    {
        [WindowPath] = Encoding.UTF8.GetBytes(Descriptor(1, 0, 1, 2, 3)),
        [MoreAppsPath] = Encoding.UTF8.GetBytes(Descriptor(1, 3, 2, 1, 0)),
        ["/image/" + Apps[0].Icon] = PromoArt.SamplePicture(Apps[0].Icon, 0x7FD8FF, 0x2F8FE0, canvas =>
        {
            // The bubbles come first, so the yellow figure lies over them.
            canvas.Circle(30, 40, 16, new Ink(Color.White.WithAlpha(0.75f), 0xBFE9FF));
            canvas.Circle(68, 30, 11, new Ink(Color.White.WithAlpha(0.7f), 0xBFE9FF));
            canvas.Circle(74, 62, 15, new Ink(Color.White.WithAlpha(0.7f), 0xBFE9FF));
            canvas.Shape("M30 70C30 56 44 52 52 58C54 48 66 46 70 54L78 52L74 60C80 68 76 84 56 84H40C32 84 30 78 30 70Z", new Ink(0xFFE566, 0xFFB81F), 2);
            canvas.Circle(64, 57, 2.5f, 0x5A3E36);
        }),
        ["/image/" + Apps[1].Icon] = PromoArt.SamplePicture(Apps[1].Icon, 0x6B4BD8, 0x2A1E6E, canvas =>
        {
            foreach (var (x, y) in new[] { (16f, 18f), (84f, 26f), (22f, 70f), (78f, 80f), (60f, 12f) })
            {
                // At a scale of 0.1 the star is 10 units wide, so moving it back by 5 centres it
                // on (x, y).
                canvas.At(x - 5, y - 5, 0.1f, 0, star => star.Shape(Icon.StarPath, 0xFFF07A, 4));
            }

            canvas.Shape("M50 10C64 22 66 44 62 64H38C34 44 36 22 50 10Z", new Ink(Color.White, 0xDDE3F5), 2);
            canvas.Circle(50, 36, 7, new Ink(0x7FD8FF, 0x3FA9F5));
            // The two fins mirror each other about x = 50, as do the outlines of the body above
            // and the flame below; move a point on one side and its partner must follow.
            canvas.Shape("M38 50L26 70L38 66ZM62 50L74 70L62 66Z", 0xFF6363, 2);
            canvas.Shape("M42 66H58L54 84L50 78L46 84Z", new Ink(0xFFD23F, 0xFF6B2E), 2);
        }),
        ["/image/" + Apps[2].Icon] = PromoArt.SamplePicture(Apps[2].Icon, 0xB8F08A, 0x4FB33C, canvas =>
        {
            canvas.Box(12, 62, 76, 20, 6, new Ink(0xFF8A8A, 0xE8503F));
            // Seven bars, 12 units apart, with the same top and bottom as the box, 62 and 82.
            canvas.Line("M20 62V82M32 62V82M44 62V82M56 62V82M68 62V82M80 62V82", Color.White.WithAlpha(0.5f), 3);
            canvas.Line("M50 34Q49 24 45 18", 0x8A5A36, 4);
            canvas.Shape("M52 28Q57 14 74 18Q69 32 52 28Z", Ink.Lit(0x5CC94A));
            // Drawn after the box and its bars, so the apple hides the middle of them.
            canvas.Shape("M50 34C26 22 14 46 24 66C32 80 44 78 50 74C56 78 68 80 76 66C86 46 74 22 50 34Z", Ink.Lit(0xF5433F));
            canvas.Line("M29 50Q29 40 37 38", Color.White.WithAlpha(0.6f), 4);
        }),
        ["/image/" + Apps[3].Icon] = PromoArt.SamplePicture(Apps[3].Icon, 0x9FE3FF, 0xFFE3A8, canvas =>
        {
            canvas.Circle(80, 20, 10, new Ink(0xFFF07A, 0xFFC226));
            // The tail starts at (44, 66), inside the kite's lower corner, and is drawn first so
            // that the kite covers its end.
            canvas.Line("M44 66C46 86 28 72 26 82S14 92 10 88", Color.White, 2);
            // Four triangles meet at (60, 34) and share their outer corners in pairs. Moving the
            // centre means changing it in all four, or gaps open.
            canvas.Shape("M70 8L34 26L60 34Z", 0xFF6363, 1);
            canvas.Shape("M70 8L86 44L60 34Z", 0xFFD23F, 1);
            canvas.Shape("M44 70L34 26L60 34Z", 0x3FA9F5, 1);
            canvas.Shape("M44 70L86 44L60 34Z", 0x5CC94A, 1);
        }),
    });
}
