using Engine.Core;

namespace Courtyard.Town;

/// <summary>A terrain's drawing settings; scenes may have none.</summary>
public sealed class Terrain : Behaviour
{
    /// <summary>How far grass and small details are drawn, in metres.</summary>
    public float detailObjectDistance = 80f;
}
