using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine.Settings;

/// <summary>
/// The settings file on disk: read only when it is a regular file (a named pipe put in its place
/// would block the start for ever), written atomically through a temporary file that is created
/// exclusively, so a link planted there is never written through.
/// </summary>
static class SettingsFileIO
{
    /// <summary>The file's bytes; throws <see cref="IOException"/> (not damage: the file is left alone) when it is no regular file or cannot be read.</summary>
    public static byte[] Read(string path)
    {
        using var stream = new FileStream(OpenForReading(path), FileAccess.Read, bufferSize: 0);
        // Pipes, sockets and terminals cannot seek; regular files can.
        if (!stream.CanSeek) throw new IOException($"{path} is not a regular file");
        using var bytes = new MemoryStream(stream.Length is var n and > 0 and < int.MaxValue ? (int)n : 0);
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>Replaces the file with <paramref name="bytes"/>: temporary file, flushed to the disk, renamed over.</summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> bytes)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var tmp = path + ".tmp";
        try
        {
            // A stale temporary from a crash, or a link put there, is removed (never followed);
            // CreateNew then refuses anything that appears in its place meanwhile.
            File.Delete(tmp);
            using (var file = new FileStream(tmp, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(tmp, path, overwrite: true);
        }
        catch
        {
            // A failed write (a full disk) leaves the old file as it was and no stray temporary.
            try
            {
                if (File.Exists(tmp) && !Directory.Exists(tmp)) File.Delete(tmp);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
            throw;
        }
    }

    static SafeFileHandle OpenForReading(string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        // Without O_NONBLOCK, opening a named pipe waits for a writer that never comes.
        var flags = OperatingSystem.IsLinux() ? LinuxNonBlock | LinuxCloseOnExec : MacNonBlock | MacCloseOnExec;
        var fd = open(path, flags);
        if (fd < 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            var why = Marshal.GetPInvokeErrorMessage(errno);
            if (errno == AccessDenied) throw new UnauthorizedAccessException($"{path}: {why}");
            throw new IOException($"{path}: {why}");
        }
        return new SafeFileHandle(fd, ownsHandle: true);
    }

    const int LinuxNonBlock = 0x800;
    const int LinuxCloseOnExec = 0x80000;
    const int MacNonBlock = 0x4;
    const int MacCloseOnExec = 0x1000000;
    const int AccessDenied = 13;

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
