using System.Diagnostics;
using Blockbound.Engine.Core;
using Blockbound.Game.Framework;
using Blockbound.Game.Screens.Home;

namespace Blockbound.App;

/// <summary>
/// For start-up measurements (--startup-report): writes one line when the first frame showing the home
/// screen has been drawn and, at quit, the process's peak memory. It reads the game's state and changes nothing.
/// </summary>
internal sealed class StartupReport(TextWriter output) : IFrameSystem
{
    private bool _homeSeen;

    public FramePhase Phase => FramePhase.EndOfFrame;
    public int Order => int.MaxValue;

    public void Run(GameEngine engine)
    {
        if (_homeSeen || Main.Instance?.context is not { } ctx || !ctx.GameUISystem.IsUIShowing<UIHomePanel>()) return;
        _homeSeen = true;
        output.WriteLine("startup-report: home drawn");
        output.Flush();
    }

    public void WritePeak()
    {
        using var self = Process.GetCurrentProcess();
        output.WriteLine($"startup-report: peak {self.PeakWorkingSet64 / (1024.0 * 1024.0):0} MB");
        output.Flush();
    }
}
