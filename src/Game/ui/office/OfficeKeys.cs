using Courtyard.Core;

namespace Courtyard.UI;

/// <summary>The settings entries of the student office.</summary>
public static class OfficeKeys
{
    /// <summary>How many students the school can hold; each purchase adds <see cref="GameCanvas.CapacityStep"/>.</summary>
    public static readonly IntKey StudentSchoolCapacity = new("StudentSchoolCapacity", 10);

    /// <summary>1 (the default) when student <paramref name="index"/> may train on the equipment kind <paramref name="equipment"/>, 0 when barred.</summary>
    public static IntKey MayTrainOn(string equipment, int index) =>
        new(equipment + "-Student" + index.ToString(System.Globalization.CultureInfo.InvariantCulture), 1);
}
