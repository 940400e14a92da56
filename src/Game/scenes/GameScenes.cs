using Courtyard.Scenes.Frontend;
using Courtyard.Scenes.Town;
using Engine.Scenes;

namespace Courtyard.Scenes;

/// <summary>The scenes of the build, by index and name.</summary>
public static class GameScenes
{
    public const int Intro = 0;
    public const int Menu = 1;
    public const int Town = 2;
    public const string IntroName = "Intro";
    public const string MenuName = "MainMenu";
    public const string TownName = "GamePlay";

    public static void Register(SceneManager scenes)
    {
        scenes.Register(Intro, IntroName, IntroScene.Build);
        scenes.Register(Menu, MenuName, MenuScene.Build);
        scenes.Register(Town, TownName, TownScene.Build);
    }
}
