using Courtyard.Core;

namespace Courtyard.Equipment;

/// <summary>The settings entries of the school's equipment.</summary>
public static class EquipmentKeys
{
    /// <summary>Stock in storage of the kind named <paramref name="name"/>.</summary>
    public static IntKey Stock(string name) => new(name, 0);
}
