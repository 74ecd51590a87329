namespace Blockbound.Game.Services.Sdk;

/// <summary>How an app analytics dependency check ended.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissing,
    UnavailableUpdating,
    UnavailableOther,
}

/// <summary>An asynchronous dependency check, polled once per frame.</summary>
public sealed class DependencyCheck
{
    public bool IsCompleted { get; private set; }
    public bool IsFaulted => Exception != null;
    public bool IsCanceled { get; private set; }
    public Exception? Exception { get; private set; }
    public DependencyStatus Result { get; private set; }

    public void Complete(DependencyStatus status)
    {
        if (IsCompleted) return;
        Result = status;
        IsCompleted = true;
    }

    public void Fault(Exception ex)
    {
        if (IsCompleted) return;
        Exception = ex;
        IsCompleted = true;
    }

    public void Cancel()
    {
        if (IsCompleted) return;
        IsCanceled = true;
        IsCompleted = true;
    }
}

/// <summary>App analytics: a dependency check, the collection switch, records with text and floating-point parameters.</summary>
public interface IAppAnalyticsSdk
{
    DependencyCheck CheckDependencies();

    void SetCollectionEnabled(bool enabled);

    void LogEvent(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters);
}
