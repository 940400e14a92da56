namespace Courtyard.Player;

/// <summary>One fight move. For now only its name, which identifies it everywhere; the move's record comes with the moves.</summary>
public sealed class OgretiScript
{
    public string Name = "";
}
