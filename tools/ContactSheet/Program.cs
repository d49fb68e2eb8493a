using System.Collections.Concurrent;
using Blackjack.Content;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Tools.ContactSheet;
using SkiaSharp;

// Paints every picture the game can ask for and lays them out on contact sheets, group by group, at
// the size a 720 x 1280 window shows them and at twice that, each with its path underneath.
//
//   dotnet run --project tools/ContactSheet -- [output folder] [--only TEXT] [--raw]
//
// --only keeps the paths that contain TEXT; --raw also writes each picture at its own size; --zoom Z
// writes the sheets at Z times the game's size instead of once and twice.

string output = "contact-sheets";
string? only = null;
bool raw = false;
float[] zooms = [1, 2];
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--only" when i + 1 < args.Length:
            only = args[++i];
            break;
        case "--raw":
            raw = true;
            break;
        case "--zoom" when i + 1 < args.Length:
            zooms = [float.Parse(args[++i], System.Globalization.CultureInfo.InvariantCulture)];
            break;
        default:
            output = args[i];
            break;
    }
}

Directory.CreateDirectory(output);

var library = ContentLibrary.CreateDefault(cache: null);
var paths = ResourceCatalogue.ImagePaths().Distinct(StringComparer.Ordinal)
    .Where(p => only == null || p.Contains(only, StringComparison.Ordinal)).ToList();
var images = new ConcurrentDictionary<string, SKImage>(StringComparer.Ordinal);
var missing = new ConcurrentBag<string>();
Parallel.ForEach(paths, path =>
{
    if (library.TryGetImage(path, out GeneratedImage picture))
    {
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        images[path] = SKImage.FromPixelCopy(info, picture.Rgba);
    }
    else
    {
        missing.Add(path);
    }
});

if (raw)
{
    foreach (var (path, image) in images)
    {
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(Path.Combine(output, path.Replace('/', '_').Replace(' ', '-') + ".png"));
        png.SaveTo(stream);
    }
}

var felts = new Dictionary<string, SKColor>(StringComparer.Ordinal);
foreach (CasinoEntry entry in CasinoCatalogue.All)
{
    // Chips and watermarks are laid on their casino's cloth, even when the felt itself is filtered out.
    string felt = TablePaths.Felt(entry.Casino.Name);
    if (images.TryGetValue(felt, out SKImage? picture))
    {
        felts[entry.Casino.Name] = Ground.MeanOfMiddle(picture);
    }
    else if (library.TryGetImage(felt, out GeneratedImage painted))
    {
        using SKImage image = SKImage.FromPixelCopy(new SKImageInfo(painted.Width, painted.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), painted.Rgba);
        felts[entry.Casino.Name] = Ground.MeanOfMiddle(image);
    }
}

var groups = SheetGroups.All(felts);
using var typeface = SKTypeface.FromFamilyName("DejaVu Sans") ?? SKTypeface.Default;
using var font = new SKFont(typeface, SheetLayout.LabelSize);
var placed = new HashSet<string>(StringComparer.Ordinal);
int written = 0;
foreach (SheetGroup group in groups)
{
    var members = paths.Where(p => images.ContainsKey(p) && !placed.Contains(p) && group.Takes(p)).ToList();
    placed.UnionWith(members);
    if (members.Count == 0)
    {
        continue;
    }

    foreach (float zoom in zooms)
    {
        var items = members.Select(p => (p, images[p], group.DisplayScale(p) * zoom, group.Ground(p))).ToList();
        var pages = SheetLayout.Pages(items, font);
        for (int i = 0; i < pages.Count; i++)
        {
            string page = pages.Count > 1 ? "-" + (i + 1).ToString(pages.Count > 9 ? "00" : "0", System.Globalization.CultureInfo.InvariantCulture) : string.Empty;
            string file = Path.Combine(output, $"{group.Name}-{zoom.ToString(System.Globalization.CultureInfo.InvariantCulture)}x{page}.png");
            SheetWriter.Write(file, pages[i], font);
            written++;
        }
    }
}

var unplaced = paths.Where(p => images.ContainsKey(p) && !placed.Contains(p)).ToList();
Console.WriteLine($"{images.Count} pictures on {written} sheets in {Path.GetFullPath(output)}");
foreach (string path in unplaced)
{
    Console.WriteLine("not on any sheet: " + path);
}

foreach (string path in missing.Order(StringComparer.Ordinal))
{
    Console.WriteLine("not generated: " + path);
}

return missing.IsEmpty && unplaced.Count == 0 ? 0 : 1;
