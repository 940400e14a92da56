namespace Courtyard.Core;

/// <summary>The currency kind.</summary>
public enum CollactableType
{
    Money = 0,
    Experience = 1,
    Gem = 2,
}
