/*
 * Defines the command line of the art comparison tool and returns the chosen command's exit code.
 * The render command writes raw files through ArtRender, and import makes the same kind of files
 * from screenshots through ShotImport. Either must have run for both folders before compare, which
 * hands them to ArtCompare.
 */
using System.CommandLine;
using Blackjack.ArtDiff;

// Renders every generated picture to files, and compares two such renders: run once per build of
// the drawing library to see what a new version changes.
var renderFolder = new Argument<DirectoryInfo>("folder") { Description = "Folder to write the pictures into (one PNG and one raw RGBA file each)" };
var render = new Command("render", "Paint every picture of the content library, without the disk cache") { renderFolder };
render.SetAction(parsed => ArtRender.Run(parsed.GetValue(renderFolder)!.FullName, Console.Out));

var before = new Argument<DirectoryInfo>("before") { Description = "A folder written by render" };
var after = new Argument<DirectoryInfo>("after") { Description = "Another folder written by render" };
// Left out, it stays null and ArtCompare writes no sheets.
var sheets = new Option<DirectoryInfo?>("--sheets") { Description = "Also write before, after and their difference side by side for each picture that changed" };
var window = new Option<int>("--window") { Description = "Largest side of the part of a picture a sheet shows, around its largest difference", DefaultValueFactory = _ => 256 };
var zoom = new Option<int>("--zoom") { Description = "Each pixel of a sheet drawn this many times as large", DefaultValueFactory = _ => 1 };
var compare = new Command("compare", "The largest channel difference of each picture group between two renders") { before, after, sheets, window, zoom };
// The limits keep sheets drawable: a window of 0 becomes 1, and a zoom of 40 becomes 16. With the
// default window, zoom 16 gives at most 256 * 3 * 16 = 12288 by 4096 pixels.
compare.SetAction(parsed => ArtCompare.Run(
    parsed.GetValue(before)!.FullName,
    parsed.GetValue(after)!.FullName,
    parsed.GetValue(sheets)?.FullName,
    Math.Max(1, parsed.GetValue(window)),
    Math.Clamp(parsed.GetValue(zoom), 1, 16),
    Console.Out));

var shotFolder = new Argument<DirectoryInfo>("folder") { Description = "A folder of screenshots (PNG files)" };
var import = new Command("import", "Write a raw file next to each screenshot, so compare can compare two folders of them") { shotFolder };
import.SetAction(parsed => ShotImport.Run(parsed.GetValue(shotFolder)!.FullName, Console.Out));

var root = new RootCommand("Renders the game's generated art and compares two renders.") { render, compare, import };
// The number returned by an action becomes the exit code, so scripts can detect pictures that
// failed or did not match up.
return root.Parse(args).Invoke();
