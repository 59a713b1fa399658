using System.Text;

namespace Fennomar.Engine;

/// <summary>A file of lines that only grows at its end, and drops its older half whenever it outgrows its limit.</summary>
public sealed class BoundedTextFile(string path, long maxBytes)
{
    private readonly StringBuilder _unwritten = new();

    /// <summary>The line reaches the disk with the next <see cref="Flush"/>.</summary>
    public void AppendLine(string line) => _unwritten.Append(line).Append('\n');

    public void Flush()
    {
        if (_unwritten.Length == 0)
            return;

        var text = _unwritten.ToString();
        _unwritten.Clear();
        DataFiles.TryWrite(path, () =>
        {
            File.AppendAllText(path, text);
            if (new FileInfo(path).Length > maxBytes)
                DataFiles.TryReplace(path, ReadNewerHalf());
        });
    }

    private byte[] ReadNewerHalf()
    {
        var tail = new byte[maxBytes / 2];
        using var file = File.OpenRead(path);
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        return tail[(Array.IndexOf(tail, (byte)'\n') + 1)..];
    }
}
