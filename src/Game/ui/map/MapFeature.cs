using System.Numerics;
using Engine.Rendering;

namespace Courtyard.UI;

/// <summary>One piece of the town as the map draws it: a rectangle seen from above (centre and size in x and z, metres).</summary>
public sealed record MapFeature(string Name, Vector2 Centre, Vector2 Size, Color Colour);
