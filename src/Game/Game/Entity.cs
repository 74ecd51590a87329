namespace Blockbound.Game.Battle;

/// <summary>Base of battlefield objects: the map, slots, bullets and actors, each over one scene object.</summary>
public abstract class Entity : VorqContextEntity
{
    public Node? gameObject { get; set; }

    public Transform? transform { get; private set; }

    public void CreateEnity(Node go)
    {
        gameObject = go;
        transform = go.Transform;
        OnEntityCreate();
    }

    public void DestroyEntity()
    {
        gameObject?.Destroy();
        OnEntityDestroy();
    }

    public abstract void OnEntityCreate();

    public abstract void OnEntityDestroy();
}
