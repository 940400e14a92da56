namespace Courtyard.Player;

/// <summary>A named axis an on-screen control can feed; several may share one name.</summary>
public sealed class VirtualAxis(string name)
{
    public string Name { get; } = name;
    public float Value;
}
