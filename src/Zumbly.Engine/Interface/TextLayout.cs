using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zumbly.Engine.Interface;

/// <summary>Text shaped, wrapped and put in reading order, with its top left at the origin.</summary>
public sealed partial class TextLayout : IDisposable
{
    private const float LineHeight = 1.25f;
    private const float Baseline = 0.98f;

    private readonly List<List<Run>> lines = [];

    public TextLayout(string text, float fontSize, float maxWidth, TextAlign align = TextAlign.Left)
    {
        FontSize = fontSize;
        foreach (var paragraph in text.Split('\n'))
        {
            Wrap(paragraph, maxWidth);
        }

        Size = new(lines.Max(Width), lines.Count * fontSize * LineHeight);
        using var builder = new SKTextBlobBuilder();
        for (var i = 0; i < lines.Count; i++)
        {
            var origin = new SKPoint((Size.X - Width(lines[i])) * (int)align / 2, (i * LineHeight + Baseline) * fontSize);
            foreach (var run in lines[i])
            {
                using var font = run.Face.At(fontSize);
                builder.AddPositionedRun([.. run.Shape.Codepoints.Select(glyph => (ushort)glyph)], font, [.. run.Shape.Points.Select(point => point + origin)]);
                origin.X += run.Shape.Width;
            }
        }

        Blob = builder.Build();
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsAWord { get; private set; }

    public SKTextBlob? Blob { get; }

    public void Dispose() => Blob?.Dispose();

    /// <summary>A piece that a line may end after: a word with its spaces, or one Chinese or Japanese sign with its closing marks.</summary>
    [GeneratedRegex(@"[\u3040-\u30FF\u3400-\u9FFF][\u3001\u3002\u30FC\u300D\uFF01\uFF0C\uFF1F\uFF09]*\s*|[^\s\u3040-\u30FF\u3400-\u9FFF]+(?: [!?:;])?\s*|\s+")]
    private static partial Regex Words();

    private static float Width(List<Run> line) => line.Sum(run => run.Shape.Width);

    /// <summary>True for Hebrew and Arabic letters, false for other letters and digits, null for the rest.</summary>
    private static bool? IsRightToLeft(Rune rune) =>
        Rune.IsDigit(rune) ? false
        : rune.Value is >= 0x590 and <= 0x8FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF ? true
        : Rune.IsLetter(rune) ? false
        : null;

    private void Wrap(string paragraph, float maxWidth)
    {
        var rightToLeft = paragraph.EnumerateRunes().Where(Rune.IsLetter).Select(IsRightToLeft).FirstOrDefault() ?? false;
        var line = "";
        foreach (var word in Fits(paragraph) ? [paragraph] : Words().Matches(paragraph).Select(match => match.Value))
        {
            var tooLong = !Fits(word);
            SplitsAWord |= tooLong;
            foreach (var piece in tooLong ? word.EnumerateRunes().Select(rune => rune.ToString()) : [word])
            {
                if (line != "" && !Fits(line + piece))
                {
                    lines.Add(Shape(line.TrimEnd(), rightToLeft));
                    line = "";
                }

                line += piece;
            }
        }

        lines.Add(Shape(line.TrimEnd(), rightToLeft));

        bool Fits(string text) => float.IsInfinity(maxWidth) || Width(Shape(text.TrimEnd(), rightToLeft)) <= maxWidth + 0.5f;
    }

    /// <summary>Splits a line into runs of one face and direction, in the order that they are seen from left to right.</summary>
    private List<Run> Shape(string line, bool rightToLeft)
    {
        var runes = line.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).ToArray();
        var strong = Array.ConvertAll(runes, IsRightToLeft);
        // The nearest strong direction on each side of each sign, found in two passes rather than a search per sign.
        var (before, after) = (new bool?[runes.Length], new bool?[runes.Length]);
        for (int i = 0, j = runes.Length - 1; i < runes.Length; i++, j--)
        {
            before[i] = i > 0 ? strong[i - 1] ?? before[i - 1] : null;
            after[j] = strong[j] ?? (j + 1 < runes.Length ? after[j + 1] : null);
        }

        var looks = runes.Select((rune, i) => (Face: Fonts.For(rune.Value), Backwards: strong[i] ?? Neutral(i))).ToArray();
        List<Run> runs = [];
        var insertAt = 0;
        for (int start = 0, end = 1; start < runes.Length; start = end++)
        {
            while (end < runes.Length && looks[end] == looks[start])
            {
                end++;
            }

            // Runs against the paragraph's direction stack up in reverse among themselves.
            var (face, backwards) = looks[start];
            var run = new Run(face, face.Shape(string.Concat(runes[start..end]), FontSize, backwards));
            runs.Insert(backwards == rightToLeft ? runs.Count : insertAt, run);
            insertAt = backwards == rightToLeft ? runs.Count : insertAt;
        }

        if (rightToLeft)
        {
            runs.Reverse();
        }

        return runs;

        bool Neutral(int i) => before[i] == after[i] && before[i] is { } both ? both : rightToLeft;
    }

    private sealed record Run(Fonts.Face Face, SKShaper.Result Shape);
}
