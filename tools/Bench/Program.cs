using Bridgehead.Bench;

// Each benchmark takes the arguments after its name and answers with an exit code.
Dictionary<string, Func<string[], int>> benchmarks = new()
{
    ["simulation"] = _ => SimulationBench.Run(),
    ["server"] = ServerBench.Run,
    ["balance"] = _ => BalanceBench.Print(),
    ["solve"] = _ => BalanceBench.Solve(),
    ["launch"] = _ => LaunchBench.Run(),
    ["switches"] = _ => SwitchBench.Run(),
    ["battle"] = BattleBench.Run,
    ["screen"] = ScreenBench.Run,
};

if (args.Length == 0 || !benchmarks.TryGetValue(args[0], out Func<string[], int>? run))
{
    Console.Error.WriteLine($"Usage, built as Release: Bench {string.Join(" | ", benchmarks.Keys)}");
    return 2;
}

return run(args[1..]);
