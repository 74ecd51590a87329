using Blockbound.Bench;

// Quick benchmarks by name: "--quick skeletons" prints one line of figures.
if (args.Length == 2 && args[0] == "--quick" && args[1] == "skeletons")
{
    Console.WriteLine(SkeletonBenchmark.Run());
    return 0;
}
Console.WriteLine("usage: --quick skeletons");
return 1;
