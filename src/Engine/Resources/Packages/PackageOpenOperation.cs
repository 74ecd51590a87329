namespace Blockbound.Engine.Resources.Packages;

/// <summary>Opening a package: reading and checking its manifest and finding its bundle files.</summary>
public sealed class PackageOpenOperation : PackageOperation
{
    private readonly AssetPackage _package;
    private readonly PackageOpenOptions _options;

    internal PackageOpenOperation(AssetPackage package, PackageOpenOptions options)
    {
        _package = package;
        _options = options;
        Status = PackageStatus.Running;
    }

    internal override void Step()
    {
        var error = _package.Open(_options);
        if (error == null) Succeed();
        else Fail(error);
    }
}
