namespace Blockbound.Engine.Core;

/// <summary>Marks a component field that a template clone must not copy (engine bookkeeping).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NoCloneAttribute : Attribute;
