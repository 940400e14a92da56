using Courtyard.Core;
using Engine.Core;

namespace Courtyard.Roster;

/// <summary>One kind of student the roster makes copies of: its id, its gender and the builder of a copy (made inactive).</summary>
public sealed record StudentTemplate(int studentID, Gender gender, Func<World, GameObject> Prefab);
