namespace ZMK.Data;

/// <summary>Puts a non-public field, or a property with a setter, into the save file under its own name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedAttribute : Attribute;
