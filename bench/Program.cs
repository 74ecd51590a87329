using Blockbound.Bench;

// Quick benchmarks by name: `--quick NAME` prints one line per benchmark.
if (args.Length == 2 && args[0] == "--quick")
{
    switch (args[1])
    {
        case "save":
            Console.WriteLine(SaveBenchmark.Run());
            return 0;
    }
    Console.Error.WriteLine($"unknown quick benchmark \"{args[1]}\" (known: save)");
    return 2;
}
Console.WriteLine("benchmarks");
return 0;
