using SkiaSharp;

namespace Blackjack.Tools.ContactSheet;

/// <summary>
/// One sheet's worth of pictures: the paths it takes, how large the game shows each of them (as a
/// fraction of the picture's own size) and the colour each is laid on.
/// </summary>
/// <param name="Name">The sheet's file name, without the scale suffix.</param>
/// <param name="Takes">True for the paths this sheet shows.</param>
/// <param name="DisplayScale">Screen pixels per picture pixel in a 720 x 1280 window.</param>
/// <param name="Ground">The colour under a path: its casino's felt for chips and watermarks, else a neutral.</param>
internal sealed record SheetGroup(string Name, Func<string, bool> Takes, Func<string, float> DisplayScale, Func<string, SKColor> Ground);
