namespace Blockbound.Game.Services;

/// <summary>An analytics event's properties in the order they were set; setting a name again replaces its value in place.</summary>
public sealed class EventProperties : List<KeyValuePair<string, object>>
{
    public EventProperties() { }

    public EventProperties(IEnumerable<KeyValuePair<string, object>> items) : base(items) { }

    public EventProperties Set(string name, object value)
    {
        for (int i = 0; i < Count; i++)
        {
            if (this[i].Key != name) continue;
            this[i] = new(name, value);
            return this;
        }
        Add(new(name, value));
        return this;
    }

    /// <summary>The three common values every event but "firstGameLevel" starts with.</summary>
    public static EventProperties Common(int totalGameplayerTimes, int lv, int total_gold) => new EventProperties()
        .Set("total_gameplaytimes", totalGameplayerTimes)
        .Set("lv", lv)
        .Set("total_gold", total_gold);
}
