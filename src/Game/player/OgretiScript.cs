namespace Courtyard.Player;

/// <summary>One fight move. For now what identifies it and what students strike and learn with it; the move's record comes with the moves.</summary>
public sealed class OgretiScript
{
    public string Name = "";

    /// <summary>The animator trigger of the move; also the stem of a student's learned-move key.</summary>
    public string AnimationID = "";

    /// <summary>Damage of a hit with this move.</summary>
    public int Damage;
}
