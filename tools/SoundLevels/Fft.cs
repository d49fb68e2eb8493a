/*
 * Replaces the caller's samples with their unscaled spectrum, first reordering them by
 * bit-reversed index, then merging ever longer blocks, which relies on that order.
 */
using System.Numerics;

namespace Blackjack.Tools.SoundLevels;

/// <summary>In-place radix-2 fast Fourier transform; the length must be a power of two.</summary>
public static class Fft
{
    public static void Transform(Complex[] data)
    {
        int n = data.Length;
        // Adds one to j from the top bit down, so j mirrors i's bits: for n = 8 it runs 4, 2, 6,
        // 1, 5, 3, 7.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            // Swaps each pair once; a second swap would undo it.
            if (i < j)
            {
                (data[i], data[j]) = (data[j], data[i]);
            }
        }

        for (int length = 2; length <= n; length <<= 1)
        {
            double angle = -2 * Math.PI / length;
            var step = new Complex(Math.Cos(angle), Math.Sin(angle));
            for (int start = 0; start < n; start += length)
            {
                var w = Complex.One;
                for (int k = 0; k < length / 2; k++)
                {
                    // Both values are read before either slot is overwritten.
                    Complex even = data[start + k];
                    Complex odd = data[start + k + (length / 2)] * w;
                    data[start + k] = even + odd;
                    data[start + k + (length / 2)] = even - odd;
                    w *= step;
                }
            }
        }
    }
}
