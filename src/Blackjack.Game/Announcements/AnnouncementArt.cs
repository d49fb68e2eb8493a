using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Game.Announcements;

/// <summary>The pictures of the result announcements; the clouds are one per casino.</summary>
public static class AnnouncementArt
{
    public const string Halo = UiPaths.AnnouncementHalo;
    public const string Spark = IconPaths.Star;
    public const string Rays = UiPaths.LevelUpRays;

    public static string Cloud(string casinoName) => UiPaths.Cloud(casinoName);
}
