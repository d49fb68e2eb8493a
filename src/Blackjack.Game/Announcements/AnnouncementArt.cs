namespace Blackjack.Game.Announcements;

/// <summary>The pictures of the result announcements; the clouds are one per casino.</summary>
public static class AnnouncementArt
{
    public const string Halo = "Textures/UI/Announcement/Halo";
    public const string Spark = "Textures/UI/Icons/Star";
    public const string CloudFolder = "Textures/UI/Announcement/Cloud";

    public static string Cloud(string casinoName) => CloudFolder + "/" + casinoName;
}
