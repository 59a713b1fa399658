namespace VantorelGames.SkeldaModule.Attributes;

/// <summary>
/// Names the remote key that overwrites a settings field. On a property, write <c>[field: RemoteSetting(…)]</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RemoteSettingAttribute(
    string? name, bool useAsDefault = false, RemoteSettingAttribute.Parser parser = RemoteSettingAttribute.Parser.None)
        : Attribute
{
    /// <summary>How the value travels. Lists, arrays, maps and records need <see cref="JSON"/>.</summary>
    public enum Parser
    {
        None,
        JSON,
    }

    public string? Name => name;

    /// <summary>Where several fields share a key, this one's value replaces the default that an earlier one gave.</summary>
    public bool UseAsDefault => useAsDefault;

    public Parser ParserType => parser;

    /// <summary>The value is masked wherever it would be logged.</summary>
    public bool IsSecret { get; init; }
}
