namespace Courtyard.Core;

/// <summary>A person's gender; the hero's character type uses the same values.</summary>
public enum Gender
{
    Male = 0,
    Female = 1,
}
