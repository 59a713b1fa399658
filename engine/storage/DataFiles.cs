namespace Fennomar.Engine;

/// <summary>
/// Reading and writing in the data folder, which may be full, read-only or tampered with. None of that stops the game.
/// </summary>
public static class DataFiles
{
    private const long DefaultMaxBytes = 8 * 1024 * 1024;

    private static bool _hasComplained;

    public static string PathOf(string name) => Path.Combine(App.DataFolder, name);

    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// The file's bytes. Null when it is missing, and with a line in the log when it is unreadable or too large.
    /// </summary>
    public static byte[]? TryRead(string path, long maxBytes = DefaultMaxBytes)
    {
        try
        {
            if (!File.Exists(path))
                return Directory.Exists(path) ? throw new IOException("It is a folder.") : null;
            return new FileInfo(path).Length <= maxBytes ? File.ReadAllBytes(path) : throw new IOException("It is too large.");
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            EngineLog.Warning($"Cannot read {path}: {exception.Message}");
            return null;
        }
    }

    /// <summary>Replaces the file so that a kill at any moment leaves the old or the new content, whole.</summary>
    public static bool TryReplace(string path, byte[] content) => TryWrite(path, () => Replace(path, content));

    /// <summary>
    /// As <see cref="TryReplace"/>, for a caller that reports its own failures: a file error is thrown, and nothing is logged.
    /// </summary>
    public static void Replace(string path, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + ".new";
        try
        {
            File.WriteAllBytes(draft, content);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Makes the path's folder and runs the writing code. The first failure of a launch is reported.</summary>
    public static bool TryWrite(string path, Action write)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            write();
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            if (!Interlocked.Exchange(ref _hasComplained, true))
            {
                // Also on the console, since the log lives in that very folder.
                var complaint = $"Cannot write to the data folder, so progress may be lost: {exception.Message}";
                Console.Error.WriteLine(complaint);
                EngineLog.Error(complaint);
            }

            return false;
        }
    }
}
