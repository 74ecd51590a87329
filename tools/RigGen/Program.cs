using Blockbound.Tools.RigGen;

// Rigs every parts figure found under the skeleton folder and writes "<name>.rig.json" beside it.
//   RigGen [--content DIR] [--tables DIR]
// DIR defaults: content/Resources and content/ResourcesPkg/Config of the repository the tool runs in.
string repo = FindRepo(Directory.GetCurrentDirectory()) ?? FindRepo(AppContext.BaseDirectory) ?? Directory.GetCurrentDirectory();
string content = Arg("--content") ?? Path.Combine(repo, "content", "Resources");
string tables = Arg("--tables") ?? Path.Combine(repo, "content", "ResourcesPkg", "Config");

var report = RigRun.Run(content, tables, Console.Out);
return report.Failed > 0 ? 1 : 0;

string? Arg(string name)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
}

static string? FindRepo(string start)
{
    for (var d = new DirectoryInfo(start); d != null; d = d.Parent)
        if (File.Exists(Path.Combine(d.FullName, "Blockbound.slnx"))) return d.FullName;
    return null;
}
