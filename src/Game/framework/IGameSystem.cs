namespace Blockbound.Game.Framework;

/// <summary>A system registered in the context, initialised once in registration order.</summary>
public interface IGameSystem
{
    bool SystemInit(VorqContext context);
    void Destroy();
}
