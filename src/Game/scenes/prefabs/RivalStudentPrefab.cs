using Courtyard.Opponents;
using Courtyard.Opponents.Data;
using Engine.Core;

namespace Courtyard.Scenes.Prefabs;

/// <summary>A rival school's student, made inactive: the spawner gives it its school before it wakes, and it takes the school's looks and stats.</summary>
public static class RivalStudentPrefab
{
    public static FighterTemplate For(FighterKind kind, int layer, int detect) =>
        new(kind.Look.Gender, world => Build(world, kind, layer, detect).gameObject);

    public static EnemyScript Build(World world, FighterKind kind, int layer, int detect) =>
        FighterData.Build(world, kind, layer, detect, configure: e => e.isRivalSchoolStudent = true, active: false);
}
