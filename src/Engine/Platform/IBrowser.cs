namespace Engine.Platform;

/// <summary>The system's web browser. It is only ever handed an address <see cref="WebAddress"/> accepted.</summary>
public interface IBrowser
{
    void Open(Uri address);
}
