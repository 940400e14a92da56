using Engine.Core;

namespace Courtyard.Students;

/// <summary>A kata spot of the kata hall; a student reserves it, then stands on it for the hall's kata steps.</summary>
public sealed class KataPoint : Behaviour
{
    /// <summary>Free to be reserved.</summary>
    public bool isAvailable = true;

    /// <summary>The student standing on it, or none.</summary>
    public StudentScript? student;
}
