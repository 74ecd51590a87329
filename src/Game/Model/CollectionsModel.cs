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

    public void GetGift(int collectionID) => (collections ??= new())[collectionID] = CollectionState.FinishGet;

    public bool CheckHasGift()
    {
        foreach (var s in (collections ??= new()).Values)
            if (s == CollectionState.Gift) return true;
        return false;
    }
}
