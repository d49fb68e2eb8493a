namespace Blackjack.Desktop.Tests.Panels;

/// <summary>One pixel of a staged picture.</summary>
internal readonly record struct Color32(byte R, byte G, byte B)
{
    public int Distance(Color32 o) => Math.Abs(R - o.R) + Math.Abs(G - o.G) + Math.Abs(B - o.B);
}
