namespace Fennomar.Engine;

/// <summary>Authored data, read from a JSON file among the assets into its fields. See <see cref="FieldJson"/> for the form.</summary>
public abstract class SettingsAsset;

/// <summary>Keeps a field out of JSON, both ways. On an automatic property, write <c>[field: NotStored]</c>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotStoredAttribute : Attribute;
