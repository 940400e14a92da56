using Courtyard.Scenes.Frontend;
using Courtyard.Scenes.Dream;
using Courtyard.Scenes.Town;
using Engine.Scenes;

namespace Courtyard.Scenes;

/// <summary>The scenes of the build, by index and name.</summary>
public static class GameScenes
{
    public const int Intro = 0;
    public const int Menu = 1;
    public const int Town = 2;

    /// <summary>The prologue dream, which loads the town by its name when it ends.</summary>
    public const int Dream = 3;
    public const string IntroName = "Intro";
    public const string MenuName = "MainMenu";
    public const string TownName = "GamePlay";
    public const string DreamName = "PrologueDream";

    public static void Register(SceneManager scenes)
    {
        scenes.Register(Intro, IntroName, IntroScene.Build);
        scenes.Register(Menu, MenuName, MenuScene.Build);
        scenes.Register(Town, TownName, TownScene.Build);
        scenes.Register(Dream, DreamName, DreamScene.Build);
    }
}
