/*
 * Gives systems their common life cycle: SystemInit stores the context and runs the OnSystemInit
 * hook, and Destroy runs OnSystemDispose, which drops the context again. Between the two, a system
 * can start tasks on the root component.
 */
using System.Collections;
using Blockbound.Engine.Tasks;

namespace Blockbound.Game.Framework;

public abstract class VorqSystem : IGameSystem
{
    protected VorqContext? context;

    public VorqContext? vorqContext
    {
        get => context;
        set => context = value;
    }

    public virtual bool SystemInit(VorqContext context)
    {
        // Stored before the hook runs, so OnSystemInit can already use the context and start
        // tasks.
        this.context = context;
        OnSystemInit();
        return true;
    }

    public virtual void Destroy() => OnSystemDispose();

    protected abstract void OnSystemInit();

    /// <summary>
    /// An override must call the base or clear the context itself, or the system goes on holding
    /// it.
    /// </summary>
    protected virtual void OnSystemDispose() => context = null;

    /// <summary>Starts a resumable task on the root component; none without a routine or a root.</summary>
    public TaskHandle? VorqStartCoroutine(IEnumerator? routine)
    {
        if (routine == null || context?.Root == null) return null;
        return context.Root.StartTask(routine);
    }
}
