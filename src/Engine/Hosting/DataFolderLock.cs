namespace Engine.Hosting;

/// <summary>Raised when another game holds the data folder: two games on one folder would overwrite each other's saves.</summary>
public sealed class DataFolderInUseException(string dataDirectory)
    : IOException($"The game is already running with the data folder {dataDirectory}; quit it first, or start this one with another --data-dir.")
{
    public string DataDirectory { get; } = dataDirectory;
}

/// <summary>
/// An exclusive lock on the data folder for the game's life: game.lock held open with no sharing
/// (an advisory whole-file lock on Linux, a sharing lock on Windows). The file stays when the game
/// quits; only the open handle is the lock, so a crash never leaves the folder locked.
/// </summary>
sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    // What opening a file another process locks reports: EWOULDBLOCK on Linux, a sharing violation on Windows.
    const int WouldBlock = 11;
    const int SharingViolation = unchecked((int)0x80070020);

    readonly FileStream handle;

    DataFolderLock(FileStream handle) => this.handle = handle;

    /// <summary>Takes the lock; throws <see cref="DataFolderInUseException"/> when another game has it.</summary>
    public static DataFolderLock Take(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, FileName);
        try
        {
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (e.HResult is WouldBlock or SharingViolation)
        {
            throw new DataFolderInUseException(dataDirectory);
        }
    }

    public void Dispose() => handle.Dispose();
}
