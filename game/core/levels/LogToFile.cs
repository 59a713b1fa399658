namespace Fennomar.Scripts.Utilities;

/// <summary>Appends lines to a text file. Beside the level manager, it keeps what the check of the levels finds.</summary>
public sealed class LogToFile : Component
{
    /// <summary>A relative path starts at the data folder.</summary>
    public string filePath = "log.txt";

    public void SaveLogsToFile(string[] logs) => File.AppendAllLines(DataFiles.PathOf(filePath), logs);
}
