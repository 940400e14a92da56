using System.Numerics;
using Courtyard.Story;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The story's target arrows: two arrow images over the world (under the full-screen blink) and
/// the pointer that places them for the player's camera. In the town an arrow shows only while
/// its target is out of view, and it aims at the target itself.
/// </summary>
internal static class ArrowsBuilder
{
    public const float ArrowSize = 100f;

    static readonly Color Gold = new(1f, 0.78f, 0.2f, 0.92f);
    static readonly Color Silver = new(0.85f, 0.88f, 0.95f, 0.92f);

    public static TargetPointer Build(World world, Widget gameCanvasMain, GameObject camera)
    {
        // The arrow is the right-pointing glyph on a tile; the pointer turns it.
        Image Arrow(string name, Color colour)
        {
            var image = gameCanvasMain.Add(new Image(name, "→") { color = colour, raycastTarget = false });
            image.SetActive(false);
            return image;
        }
        var first = Arrow("TargetPointer_Arrow", Gold);
        var second = Arrow("TargetPointer_Arrow2", Silver);
        return new GameObject(world, "TargetPointer").AddComponent<TargetPointer>(p =>
        {
            p.arrow = first;
            p.arrow2 = second;
            p.cam = camera.GetComponent<Camera>();
            p.size = ArrowSize;
            p.hoverOnScreen = false;
            p.distanceAbove = 0f;
            // Switched on by whoever adds the first target.
            p.enabled = false;
        });
    }
}
