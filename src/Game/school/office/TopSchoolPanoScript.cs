using Engine.Core;
using Engine.Rendering;

namespace Courtyard.Office;

/// <summary>One best-school board in the town: a line per ranked school (emblem, name, size), and the mark shown while the player's school is listed.</summary>
public sealed class TopSchoolPanoScript : Behaviour
{
    public WorldText[] Images_Schools = [];
    public WorldText[] Texts_SchoolNames = [];
    public WorldText[] Texts_StudentCounts = [];
    public GameObject? LastItem;
}
