using Blackjack.Engine.Render;

namespace Blackjack.Game.Announcements;

/// <summary>How one outcome is lettered: the word's fill and outline, and the tint of the casino's plate behind it.</summary>
public readonly record struct AnnouncementStyle(Color Fill, Color Outline, Color Plate)
{
    /// <summary>Warm gold on a sunlit plate.</summary>
    public static readonly AnnouncementStyle Win = new(new Color(1f, 0.84f, 0.26f, 1f), new Color(0.36f, 0.15f, 0f, 1f), new Color(1f, 0.92f, 0.72f, 1f));

    /// <summary>Cool steel on a dusk-blue plate.</summary>
    public static readonly AnnouncementStyle Lose = new(new Color(0.86f, 0.9f, 1f, 1f), new Color(0.1f, 0.13f, 0.3f, 1f), new Color(0.66f, 0.72f, 0.9f, 1f));

    /// <summary>Hot red on a flushed plate.</summary>
    public static readonly AnnouncementStyle Bust = new(new Color(1f, 0.36f, 0.24f, 1f), new Color(0.28f, 0.02f, 0.04f, 1f), new Color(1f, 0.7f, 0.66f, 1f));

    /// <summary>Silver on a pale, neutral plate.</summary>
    public static readonly AnnouncementStyle Push = new(new Color(0.97f, 0.97f, 0.97f, 1f), new Color(0.2f, 0.24f, 0.3f, 1f), new Color(0.86f, 0.88f, 0.9f, 1f));

    /// <summary>Mint on a fresh plate: the insurance paid out.</summary>
    public static readonly AnnouncementStyle InsuranceWin = new(new Color(0.62f, 1f, 0.74f, 1f), new Color(0.02f, 0.24f, 0.12f, 1f), new Color(0.8f, 1f, 0.86f, 1f));

    /// <summary>The insurance lost: the losing look, quieter.</summary>
    public static readonly AnnouncementStyle InsuranceLose = new(new Color(0.8f, 0.82f, 0.88f, 1f), new Color(0.12f, 0.14f, 0.22f, 1f), new Color(0.72f, 0.75f, 0.84f, 1f));

    /// <summary>The best moment of the game: bright gold with a black outline over the halos.</summary>
    public static readonly AnnouncementStyle Blackjack = new(new Color(1f, 0.86f, 0.3f, 1f), new Color(0.08f, 0.03f, 0f, 1f), Color.White);
}
