namespace Blockbound.Game.Model;

/// <summary>
/// Marks a field as written to the model's save file, under the field's own name. Saved models
/// write only marked fields; plain records nested in them write their public members and, in
/// addition, the non-public fields marked with this.
/// </summary>
[AttributeUsage(AttributeTargets.Field, Inherited = true)]
public sealed class SavedAttribute : Attribute;
