namespace Fennomar.Engine;

/// <summary>Turns the names of parameters and properties into small numbers that are quick to look up.</summary>
internal static class NameIds
{
    private static readonly OrderedDictionary<string, bool> Names = [];

    public static int Of(string name)
    {
        Names.TryAdd(name, true, out var id);
        return id;
    }

    public static string NameOf(int id) => Names.GetAt(id).Key;
}
