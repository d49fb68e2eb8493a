using System.Globalization;
using Blackjack.Logic.Core;
using Blackjack.Logic.Services;
using Blackjack.Sim.Driver;

// Two ways to be killed mid-save:
//   FOLDER: saves a growing counter into "PlayerInfo.es3" until it is killed, writing each value to
//     standard output once its save has returned (the save-kill test reads those lines);
//   rounds FOLDER SEED: plays whole rounds (splits, doubles, insurance, level-ups) over the save
//     files in the folder until it is killed, writing "round N" as each one is settled.
if (args.Length == 3 && args[0] == "rounds")
{
    using var table = new HeadlessTable(new AdvisorPolicy(100, takeInsurance: true),
        ulong.Parse(args[2], CultureInfo.InvariantCulture), recordsRounds: true, dataFolder: args[1]);
    for (long round = 1; ; round++)
    {
        table.PlayRounds(1);
        Console.Out.WriteLine("round " + round.ToString(CultureInfo.InvariantCulture));
    }
}
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Blackjack.SaveProbe FOLDER | Blackjack.SaveProbe rounds FOLDER SEED");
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
