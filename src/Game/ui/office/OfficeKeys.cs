using Courtyard.Core;

namespace Courtyard.UI;

/// <summary>The settings entries of the student office.</summary>
public static class OfficeKeys
{
    /// <summary>How many students the school can hold; each purchase adds <see cref="GameCanvas.CapacityStep"/>.</summary>
    public static readonly IntKey StudentSchoolCapacity = new("StudentSchoolCapacity", 10);
}
