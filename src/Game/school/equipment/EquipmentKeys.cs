using System.Globalization;
using Courtyard.Core;

namespace Courtyard.Equipment;

/// <summary>
/// The settings entries of the equipment, built from a kind's name K: its stock (K itself), the
/// last slot number handed out (K + "_Count"), each slot's condition, place, turn and scale
/// (K + slot + "_Health", "_PosX" ...), a counter's cups, and whether a student may train on the kind.
/// </summary>
public static class EquipmentKeys
{
    public const int NewHealth = 100;

    public static IntKey Stock(string kind) => new(kind, 0);

    /// <summary>−1 until the first placement; raised by every placement, never lowered.</summary>
    public static IntKey Count(string kind) => new(kind + "_Count", -1);

    public static IntKey Health(string kind, int slot) => new(Slot(kind, slot, "_Health"), NewHealth);

    public static IntKey BardakAmount(string kind, int slot) => new(Slot(kind, slot, "_BardakAmount"), 0);

    /// <summary>1: student <paramref name="studentIndex"/> may train on the kind; 0: barred.</summary>
    public static IntKey Allowed(string kind, int studentIndex) =>
        new(kind + "-Student" + studentIndex.ToString(CultureInfo.InvariantCulture), 1);

    /// <summary>The nine place keys of a slot, in the order position, angles, scale (x, y, z each).</summary>
    public static readonly string[] PlaceSuffixes = ["_PosX", "_PosY", "_PosZ", "_RotX", "_RotY", "_RotZ", "_ScaleX", "_ScaleY", "_ScaleZ"];

    /// <summary>Every suffix a slot key may end in; a kind's name must not end in one.</summary>
    public static readonly string[] SlotSuffixes = [.. PlaceSuffixes, "_Health", "_BardakAmount"];

    public static FloatKey Place(string kind, int slot, int field) => new(Slot(kind, slot, PlaceSuffixes[field]), 0f);

    public static string Slot(string kind, int slot, string suffix) => kind + slot.ToString(CultureInfo.InvariantCulture) + suffix;
}
