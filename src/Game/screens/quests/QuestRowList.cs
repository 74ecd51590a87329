namespace Blockbound.Game.Screens.Quests;

/// <summary>Row copies of a tab: made from its template under the template's parent, destroyed on rebuild.</summary>
public static class QuestRowList
{
    public static T Spawn<T>(T template) where T : Component
    {
        var copy = Templates.Instantiate(template.Node, template.Transform.Parent, keepWorldPosition: false);
        copy.SetActive(true);
        return copy.GetComponent<T>()!;
    }

    public static void Clear<T>(List<T> rows) where T : Component
    {
        foreach (var row in rows) row.Node.Destroy();
        rows.Clear();
    }

    /// <summary>Rows in progress to the end, then claimed rows: claimable, in progress, claimed, each in table order.</summary>
    public static void Order<T>(List<T> rows, Func<T, QuestState> stateOf) where T : Component
    {
        foreach (var row in rows)
            if (stateOf(row) == QuestState.UnFinished) row.Transform.SetAsLastSibling();
        foreach (var row in rows)
            if (stateOf(row) == QuestState.Finish) row.Transform.SetAsLastSibling();
    }
}
