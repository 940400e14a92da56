using Courtyard.Frontend;
using Engine.Core;
using Engine.Platform;
using Engine.Rendering;

namespace Courtyard.Scenes.Frontend;

/// <summary>Build index 0: the intro plays (a title card where a video would be), then the menu loads.</summary>
internal static class IntroScene
{
    public const string Title = "COURTYARD";

    public static void Build(World world)
    {
        var camera = new GameObject(world, "CameraMain") { tag = "MainCamera" };
        camera.AddComponent<Camera>(c => c.backgroundColor = Color.Black);
        world.RenderSettings.skyColor = Color.Black;

        var video = new GameObject(world, "Video");
        var card = video.AddComponent<TitleCard>(c =>
        {
            c.title = Title;
            c.duration = FrontendData.Of(world.Runtime).IntroSeconds;
        });
        video.AddComponent<VideoScript>(v =>
        {
            v.player = card;
            v.video = video;
        });
    }
}
