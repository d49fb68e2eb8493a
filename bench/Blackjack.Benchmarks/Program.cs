using BenchmarkDotNet.Running;

// Run one group with: dotnet run -c Release --project bench/Blackjack.Benchmarks -- --filter '*Save*'
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
