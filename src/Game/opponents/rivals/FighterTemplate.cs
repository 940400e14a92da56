using Courtyard.Core;
using Engine.Core;

namespace Courtyard.Opponents;

/// <summary>One kind of fighter a spawner makes copies of: its gender and the builder of a copy (made inactive, so the spawner sets it up first).</summary>
public sealed record FighterTemplate(Gender gender, Func<World, GameObject> Prefab);
