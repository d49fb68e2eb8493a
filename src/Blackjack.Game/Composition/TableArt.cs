using Blackjack.Framework;
using Blackjack.Game.Hud;
using Blackjack.Game.Panels;
using Blackjack.Game.Panels.Trainer;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Game.Composition;

/// <summary>The pictures the table scene needs, so they can be made and uploaded while the loading screen plays.</summary>
public static class TableArt
{
    /// <summary>What the table shows from its first frame for a casino: painted, then put on the GPU during the loading screen.</summary>
    public static List<string> Dressing(CasinoData casino) =>
    [
        TablePaths.Felt(casino.Name),
        TablePaths.Surround(casino.Name),
        TablePaths.Watermark(casino.Name, isHitOnSoft17: true),
        TablePaths.Watermark(casino.Name, isHitOnSoft17: false),
        TablePaths.Board(casino.BoardName),
        TablePaths.ShoeHolder,
        TablePaths.DiscardHolder,
        CardPaths.Back(casino.CardbackName),
        CardPaths.Cover(casino.CardbackName),
        CardPaths.TagCard,
        UiPaths.AnnouncementHalo,
        UiPaths.Cloud(casino.Name),
        IconPaths.Star,
        .. PanelArt.All,
        .. TableUiArt.All,
        .. TrainerBuilder.Art,
        UiPaths.HandSum,
        ChipPaths.Shadow,
        TablePaths.Arrow(casino.ArrowName),
        .. ChipPaths.ForCasino(casino.Name),
    ];

    /// <summary>The sounds the table starts with: its two looping tracks.</summary>
    public static readonly string[] Tracks = [AudioPaths.Clip(AudioPaths.Music), AudioPaths.Clip(AudioPaths.AmbientNoise)];

    /// <summary>
    /// The card faces of a style: made ahead into the disk cache in the background, read and uploaded as
    /// cards are dealt (holding or uploading all of them would cost memory and hold the loading screen up).
    /// </summary>
    public static List<string> CardFaces(string cardfrontName) => [.. CardPaths.Faces(cardfrontName)];

    /// <summary>
    /// The dressing of the casino the player is in with the pop-ups' ribbons in the player's language
    /// (none when the casino is not in the catalogue) and the faces of the chosen style.
    /// </summary>
    public static (List<string> Dressing, List<string> Faces) For(IArchitecture registry)
    {
        ISettingsModel settings = registry.GetModel<ISettingsModel>();
        List<string> faces = CardFaces(settings.CardfrontName.Value);
        return registry.GetModel<ICasinoModel>().CasinoDataMap.TryGetValue(settings.CasinoName.Value, out CasinoData? casino)
            ? ([.. Dressing(casino), .. PanelArt.Ribbons(settings.CurrentLanguage.Value)], faces)
            : ([], faces);
    }
}
