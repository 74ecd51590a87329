namespace Blockbound.Game.Tutorial;

/// <summary>One tutorial dialog: its pages in order.</summary>
[Serializable]
public sealed class SayInfo
{
    public List<string> groups = new();

    public SayInfo() { }

    public SayInfo(params string[] pages) => groups.AddRange(pages);
}
