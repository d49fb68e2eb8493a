/*
 * Builds each icon's path at compile time from the interface pictures' root and gathers them in
 * one list. `UiPaths.All` yields that list last, and `ResourceCatalogue.ImagePaths` passes it on
 * to the check for missing pictures.
 */
namespace Blackjack.Logic.Models.Catalogue;

/// <summary>Resource paths of the interface icons.</summary>
public static class IconPaths
{
    /// <summary>
    /// Resolves to "Textures/UI/Icons", so `Settings` below is "Textures/UI/Icons/Settings"; a
    /// change to either parent root moves every icon with it.
    /// </summary>
    public const string Folder = UiPaths.Root + "/Icons";

    public const string Settings = Folder + "/Settings";
    public const string Shop = Folder + "/Shop";
    public const string Map = Folder + "/Map";
    public const string Close = Folder + "/Close";
    public const string Hint = Folder + "/Hint";
    public const string SoundOn = Folder + "/SoundOn";
    public const string SoundOff = Folder + "/SoundOff";
    public const string MusicOn = Folder + "/MusicOn";
    public const string MusicOff = Folder + "/MusicOff";
    public const string Back = Folder + "/Back";
    public const string Video = Folder + "/Video";
    public const string Language = Folder + "/Language";
    public const string Reset = Folder + "/Reset";
    public const string Mail = Folder + "/Mail";
    public const string Stand = Folder + "/Stand";
    public const string Hit = Folder + "/Hit";
    public const string Split = Folder + "/Split";
    public const string Double = Folder + "/Double";
    public const string Lock = Folder + "/Lock";
    public const string Coin = Folder + "/Coin";
    public const string Star = Folder + "/Star";
    public const string Chart = Folder + "/Chart";
    public const string StrategyChart = Folder + "/StrategyChart";
    public const string Drill = Folder + "/Drill";
    /// <summary>
    /// A picture's path like its neighbours, not the number of icons; that is `All.Count`.
    /// </summary>
    public const string Count = Folder + "/Count";

    /// <summary>
    /// Kept by hand: a constant added above but not here still compiles, yet its picture is left
    /// out of `ResourceCatalogue.ImagePaths`, so its absence would go unnoticed there.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Settings, Shop, Map, Close, Hint, SoundOn, SoundOff, MusicOn, MusicOff, Back, Video,
        Language, Reset, Mail, Stand, Hit, Split, Double, Lock, Coin, Star, Chart,
        StrategyChart, Drill, Count,
    ];
}
