namespace Engine.Rendering;

/// <summary>
/// What a figure keeps far away, where it is drawn as boxes: the body with its belt, the head and
/// the four limbs; the hair, the belt's ends, neck, fists and feet are too small to see.
/// </summary>
public static class FigureDetail
{
    static readonly HashSet<string> Far = new(StringComparer.Ordinal)
    {
        "Hips", "Torso", "Belt", "Head",
        "UpperArm_Left", "UpperArm_Right", "Forearm_Left", "Forearm_Right",
        "Thigh_Left", "Thigh_Right", "Shin_Left", "Shin_Right",
    };

    public static bool DrawnFar(string partName) => Far.Contains(partName);
}
