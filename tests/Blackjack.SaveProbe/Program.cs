using Blackjack.Logic.Core;
using Blackjack.Logic.Services;

// Saves a growing counter into "PlayerInfo.es3" in the given folder until it is killed, writing
// each value to standard output once its save has returned. The save-kill test reads those lines.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Blackjack.SaveProbe FOLDER");
    return 2;
}

var storage = new EasySaveStorage(new JsonFileSaveStore(args[0], new SystemClock()), new ContentTextResourceLoader(args[0]));
const string file = "PlayerInfo.es3";

// A few kilobytes per file, so a write is long enough to be caught half-way.
storage.SaveStringToFile("Padding", new string('x', 4096), file);
for (long value = storage.LoadLongFromFile("Money", file, 0) + 1; ; value++)
{
    storage.SaveLongToFile("Money", value, file);
    Console.Out.WriteLine(value);
}
