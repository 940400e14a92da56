using Courtyard.Player;

namespace Courtyard.Core;

public sealed partial class AdvancedGameManager
{
    /// <summary>The fight move every student knows from registration on.</summary>
    public OgretiScript? defaultTechnic;
}
