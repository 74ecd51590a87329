using System.Diagnostics;
using Blockbound.Engine.Backend;

namespace Blockbound.Game.Services;

/// <summary>Opens a link with the platform's opener; false when nothing opened it.</summary>
public interface IUrlOpener
{
    bool Open(string url);
}

/// <summary>
/// The game's link opener. The link goes to the platform's opener as one argument, never through a
/// shell command line, so no character of it can change what runs. Tests put a fake in place.
/// </summary>
public static class UrlOpener
{
    private sealed class State
    {
        public IUrlOpener? opener;
    }

    public static IUrlOpener Current
    {
        get => GameStatics.Get<State>().opener ??= new PlatformUrlOpener();
        set => GameStatics.Get<State>().opener = value;
    }

    /// <summary>Opens the link; when nothing opens it, logs and goes on.</summary>
    public static bool Open(string url)
    {
        bool opened;
        try { opened = Current.Open(url); }
        catch (Exception e)
        {
            GameLog.Warning("The link {0} did not open: {1}", url, e.Message);
            return false;
        }
        if (!opened) GameLog.Warning("The link {0} did not open", url);
        return opened;
    }
}

/// <summary>The desktop's opener (the system's default handler for the link); a headless run opens nothing.</summary>
public sealed class PlatformUrlOpener : IUrlOpener
{
    public bool Open(string url)
    {
        if (GameEngine.CurrentOrNull?.Backend is HeadlessBackend) return false;
        var start = new ProcessStartInfo { UseShellExecute = false };
        if (OperatingSystem.IsWindows())
        {
            start.FileName = "rundll32";
            start.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        else start.FileName = OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        start.ArgumentList.Add(url);
        using var process = Process.Start(start);
        return process != null;
    }
}
