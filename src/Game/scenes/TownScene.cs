/*
 * Builds a plain town of four objects: a 200 by 200 ground plane, one block for the school, a sun
 * and the main camera.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Courtyard.Scenes;

/// <summary>The town and school.</summary>
public static class TownScene
{
    public static void Build(World world)
    {
        var ground = new GameObject(world, "Ground");
        ground.AddComponent<Shape>(s =>
        {
            s.kind = ShapeKind.Plane;
            s.size = new Vector3(200, 0, 200);
            s.color = new Color(0.35f, 0.55f, 0.3f);
        });
        var school = new GameObject(world, "SchoolBuilding");
        // Half the school's height of 6, so its foot is at y 0; in depth it runs from z 6 to 18,
        // and the camera at z -6 stands 12 before its front.
        school.transform.position = new Vector3(0, 3, 12);
        school.AddComponent<Shape>(s =>
        {
            s.size = new Vector3(16, 6, 12);
            s.color = new Color(0.8f, 0.7f, 0.55f);
        });
        var sun = new GameObject(world, "Sun");
        sun.transform.eulerAngles = new Vector3(50, -30, 0);
        sun.AddComponent<Light>();
        var cam = new GameObject(world, "CameraMain") { tag = "MainCamera" };
        cam.transform.position = new Vector3(0, 1.7f, -6);
        cam.AddComponent<Camera>();
    }
}
