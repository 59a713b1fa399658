namespace VantorelGames.BellwickModule.Models;

/// <summary>A dictionary as this module stores it: two arrays whose entries pair by position.</summary>
internal sealed record PairedArrays<T>(List<string>? m_keys, List<T>? m_values)
{
    public static PairedArrays<T> Of(IDictionary<string, T> entries) => new([.. entries.Keys], [.. entries.Values]);

    /// <summary>Empty unless both arrays are there and of one length. A repeated key keeps its last value.</summary>
    public Dictionary<string, T> ToDictionary()
    {
        Dictionary<string, T> entries = [];
        if (m_keys is not null && m_keys.Count == m_values?.Count)
        {
            foreach (var (key, value) in m_keys.Zip(m_values))
                entries[key] = value;
        }

        return entries;
    }
}
