namespace Fennomar.Desktop;

/// <summary>Where the player's files live, and the lock that keeps a second copy of the game away from them.</summary>
internal static class DataFolder
{
    // What opening a file that another process has locked gives on Linux, macOS and Windows.
    private static readonly int[] LockedErrors = [11, 35, unchecked((int)0x80070020)];

    public static string Locate(string publisher, string game) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        publisher,
        game);

    /// <summary>Holds the folder until the result is disposed of or the process ends, however it ends.</summary>
    /// <returns>Null for a folder that cannot be written, where two copies can do each other no harm.</returns>
    public static FileStream? Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (LockedErrors.Contains(exception.HResult))
        {
            throw new CannotStartException($"another copy is already running on {folder}.");
        }
        catch (Exception exception) when (DataFiles.IsFileError(exception))
        {
            return null;
        }
    }
}
