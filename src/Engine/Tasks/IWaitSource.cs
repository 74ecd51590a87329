namespace Blockbound.Engine.Tasks;

/// <summary>
/// Something a task can yield that is not itself a wait (a tween handle, a value type): the task
/// runner asks it for the wait to use. Without this a yielded handle would only wait one frame.
/// </summary>
public interface IWaitSource
{
    WaitInstruction CreateWait();
}
