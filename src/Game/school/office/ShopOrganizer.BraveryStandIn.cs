namespace Courtyard.Office;

// The school's bravery as the students' fights read it, until the office computes it.
public sealed partial class ShopOrganizer
{
    /// <summary>The school's bravery, 0 to 100: a student whose roll is above it may lose heart.</summary>
    public int GeneralBravenessLevel = 100;
}
