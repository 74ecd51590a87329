namespace Blockbound.Engine.Resources.Packages;

/// <summary>
/// One load by address: its status, error text and the loaded asset. The handle holds the asset only
/// until <see cref="Release"/>; the package itself keeps no count of handles, so a handle that is
/// dropped unreleased pins nothing once it is garbage.
/// </summary>
public sealed class AssetHandle : PackageOperation
{
    private readonly AssetPackage _package;

    internal AssetHandle(AssetPackage package, string address, Type assetType)
    {
        _package = package;
        Address = address;
        AssetType = assetType;
        Status = EOperationStatus.Processing;
    }

    public string Address { get; }

    public Type AssetType { get; }

    /// <summary>The loaded asset; null while loading, after a failure and after release.</summary>
    public object? AssetObject { get; private set; }

    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    public T? GetAssetObject<T>() where T : class => AssetObject as T;

    public void Release()
    {
        IsValid = false;
        AssetObject = null;
    }

    internal AssetBundleCreateRequest? PendingBundle;

    internal void Complete(object asset)
    {
        if (IsValid) AssetObject = asset;
        Succeed();
    }

    internal void Reject(string error) => Fail(error);

    internal override void Step() => _package.StepAsync(this);
}
