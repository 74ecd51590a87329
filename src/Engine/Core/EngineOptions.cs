using System.Numerics;
using Blockbound.Engine.Backend;
using Blockbound.Engine.Diagnostics;
using Blockbound.Engine.Text;
using Blockbound.Engine.Util;

namespace Blockbound.Engine.Core;

public sealed class EngineOptions
{
    public IPlatformBackend? Backend { get; init; }
    public string? DataDirectory { get; init; }

    /// <summary>The preference store; by default a file in <see cref="DataDirectory"/>, or memory when none is given.</summary>
    public IPreferenceStore? Preferences { get; init; }
    public int? Seed { get; init; }
    public TimeProvider? Clock { get; init; }
    public float FixedDeltaTime { get; init; } = 0.02f;
    public List<ILogSink> LogSinks { get; init; } = new();

    /// <summary>The screen the game is laid out for, in canvas units: letterboxed into the window, and a root canvas's size.</summary>
    public Vector2 DesignResolution { get; init; } = new(1920, 1080);

    /// <summary>The environment variables that may name font files; by default none are read.</summary>
    public FontEnvironment FontEnvironment { get; init; } = FontEnvironment.None;
}
