using Courtyard.Scenes.Town;
using Engine.Core;
using Engine.Scenes;

namespace Courtyard.Scenes.Platform;

/// <summary>
/// The town with keys for checking its encounters in the window: the fight-test courtyard's
/// strike-dead and look keys, and jumps to where an encounter is (tonight's thieves, the rival
/// schools' leaders, a raid now). Outside the game's build indices; play it on a scratch data
/// folder.
/// </summary>
public static class TownEncountersScene
{
    public const int BuildIndex = 94;
    public const string Name = "TownEncounters";

    public static void Register(SceneManager scenes) => scenes.Register(BuildIndex, Name, Build);

    static void Build(World world)
    {
        TownScene.Build(world);
        var ui = Engine.UI.Canvas.Of(world).Find("GameCanvasMain");
        new GameObject(world, "EncounterCheckControls").AddComponent<EncounterCheckControls>(c =>
        {
            if (ui != null) c.help = EncounterCheckControls.HelpText(ui);
        });
    }
}
