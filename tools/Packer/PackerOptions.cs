namespace Blockbound.Packer;

/// <summary>The command line: --content DIR (the repository's content folder) and --out DIR (where the package goes).</summary>
public sealed record PackerOptions(string ContentDirectory, string OutputDirectory)
{
    public const string Usage = "usage: Blockbound.Packer --content DIR --out DIR";

    public static PackerOptions Parse(IReadOnlyList<string> args)
    {
        string? content = null, output = null;
        for (int i = 0; i < args.Count; i++)
        {
            string Value() => i + 1 < args.Count ? args[++i] : throw new PackerException($"{args[i]} needs a directory\n{Usage}");
            switch (args[i])
            {
                case "--content": content = Value(); break;
                case "--out": output = Value(); break;
                default: throw new PackerException($"unknown option {args[i]}\n{Usage}");
            }
        }
        if (string.IsNullOrWhiteSpace(content) || string.IsNullOrWhiteSpace(output)) throw new PackerException(Usage);
        return new PackerOptions(Path.GetFullPath(content), Path.GetFullPath(output));
    }
}

/// <summary>A packing problem the developer can fix; its message says what and where.</summary>
public sealed class PackerException(string message) : Exception(message);
