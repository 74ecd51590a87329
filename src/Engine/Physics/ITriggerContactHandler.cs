namespace Blockbound.Engine.Physics;

/// <summary>
/// Implemented by components that want to hear their object's trigger contacts. Enter comes once when
/// a pair starts touching, exit once when it stops (or when the other collider is switched off).
/// </summary>
public interface ITriggerContactHandler
{
    void OnTriggerEnter2D(Collider2D other);

    void OnTriggerExit2D(Collider2D other) { }
}
