namespace Blackjack.ArtDiff;

/// <summary>
/// How far one picture moved: the largest channel difference (0 to 255), the share of pixels that
/// changed, and the pixel where the largest difference is.
/// </summary>
public readonly record struct PictureDifference(int Largest, double ChangedShare, int X, int Y);
