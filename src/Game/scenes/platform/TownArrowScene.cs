using Courtyard.Scenes.Town;
using Courtyard.Story;
using Engine.Core;
using Engine.Scenes;

namespace Courtyard.Scenes.Platform;

/// <summary>
/// The town with the story's arrow pointed at the school's front (its sign board above the door),
/// to see the arrows in the window before the story sets targets of its own. Outside the game's
/// build indices.
/// </summary>
public static class TownArrowScene
{
    public const int BuildIndex = 93;
    public const string Name = "TownArrow";
    public const string TargetName = "SignBoard";

    public static void Register(SceneManager scenes) => scenes.Register(BuildIndex, Name, Build);

    static void Build(World world)
    {
        TownScene.Build(world);
        var pointer = world.FindObjectOfType<TargetPointer>();
        var target = world.Find(TargetName);
        if (pointer == null || target == null) return;
        pointer.PointedTargetList.Add(target);
        pointer.size = TutorialManager.ArrowSize;
        pointer.enabled = true;
    }
}
