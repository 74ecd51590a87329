namespace Blockbound.Engine.Resources.Packages;

/// <summary>Where a package operation stands.</summary>
public enum PackageStatus
{
    None,
    Running,
    Succeeded,
    Failed,
}
