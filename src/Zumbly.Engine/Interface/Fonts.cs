/*
 * Picks a face for each character and shapes runs of text with it. For keeps the main face where
 * that has the glyph, otherwise asks the system for another, and caches the answer by character
 * and by family. Each Face then makes fonts at a size and shapes text through one shaper of its
 * own.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zumbly.Engine.Interface;

/// <summary>The system's fonts: a rounded bold face first, then whichever face has the character.</summary>
public static class Fonts
{
    private static readonly string[] RoundedFamilies = ["Comfortaa", "Arial Rounded MT Bold", "Nunito", "Segoe UI", "Noto Sans"];
    private static readonly ConcurrentDictionary<int, Face> FacesByCharacter = [];
    private static readonly ConcurrentDictionary<string, Face> FacesByFamily = [];

    /// <summary>
    /// Static fields are initialised from top to bottom, so RoundedFamilies must stay above this
    /// one.
    /// </summary>
    private static readonly Face Rounded = new(
        RoundedFamilies.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).FirstOrDefault(face => face is not null)
        ?? SKTypeface.Default);

    /// <summary>The main face at a size, for lettering on sprites and textures. The caller disposes it.</summary>
    public static SKFont Main(float size) => Rounded.At(size);

    internal static Face For(int character) => FacesByCharacter.GetOrAdd(character, static character =>
    {
        using var font = Main(12);
        // Null means that the main face has the glyph or that the system found no other; both end
        // in Rounded.
        var other = font.ContainsGlyph(character) ? null : SKFontManager.Default.MatchCharacter("Noto Sans", SKFontStyle.Bold, [], character);
        return other is null ? Rounded : FacesByFamily.GetOrAdd(other.FamilyName, _ => new(other));
    });

    internal sealed class Face(SKTypeface typeface)
    {
        private readonly Lock gate = new();
        private SKShaper? shaper;

        public SKFont At(float size) => new(typeface, size) { Subpixel = true, Hinting = SKFontHinting.None, Embolden = this == Rounded };

        public SKShaper.Result Shape(string text, float size, bool rightToLeft)
        {
            using var font = At(size);
            using var buffer = new HarfBuzzSharp.Buffer();
            buffer.AddUtf16(text);
            buffer.GuessSegmentProperties();
            buffer.Direction = rightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
            // One shaper serves all callers of this face, so it is created and used by one thread
            // at a time.
            lock (gate)
            {
                return (shaper ??= new(typeface)).Shape(buffer, font);
            }
        }
    }
}
