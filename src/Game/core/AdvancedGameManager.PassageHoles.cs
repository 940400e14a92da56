namespace Courtyard.Core;

// The passages into the first and the second school, set by the scene.
public sealed partial class AdvancedGameManager
{
    public PassageHoleScript? shop1PassageHole, shop2PassageHole;
}
