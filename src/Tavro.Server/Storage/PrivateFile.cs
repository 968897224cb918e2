/*
 * Creates a text file whose owner-only mode, on Unix, is set at creation, not afterwards.
 */
namespace Tavro.Server.Storage;

/// <summary>Files that only the server's own user can read.</summary>
internal static class PrivateFile
{
    public static void Write(string path, string text)
    {
        // CreateNew throws an IOException if the path exists, so nothing is overwritten.
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        // Setting UnixCreateMode throws on Windows.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var writer = new StreamWriter(path, options);
        writer.Write(text);
    }
}
