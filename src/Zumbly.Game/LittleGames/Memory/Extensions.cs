using System.Security.Cryptography;

namespace Zumbly.Game.LittleGames.Memory;

public static class Extensions
{
    /// <summary>Shuffles a list in place, from a cryptographic source, with every order equally likely.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        Span<byte> draw = stackalloc byte[1];
        for (var n = list.Count; n > 1;)
        {
            // Bytes past the last whole multiple of n would favour the low remainders.
            do
            {
                RandomNumberGenerator.Fill(draw);
            }
            while (draw[0] >= n * (byte.MaxValue / n));

            var k = draw[0] % n;
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}
