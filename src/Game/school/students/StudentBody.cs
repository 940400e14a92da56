using Engine.Core;
using Engine.Rendering;

namespace Courtyard.Students;

/// <summary>
/// One of a student's two bodies, plain clothes or the school's uniform: its colours, as the
/// material slots of a dressed body (0 the jacket, 1 the belt, 2 the trousers). The student's
/// figure wears the colours of the body that is shown.
/// </summary>
public sealed class StudentBody : Component
{
    public const int Slots = 3;

    public Color[] materials = [Color.White, Color.White, Color.White];
}
