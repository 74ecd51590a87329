using System.Collections;
using Blockbound.Engine.Tasks;

namespace Blockbound.Game.Framework;

/// <summary>
/// Runs the scene's start-up steps strictly one after another, then raises <see cref="isFinishLoading"/>.
/// A step that fails stops the sequence there; the failure is recorded for the error screen.
/// </summary>
public sealed class StartUpSystem : Component
{
    private sealed class State
    {
        public bool isFinishLoading;
        public StartUpFailure? failure;
    }

    public List<Component?> _initializables = new();

    public List<Action> OnBegin = new();

    public List<Action> OnFinish = new();

    public static bool isFinishLoading
    {
        get => GameStatics.Get<State>().isFinishLoading;
        private set => GameStatics.Get<State>().isFinishLoading = value;
    }

    /// <summary>The step that stopped start-up, or none.</summary>
    public static StartUpFailure? Failure
    {
        get => GameStatics.Get<State>().failure;
        private set => GameStatics.Get<State>().failure = value;
    }

    protected override void OnStart() => StartTask(Run());

    private IEnumerator Run()
    {
        isFinishLoading = false;
        Failure = null;
        Raise(OnBegin);
        foreach (var element in _initializables.ToArray())
        {
            if (element is not IInitializable step) continue;
            var stepName = element.GetType().Name;
            TaskHandle handle;
            try
            {
                handle = StartTask(step.InitializeAsync());
            }
            catch (Exception ex)
            {
                Fail(stepName, ex);
                yield break;
            }
            yield return handle;
            if (handle.Error != null)
            {
                Fail(stepName, handle.Error);
                yield break;
            }
            if (handle.WasStopped)
            {
                Fail(stepName, new InvalidOperationException("the step was stopped before it finished"));
                yield break;
            }
        }
        isFinishLoading = true;
        GameLog.Info("全部初始化完成，可以进入主逻辑");
        Raise(OnFinish);
    }

    private void Fail(string stepName, Exception ex)
    {
        Failure = new StartUpFailure(stepName, ex);
        GameLog.Error($"Start-up step {stepName} failed: {ex.Message}");
        StartUpErrorScreen.Show(Engine, Failure);
    }

    private static void Raise(List<Action> handlers)
    {
        foreach (var h in handlers.ToArray())
        {
            try { h(); }
            catch (Exception ex) { GameLog.Exception("Start-up event handler", ex); }
        }
    }
}

/// <summary>Which start-up step failed and why; shown on screen instead of an endless loading bar.</summary>
public sealed record StartUpFailure(string StepName, Exception Error)
{
    public string Describe() => $"Start-up failed in {StepName}: {Error.Message}";
}
