using Blockbound.Engine.Core;

namespace Blockbound.Engine.Resources.Packages;

/// <summary>
/// The engine's asset packages: where their folders live, the packages by name, and the frame step
/// that moves their operations on. Operations advance at the start of a frame, so a task waiting on
/// one resumes in the same frame.
/// </summary>
public sealed class AssetPackageSystem : IFrameSystem
{
    private readonly Dictionary<string, AssetPackage> _packages = new(StringComparer.Ordinal);
    private readonly List<PackageOperation> _pending = new();

    private AssetPackageSystem(GameEngine engine) => Engine = engine;

    public FramePhase Phase => FramePhase.Input;
    public int Order => -100;

    internal GameEngine Engine { get; }

    public static AssetPackageSystem For(GameEngine engine)
    {
        var existing = engine.GetFrameSystem<AssetPackageSystem>();
        if (existing != null) return existing;
        var created = new AssetPackageSystem(engine);
        engine.AddFrameSystem(created);
        return created;
    }

    /// <summary>The folder holding one sub-folder per package.</summary>
    public string? RootDirectory { get; set; }

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public AssetPackage CreatePackage(string packageName)
    {
        if (!IsInitialized) throw new InvalidOperationException("Initialise the asset package system before creating a package");
        ArgumentException.ThrowIfNullOrEmpty(packageName);
        if (_packages.ContainsKey(packageName)) throw new InvalidOperationException($"The package {packageName} exists already");
        var package = new AssetPackage(this, packageName);
        _packages[packageName] = package;
        return package;
    }

    public AssetPackage? GetPackage(string packageName) => _packages.GetValueOrDefault(packageName);

    public int PendingCount => _pending.Count;

    internal void Enqueue(PackageOperation op) => _pending.Add(op);

    public void Run(GameEngine engine)
    {
        if (_pending.Count == 0) return;
        foreach (var op in _pending.ToArray())
        {
            if (!op.IsDone) op.Step();
        }
        _pending.RemoveAll(static op => op.IsDone);
    }
}
