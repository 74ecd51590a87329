using Blockbound.Game.Data;
using Blockbound.Tools.DataGen;

// Writes every table and the constants asset from the design, then reads the tables back through the
// game's loader. With --check it only compares the committed files with the design.
var check = args.Contains("--check");
var rootArg = args.SkipWhile(a => a != "--root").Skip(1).FirstOrDefault();
var root = rootArg ?? Generator.FindRepositoryRoot(Directory.GetCurrentDirectory());
if (root == null)
{
    Console.Error.WriteLine("error: run inside the repository or pass --root DIR");
    return 2;
}

var files = Generator.Render();
int differing = 0;
foreach (var (relative, text) in files)
{
    var path = Path.Combine(root, relative);
    var current = File.Exists(path) ? File.ReadAllText(path) : null;
    if (current == text) continue;
    differing++;
    if (check)
    {
        Console.Error.WriteLine("differs from the design: " + relative);
        continue;
    }
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllText(path, text);
    Console.WriteLine("wrote " + relative);
}

try
{
    var store = new DataSystem();
    store.LoadAll(new DirectoryTableSource(Path.Combine(root, Generator.TablesFolder)));
    GameConfigs.FromJson(File.ReadAllText(Path.Combine(root, Generator.ConfigsFile)));
}
catch (ConfigurationException ex)
{
    Console.Error.WriteLine("error: " + ex.Message);
    return 1;
}

Console.WriteLine($"{files.Count} files, {differing} {(check ? "differ" : "written")}");
return check && differing > 0 ? 1 : 0;
