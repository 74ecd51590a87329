namespace Blockbound.Game.Model;

/// <summary>The state of each collection gift: earned when a hero of its quality first fights.</summary>
public sealed class CollectionsModel : ModelEntityBase
{
    [Saved] public Dictionary<int, CollectionState>? collections = new();

    public override void ApplyNewPlayerState() => collections = new Dictionary<int, CollectionState>();

    /// <summary>The state of a collection; an id not yet known is added as locked.</summary>
    public CollectionState GetCollectionState(int collectionsId)
    {
        collections ??= new();
        if (collections.TryGetValue(collectionsId, out var state)) return state;
        collections[collectionsId] = CollectionState.Lock;
        return CollectionState.Lock;
    }

    /// <summary>A hero of this quality takes part in a fight: its hero collections become gifts (taken ones stay).</summary>
    public void RecordUnlockHero(HeroQualityData heroQualityData)
    {
        collections ??= new();
        foreach (var row in Data.collectionDatas.Rows)
        {
            if (!row.isHero || row.itemID != heroQualityData.id) continue;
            if (!collections.TryGetValue(row.id, out var state) || state == CollectionState.Lock)
                collections[row.id] = CollectionState.Gift;
        }
    }

    public void GetGift(int collectionID) => (collections ??= new())[collectionID] = CollectionState.FinishGet;

    public bool CheckHasGift()
    {
        foreach (var s in (collections ??= new()).Values)
            if (s == CollectionState.Gift) return true;
        return false;
    }

    public override void OnEntityLoad()
    {
        collections ??= new();
        foreach (var id in collections.Keys.ToArray())
            collections[id] = LoadedValues.Known(this, $"collections[{id}]", collections[id]);
    }
}
