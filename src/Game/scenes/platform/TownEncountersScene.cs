using Courtyard.Scenes.Town;
using Engine.Core;
using Engine.Scenes;

namespace Courtyard.Scenes.Platform;

/// <summary>
/// The town with keys for checking its encounters in the window before the player's own attacks
/// and travel exist: strike and guard as in the fight-test courtyard, and jump to where an
/// encounter is (tonight's thieves, ...). Outside the game's build indices; play it on a scratch
/// data folder.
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
