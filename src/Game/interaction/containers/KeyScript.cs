using Engine.Core;

namespace Courtyard.Interaction;

/// <summary>A key lying in the world; nothing reads it yet.</summary>
public sealed class KeyScript : Behaviour
{
    public int KeyID;
    public bool isGrabbed;
}

/// <summary>A marker on a prop of the scary scenes; it holds nothing.</summary>
public sealed class HorrorItem : Behaviour
{
}
