using Blockbound.Game.Services.Sdk;

namespace Blockbound.Game.Tests.Support;

/// <summary>An advertisement manager on the scripted mediation, started and with both formats loaded.</summary>
public static class AdKit
{
    /// <summary>Installs the scripted mediation on the current engine (before any manager asks for one).</summary>
    public static ScriptedAdMediation InstallScripted(bool autoDeliver = false)
    {
        var fake = new ScriptedAdMediation { AutoDeliver = autoDeliver };
        SdkServices.Current.Mediation = fake;
        return fake;
    }

    /// <summary>A manager on a node of its own, its start-up run and the first loads delivered.</summary>
    public static (ADManager Ads, ScriptedAdMediation Fake) Started(ScriptedAdMediation? fake = null)
    {
        fake ??= InstallScripted();
        var ads = new Node("Ads").AddComponent<ADManager>();
        ads.Mediation = fake;
        var init = ads.InitializeAsync();
        while (init.MoveNext()) { }
        fake.StepAll();
        return (ads, fake);
    }
}
