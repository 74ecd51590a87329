using Blockbound.Engine.Tasks;

namespace Blockbound.Engine.Resources.Packages;

/// <summary>A package operation a task can yield: it ends as <see cref="PackageStatus.Succeeded"/> or with an error text.</summary>
public abstract class PackageOperation : IAsyncOperation
{
    public PackageStatus Status { get; protected set; } = PackageStatus.None;

    /// <summary>Why the operation failed; empty otherwise.</summary>
    public string Error { get; protected set; } = "";

    public bool IsDone => Status is PackageStatus.Succeeded or PackageStatus.Failed;

    protected void Succeed() => Status = PackageStatus.Succeeded;

    protected void Fail(string error)
    {
        Error = error;
        Status = PackageStatus.Failed;
    }

    /// <summary>Advances the operation once per frame until it is done.</summary>
    internal abstract void Step();
}
