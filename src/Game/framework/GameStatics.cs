using Blockbound.Engine.Core;

namespace Blockbound.Game.Framework;

/// <summary>
/// Per-engine storage behind the game's class-wide fields, so each engine (and each test) starts
/// clean. Usage: <c>GameStatics.Get&lt;MyState&gt;()</c>.
/// </summary>
public static class GameStatics
{
    public static T Get<T>() where T : class, new() => GameEngine.Current.Statics.Get<T>();
}
