namespace Blockbound.Engine.Resources.Packages;

/// <summary>
/// One load by address, the handle its caller keeps: its status, error text and the loaded asset. It
/// holds the asset only until <see cref="Release"/>; the package keeps no count of loads, so one that
/// is dropped unreleased pins nothing once it is garbage.
/// </summary>
public sealed class AssetLoad : PackageOperation
{
    private readonly AssetPackage _package;

    internal AssetLoad(AssetPackage package, string address, Type assetType)
    {
        _package = package;
        Address = address;
        AssetType = assetType;
        Status = PackageStatus.Running;
    }

    public string Address { get; }

    public Type AssetType { get; }

    /// <summary>The loaded asset; null while loading, after a failure and after release.</summary>
    public object? Asset { get; private set; }

    public bool IsReleased { get; private set; }

    public T? As<T>() where T : class => Asset as T;

    public void Release()
    {
        IsReleased = true;
        Asset = null;
    }

    internal BundleRequest? PendingBundle;

    internal void Complete(object asset)
    {
        if (!IsReleased) Asset = asset;
        Succeed();
    }

    internal void Reject(string error) => Fail(error);

    internal override void Step() => _package.StepAsync(this);
}
