using System.Text;

namespace Mirvanta.Engine;

/// <summary>A file of lines that cannot grow for ever: at its limit it becomes "name.old" and starts again.</summary>
public sealed class RollingFile(string path, long limit = 512 * 1024)
{
    public void Append(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length > limit)
                File.Move(path, path + ".old", overwrite: true);
            using var stream = SafeFile.Open(path, FileMode.Append);
            stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            // There is nowhere left to report that the log cannot be written.
        }
    }
}
