/*
 * Turns the command line into one simulator run and an exit code. The root command's action packs
 * the parsed options into a SimOptions, asks it for a problem, runs the rounds behind a progress
 * display, then prints the report and writes the JSON copy if a file was named. The order matters:
 * Problem() turns away values before the runner is built, and runner.Elapsed is set only near the
 * end of Run, so the report has to come after it.
 */
using System.CommandLine;
using Blackjack.Sim;

var rounds = new Option<long>("--rounds") { Description = "Rounds to play", DefaultValueFactory = _ => 1_000_000 };
// Any integer parses here; SimOptions.Problem() turns away the counts that are not listed.
var decks = new Option<int>("--decks") { Description = "Decks in the shoe (1, 2, 4, 6 or 8)", DefaultValueFactory = _ => 4 };
var hitSoft17 = new Option<bool>("--hit-soft17") { Description = "The dealer hits soft 17" };
var insurance = new Option<bool>("--insurance") { Description = "Take insurance whenever it is offered" };
var surrender = new Option<bool>("--surrender") { Description = "Late surrender offered on the first two cards" };
var noDoubleAfterSplit = new Option<bool>("--no-double-after-split") { Description = "Split hands may not double" };
var evenMoney = new Option<bool>("--even-money") { Description = "Even money offered on a natural against an ace" };
var lucky = new Option<string>("--lucky") { Description = "Lucky games: on or off", DefaultValueFactory = _ => "off" };
lucky.AcceptOnlyFromAmong("on", "off");
var policy = new Option<string>("--policy")
{
    Description = "Decisions: advisor (the game's tables; the engine's chart at rules they do not cover), engine (the strategy engine's chart) or random",
    DefaultValueFactory = _ => "advisor",
};
policy.AcceptOnlyFromAmong("advisor", "engine", "random");
var threads = new Option<int>("--threads") { Description = $"Tables played in parallel, one per thread (1 to {SimOptions.MaxThreads})", DefaultValueFactory = _ => Environment.ProcessorCount };
var seed = new Option<ulong>("--seed") { Description = "Seed of the random source", DefaultValueFactory = _ => 1 };
var json = new Option<string?>("--json") { Description = "Also write the figures as one JSON object to this file" };

var root = new RootCommand("Plays blackjack rounds through the game's own rules and commands, without a window.")
{
    rounds, decks, hitSoft17, surrender, noDoubleAfterSplit, evenMoney, insurance, lucky, policy, threads, seed, json,
};
root.SetAction(parsed =>
{
    // Passed by position, and several neighbours are bools, so a swapped pair would still compile.
    // The last three fill the record's optional parameters, in an order that differs from the
    // option list above.
    var options = new SimOptions(
        parsed.GetValue(rounds),
        parsed.GetValue(decks),
        parsed.GetValue(hitSoft17),
        parsed.GetValue(insurance),
        parsed.GetValue(lucky) == "on",
        parsed.GetValue(policy)!,
        parsed.GetValue(threads),
        parsed.GetValue(seed),
        parsed.GetValue(json),
        parsed.GetValue(surrender),
        parsed.GetValue(noDoubleAfterSplit),
        parsed.GetValue(evenMoney));
    string? problem = options.Problem();
    if (problem != null)
    {
        Console.Error.WriteLine(problem);
        // Exit code 2 means that nothing was played; 1 means that the run took place but something
        // went wrong.
        return 2;
    }
    var runner = new SimRunner(options);
    SimConsole console = SimConsole.ForStandardOutput();
    SimStats stats = console.RunWithProgress(runner, options.Rounds);
    console.WriteReport(SimReport.Figures(options, stats, runner.Elapsed), SimReport.FirstMessages(stats));
    if (options.JsonFile != null)
    {
        try
        {
            SimReport.WriteJson(options.JsonFile, options, stats, runner.Elapsed);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Checked before the run, but the disk may have filled or the folder gone since.
            Console.Error.WriteLine($"--json: can not write {options.JsonFile}: {e.Message}");
            // The console report has already been printed by now, so only the file is lost.
            return 1;
        }
    }
    // A single violation or exception is enough for exit code 1, so a script can judge the run
    // without reading the report.
    return stats.InvariantViolations == 0 && stats.Exceptions == 0 ? 0 : 1;
});
return root.Parse(args).Invoke();
