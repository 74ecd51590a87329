/*
 * Works out by reflection which hook methods a type overrides and caches the flags per type, so
 * repeated calls to For cost only a dictionary lookup.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Blockbound.Engine.Core;

/// <summary>Which per-frame hooks a component type overrides, so the frame loop skips the rest.</summary>
[Flags]
internal enum HookMask
{
    None = 0,
    Frame = 1,
    LateFrame = 2,
    FixedStep = 4,
    AppEvents = 8,
}

internal static class HookMaskExtensions
{
    private static readonly ConcurrentDictionary<Type, HookMask> Cache = new();

    public static HookMask For(Type type) => Cache.GetOrAdd(type, Compute);

    private static HookMask Compute(Type type)
    {
        var mask = HookMask.None;
        if (Overrides(type, "OnFrame")) mask |= HookMask.Frame;
        if (Overrides(type, "OnLateFrame")) mask |= HookMask.LateFrame;
        if (Overrides(type, "OnFixedStep")) mask |= HookMask.FixedStep;
        // Three hooks share this flag, so it tells that one is overridden but not which.
        if (Overrides(type, "OnAppPause") || Overrides(type, "OnAppFocus") || Overrides(type, "OnAppQuit")) mask |= HookMask.AppEvents;
        return mask;
    }

    private static bool Overrides(Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        // A hook inherited without an override is its own base definition, giving false; an
        // override in an intermediate class counts too, since its base definition sits higher up.
        return m != null && m.GetBaseDefinition().DeclaringType != m.DeclaringType;
    }
}
