using Blackjack.Content;
using Blackjack.Content.UI;
using Blackjack.Tools.AppIcons;

// Writes the game's icon, painted from its art, as the files each platform's package wants:
// blackjack-SIZE.png (Linux icon themes), blackjack.ico (Windows), blackjack.icns (macOS).
if (args.Length != 1)
{
    Console.Error.WriteLine("Usage: AppIcons OUTPUT-FOLDER");
    return 2;
}
string folder = Path.GetFullPath(args[0]);
try
{
    Directory.CreateDirectory(folder);
    List<GeneratedImage> icons = AppIcon.PaintAll();
    var pngs = new List<(int Size, byte[] Png)>();
    foreach (GeneratedImage icon in icons)
    {
        byte[] png = AppIcon.EncodePng(icon);
        pngs.Add((icon.Width, png));
        File.WriteAllBytes(Path.Combine(folder, $"blackjack-{icon.Width}.png"), png);
    }
    File.WriteAllBytes(Path.Combine(folder, "blackjack.ico"), IconFiles.Ico(pngs));
    File.WriteAllBytes(Path.Combine(folder, "blackjack.icns"), IconFiles.Icns(pngs));
    Console.WriteLine($"Wrote {pngs.Count} sizes, blackjack.ico and blackjack.icns to {folder}");
    return 0;
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"AppIcons: can not write to {folder}: {e.Message}");
    return 1;
}
