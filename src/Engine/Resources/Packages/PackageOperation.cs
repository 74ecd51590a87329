using Blockbound.Engine.Tasks;

namespace Blockbound.Engine.Resources.Packages;

public enum EOperationStatus
{
    None,
    Processing,
    Succeed,
    Failed,
}

/// <summary>A package operation a task can yield: it ends as <see cref="EOperationStatus.Succeed"/> or with an error text.</summary>
public abstract class PackageOperation : IAsyncOperation
{
    public EOperationStatus Status { get; protected set; } = EOperationStatus.None;

    /// <summary>Why the operation failed; empty otherwise.</summary>
    public string Error { get; protected set; } = "";

    public bool IsDone => Status is EOperationStatus.Succeed or EOperationStatus.Failed;

    protected void Succeed() => Status = EOperationStatus.Succeed;

    protected void Fail(string error)
    {
        Error = error;
        Status = EOperationStatus.Failed;
    }

    /// <summary>Advances the operation once per frame until it is done.</summary>
    internal abstract void Step();
}

/// <summary>Opening a package: reading and checking its manifest and finding its bundle files.</summary>
public sealed class InitializationOperation : PackageOperation
{
    private readonly AssetPackage _package;
    private readonly OfflinePlayModeParameters _parameters;

    internal InitializationOperation(AssetPackage package, OfflinePlayModeParameters parameters)
    {
        _package = package;
        _parameters = parameters;
        Status = EOperationStatus.Processing;
    }

    internal override void Step()
    {
        var error = _package.Open(_parameters);
        if (error == null) Succeed();
        else Fail(error);
    }
}
