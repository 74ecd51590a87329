using BenchmarkDotNet.Running;
using Blockbound.Bench.Quick;

// "--quick NAME..." prints one line per named quick benchmark (all of them without a name);
// anything else goes to BenchmarkDotNet's switcher.
if (args.Length > 0 && args[0] == "--quick")
    return QuickBenchmarks.Run(args[1..], Console.Out, Console.Error);

BenchmarkSwitcher.FromAssembly(typeof(QuickBenchmarks).Assembly).Run(args);
return 0;
