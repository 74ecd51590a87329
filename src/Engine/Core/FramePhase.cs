namespace Blockbound.Engine.Core;

/// <summary>Points in a frame where engine subsystems (input, tweens, UI, drawing) run.</summary>
public enum FramePhase
{
    /// <summary>After the backend polled the window, before any component hook: pointer dispatch.</summary>
    Input = 0,
    /// <summary>After each fixed-step hook pass.</summary>
    FixedStep = 1,
    /// <summary>After the frame hooks, tasks and delayed calls.</summary>
    Frame = 2,
    /// <summary>After the late-frame hooks.</summary>
    LateFrame = 3,
    /// <summary>Drawing, after all logic of the frame.</summary>
    Render = 4,
    /// <summary>After the end-of-frame tasks, before deferred destruction.</summary>
    EndOfFrame = 5,
}

/// <summary>A subsystem the engine calls at one phase of every frame, in ascending <see cref="Order"/>.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }
    int Order { get; }
    void Run(GameEngine engine);
}
