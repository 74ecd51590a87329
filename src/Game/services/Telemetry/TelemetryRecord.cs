namespace Blockbound.Game.Services.Telemetry;

/// <summary>
/// One line of a telemetry file: when, its number in this run, the event's name and its properties
/// in the order given. Values keep their types: int, long, double, string or bool.
/// </summary>
public sealed record TelemetryRecord(DateTimeOffset Time, long Seq, string Event, IReadOnlyList<KeyValuePair<string, object>> Properties)
{
    public object? this[string property]
    {
        get
        {
            foreach (var (k, v) in Properties)
                if (k == property) return v;
            return null;
        }
    }

    public bool Has(string property)
    {
        foreach (var (k, _) in Properties)
            if (k == property) return true;
        return false;
    }

    public IEnumerable<string> Names => Properties.Select(p => p.Key);
}
