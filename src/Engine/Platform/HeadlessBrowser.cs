namespace Engine.Platform;

/// <summary>No browser: the addresses the game asked for are kept (tests read them) and nothing opens.</summary>
public sealed class HeadlessBrowser : IBrowser
{
    readonly List<Uri> opened = new();

    public IReadOnlyList<Uri> Opened => opened;

    public void Open(Uri address) => opened.Add(address);
}
