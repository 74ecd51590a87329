/*
 * Gives code without a living component of its own a place to run tasks. Instance makes the host
 * on first use and shares it through GameStatics.
 */
using System.Collections;
using Blockbound.Engine.Tasks;

namespace Blockbound.Game.Framework;

/// <summary>A persistent hidden host for resumable tasks that must outlive the object that starts them.</summary>
public sealed class CoroutineRunner : Component
{
    private sealed class State
    {
        public CoroutineRunner? _instance;
    }

    public static CoroutineRunner Instance
    {
        get
        {
            var s = GameStatics.Get<State>();
            // A destroyed host fails this test as null does, so the next call builds a new one.
            if (s._instance is not { IsAlive: true })
            {
                var node = new Node("~CoroutineRunner") { Persistent = true };
                s._instance = node.AddComponent<CoroutineRunner>();
            }
            return s._instance;
        }
    }

    public static TaskHandle StartRoutine(IEnumerator routine) => Instance.StartTask(routine);

    public static void StopRoutine(TaskHandle? handle)
    {
        if (handle == null) return;
        Instance.StopTask(handle);
    }

}
