namespace Fennomar.Engine;

/// <summary>
/// Authored data, read from a JSON file among the assets into its fields. See <see cref="FieldJson"/> for the form.
/// </summary>
public abstract class SettingsAsset;

/// <summary>Keeps a field out of JSON, both ways. On an automatic property, write <c>[field: NotStored]</c>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotStoredAttribute : Attribute;

/// <summary>Lets a renamed field be read from JSON that still has its old name. It is written under the new one.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FormerlyStoredAsAttribute(string name) : Attribute
{
    public string Name => name;
}
