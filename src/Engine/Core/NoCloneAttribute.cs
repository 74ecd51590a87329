namespace Blockbound.Engine.Core;

/// <summary>
/// Marks a field that a template clone must not copy (engine bookkeeping, run-time state): a field of a
/// component, or of a [Serializable] object the component holds.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NoCloneAttribute : Attribute;
