namespace Zumbly.Art.Widgets;

/// <summary>The chat page's own pictures: the two kinds of bubble, its icons and the pictures of its actions.</summary>
public static class ChatArt
{
    /// <summary>The pet's bubble: white on a soft rim, with a little tail at the bottom left.</summary>
    public static readonly Sprite PetBubble = Sprite.Drawn((canvas, size) =>
    {
        canvas.Shape($"M4 {size.Y - 14}Q2 {size.Y - 1} 16 {size.Y - 2}L26 {size.Y - 16}Z", 0xE6D3B5, 2);
        canvas.Box(0, 2, size.X, size.Y - 2, 20, 0xE6D3B5);
        canvas.Box(1.5f, 0, size.X - 3, size.Y - 4, 19, new Ink(Color.White, 0xFFF8EA));
        canvas.Shape($"M6 {size.Y - 15}Q5 {size.Y - 5} 15 {size.Y - 5}L24 {size.Y - 18}Z", 0xFFF8EA);
    });

    /// <summary>The player's bubble: a bright blue, with the tail at the bottom right.</summary>
    public static readonly Sprite PlayerBubble = Sprite.Drawn((canvas, size) =>
    {
        var (w, h) = (size.X, size.Y);
        canvas.Shape($"M{w - 4} {h - 14}Q{w - 2} {h - 1} {w - 16} {h - 2}L{w - 26} {h - 16}Z", 0x2B86CF, 2);
        canvas.Box(0, 2, w, h - 2, 20, 0x2B86CF);
        canvas.Box(1.5f, 0, w - 3, h - 4, 19, new Ink(0x6CC0FF, 0x3FA9F5));
        canvas.Box(10, 4, w - 20, MathF.Min(14, h * 0.3f), 8, new Ink(Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0.02f)));
    });

    /// <summary>The text field: a white well with a rim.</summary>
    public static readonly Sprite Field = Sprite.Drawn((canvas, size) =>
    {
        canvas.Box(0, 0, size.X, size.Y, size.Y / 2, 0xD9C29A);
        canvas.Box(2, 3, size.X - 4, size.Y - 5, size.Y / 2 - 2, new Ink(0xFFFDF6, Color.White));
    });

    /// <summary>A speech bubble with three dots: the way into the chat.</summary>
    public static readonly Sprite Chat = Icon.Make(canvas =>
    {
        canvas.Shape("M50 14C74 14 90 28 90 46C90 64 74 78 50 78C44 78 39 77 34 75L16 86L21 68C14 62 10 55 10 46C10 28 26 14 50 14Z", Color.White, 3);
        foreach (var x in new[] { 32f, 50, 68 })
        {
            canvas.Circle(x, 46, 6.5f, 0x3FA9F5);
        }
    });

    /// <summary>A paper plane: send what was typed.</summary>
    public static readonly Sprite Send = Icon.Make(canvas =>
    {
        canvas.Shape("M10 47L88 14L66 86L48 60Z", Color.White, 3);
        canvas.Shape("M48 60L88 14L40 52Z", 0xD7ECFF, 1);
        canvas.Shape("M48 60L44 80L56 66Z", 0xD7ECFF, 1);
    });

    /// <summary>Three dots in a cloud, over the pet while it thinks.</summary>
    public static readonly Sprite Thinking = Icon.Make(canvas =>
    {
        canvas.Circle(18, 86, 6, Color.White);
        canvas.Circle(28, 72, 9, Color.White);
        canvas.Shape("M30 30C32 14 56 10 64 22C78 16 94 30 86 44C96 56 82 70 68 64C60 76 38 74 34 62C18 64 12 44 26 40C22 36 26 30 30 30Z", Color.White, 2);
        foreach (var x in new[] { 40f, 55, 70 })
        {
            canvas.Circle(x, 43, 5.5f, 0x9B6BF2);
        }
    });

    /// <summary>An ear: the pet is listening to what the service heard.</summary>
    public static readonly Sprite Ear = Icon.Make(canvas =>
    {
        canvas.Line("M32 40C32 16 74 12 74 42C74 60 56 62 56 76C56 90 36 90 34 80", Color.White, 12);
        canvas.Line("M46 42C46 32 60 32 60 42C60 50 50 50 50 56", Color.White, 8);
        canvas.Line("M82 28Q90 40 84 54M90 18Q102 40 92 64", Color.White.WithAlpha(0.7f), 5);
    });

    /// <summary>A ball in the theme's colours: things to play.</summary>
    public static readonly Sprite Ball = Icon.Make(canvas =>
    {
        canvas.Circle(50, 50, 38, Ink.Lit(0xFF6363));
        canvas.Shape("M50 12A38 38 0 0 1 88 50H50Z", Ink.Lit(0xFFD23F));
        canvas.Shape("M50 88A38 38 0 0 1 12 50H50Z", Ink.Lit(0x3FA9F5));
        canvas.Circle(50, 50, 10, Color.White);
        canvas.Line("M28 30Q34 22 42 20", Color.White.WithAlpha(0.6f), 5);
    });

    /// <summary>A fist in a burst: the panda's kung fu.</summary>
    public static readonly Sprite KungFu = Icon.Make(canvas =>
    {
        canvas.Shape("M50 6L60 30L86 22L72 44L94 58L68 62L72 90L50 72L28 90L32 62L6 58L28 44L14 22L40 30Z", Ink.Lit(0xFF9F2E), 2);
        canvas.Box(32, 36, 36, 30, 10, 0x3A2A28);
        canvas.Line("M41 37V50M50 37V50M59 37V50", 0x6B5550, 3);
        canvas.Box(30, 58, 26, 12, 6, 0x3A2A28);
    });

    /// <summary>A bamboo stem with leaves.</summary>
    public static readonly Sprite Bamboo = Icon.Make(canvas =>
    {
        canvas.Box(42, 8, 16, 84, 6, Ink.Lit(0x5CC94A));
        canvas.Line("M42 34H58M42 62H58", 0x3E9A33, 4);
        canvas.Shape("M58 30Q78 16 92 20Q80 36 58 34Z", Ink.Lit(0x7FDB5E), 1);
        canvas.Shape("M42 56Q22 42 8 46Q20 62 42 60Z", Ink.Lit(0x7FDB5E), 1);
    });

    /// <summary>A maple leaf.</summary>
    public static readonly Sprite Maple = Icon.Make(canvas =>
    {
        canvas.Shape("M50 8L58 28L74 20L70 40L90 38L78 54L86 62L60 64L62 80L50 72L38 80L40 64L14 62L22 54L10 38L30 40L26 20L42 28Z", Ink.Lit(0xFF7A2E), 2);
        canvas.Line("M50 30V92", 0xB8461A, 4);
    });

    /// <summary>A snowflake.</summary>
    public static readonly Sprite Snow = Icon.Make(canvas =>
    {
        for (var i = 0; i < 3; i++)
        {
            canvas.At(50, 50, 1, i * 60, arm => arm.Line("M0 -40V40M-12 -30L0 -20L12 -30M-12 30L0 20L12 30", Color.White, 7));
        }

        canvas.Circle(50, 50, 8, 0x8FD3FF);
    });

    /// <summary>A bowl of food: a meal.</summary>
    public static readonly Sprite Meal = Icon.Make(canvas =>
    {
        canvas.Circle(34, 44, 14, Ink.Lit(0xFF6363));
        canvas.Circle(54, 38, 14, Ink.Lit(0xFFD23F));
        canvas.Circle(68, 46, 12, Ink.Lit(0x5CC94A));
        canvas.Shape("M10 48H90C88 74 72 88 50 88C28 88 12 74 10 48Z", Ink.Lit(0x3FA9F5), 2);
        canvas.Line("M24 60Q50 68 76 60", Color.White.WithAlpha(0.5f), 4);
    });
}
