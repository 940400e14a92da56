/*
 * Builds a fixed test world whose builder the scene manager runs when the scene is loaded. Build
 * places solids, the lamp, a sign, effects, the sun and the camera, then lays widgets on the
 * world's canvas; Solid and Effect make the repeated objects. The camera stands at z -6 and looks
 * along +Z, so +X falls on the right of the picture, and the layout depends on that view.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Courtyard.Desktop.Preview;

/// <summary>
/// A scene for checking the window's drawing (--scene 90): every shape kind, a lamp, a world text
/// and interface widgets, laid out so a wrong handedness or lighting shows at once: the red box
/// stands on the right (+X), the blue one on the left, the yellow sphere up high.
/// </summary>
public static class PreviewScene
{
    public const int BuildIndex = 90;
    public const string Name = "Preview";

    /// <summary>
    /// Nothing is built here, only the builder handed over, so the scene can also be registered in
    /// a bare runtime just to look up its index.
    /// </summary>
    public static void Register(SceneManager scenes) => scenes.Register(BuildIndex, Name, Build);

    /// <summary>
    /// The position is the shape's centre, so a solid rests on the ground when its y is half its
    /// height, as the 2-high boxes at y 1 do. Without euler the new transform's rotation is left
    /// alone.
    /// </summary>
    static GameObject Solid(World world, string name, ShapeKind kind, Vector3 position, Vector3 size, Color color, Vector3? euler = null)
    {
        var go = new GameObject(world, name);
        go.transform.position = position;
        if (euler is { } e) go.transform.eulerAngles = e;
        go.AddComponent<Shape>(s =>
        {
            s.kind = kind;
            s.size = size;
            s.color = color;
        });
        return go;
    }

    static void Effect(World world, string name, ParticleKind kind, Vector3 position, int perSecond)
    {
        var go = new GameObject(world, name);
        go.transform.position = position;
        go.AddComponent<ParticleEffect>(e =>
        {
            e.Use(kind);
            e.count = perSecond;
            e.loop = true;
            e.playOnAwake = true;
        });
    }

    static void Build(World world)
    {
        Solid(world, "Ground", ShapeKind.Plane, Vector3.Zero, new Vector3(60, 0, 60), new Color(0.35f, 0.6f, 0.3f));
        Solid(world, "RightBox", ShapeKind.Box, new Vector3(3, 1, 4), new Vector3(2, 2, 2), new Color(0.9f, 0.15f, 0.1f), new Vector3(0, 30, 0));
        Solid(world, "LeftBox", ShapeKind.Box, new Vector3(-3, 1, 4), new Vector3(2, 2, 2), new Color(0.1f, 0.2f, 0.9f));
        Solid(world, "HighSphere", ShapeKind.Sphere, new Vector3(0, 3.5f, 6), new Vector3(1.5f, 1.5f, 1.5f), new Color(0.95f, 0.85f, 0.1f));
        Solid(world, "Pillar", ShapeKind.Cylinder, new Vector3(-1, 1, 8), new Vector3(0.8f, 2, 0.8f), new Color(0.8f, 0.8f, 0.8f));
        Solid(world, "Figure", ShapeKind.Capsule, new Vector3(1, 0.9f, 7), new Vector3(0.6f, 1.8f, 0.6f), new Color(0.9f, 0.6f, 0.45f));
        Solid(world, "FarWall", ShapeKind.Box, new Vector3(0, 2, 25), new Vector3(30, 4, 1), new Color(0.75f, 0.7f, 0.6f));
        // Alpha 0.35 lets the pillar and figure, each partly behind the pane as the camera sees
        // them, show whether blending keeps what lies beyond.
        Solid(world, "Glass", ShapeKind.Box, new Vector3(0, 0.75f, 2.5f), new Vector3(1.2f, 1.5f, 0.1f), new Color(0.6f, 0.9f, 1f, 0.35f));

        var lamp = Solid(world, "Lamp", ShapeKind.Sphere, new Vector3(-5, 0.6f, 7), new Vector3(0.3f, 0.3f, 0.3f), new Color(1f, 0.8f, 0.4f));
        lamp.GetComponent<Shape>()!.emissive = true;
        lamp.AddComponent<Light>(l =>
        {
            l.type = LightKind.Point;
            l.color = new Color(1f, 0.7f, 0.3f);
            l.intensity = 2f;
            // The blue box's centre is about 3.6 away, inside this range, and the red one's about
            // 8.5, outside it, so the glow should reach the blue box and not the red.
            l.range = 5f;
        });

        var sign = new GameObject(world, "Sign");
        // The far wall is 1 thick around z 25, so its near face is at 24.5 and the sign hangs 0.1
        // in front of it; beyond 24.5 the wall would hide it.
        sign.transform.position = new Vector3(0, 3.2f, 24.4f);
        sign.AddComponent<WorldText>(t =>
        {
            t.text = "COURTYARD";
            t.size = 1.2f;
            t.color = new Color(0.2f, 0.1f, 0.05f);
        });

        // Effects that never stop, so a still picture shows them: sparks over the red box, dust by the blue one.
        Effect(world, "Sparks", ParticleKind.Sparks, new Vector3(3, 2.2f, 4), 40);
        Effect(world, "Dust", ParticleKind.Dust, new Vector3(-3, 0.2f, 3), 12);

        var sun = new GameObject(world, "Sun");
        sun.transform.eulerAngles = new Vector3(50, -30, 0);
        sun.AddComponent<Light>();

        var cam = new GameObject(world, "CameraMain") { tag = "MainCamera" };
        cam.transform.position = new Vector3(0, 2.5f, -6);
        cam.transform.eulerAngles = new Vector3(10, 0, 0);
        cam.AddComponent<Camera>();

        var root = Canvas.Of(world).Root;
        var panel = root.Add(new Panel("PreviewPanel") { color = new Color(0, 0, 0, 0.55f) });
        panel.At(40, 40, 620, 200);
        panel.Add(new Text("Title", "Preview: red right, blue left") { fontSize = 40 }).At(20, 10, 580, 60);
        // Two wrapped lines take 2 × 26 × 1.15 = 59.8 units, so they fit the height of 70.
        panel.Add(new Text("Body", "Every shape kind, a lamp, glass, a sign and a wrapped line of interface text.") { fontSize = 26, color = new Color(0.9f, 0.9f, 0.8f) }).At(20, 70, 580, 70);
        panel.Add(new Image("Bar", "bar_fill") { color = new Color(0.2f, 0.8f, 0.3f), fillAmount = 0.6f }).At(20, 150, 580, 36);
        var corner = root.Add(new Image("Coin", "coin") { color = new Color(1f, 0.85f, 0.2f) });
        // The first vector picks the point of the parent, the second the widget's own pivot; with
        // both at the top right, the offset (-40, 40) leaves 40 units to each edge.
        corner.Anchor(new Vector2(1, 0), new Vector2(1, 0), new Vector2(-40, 40), new Vector2(120, 120));
        // A picture turned 30° clockwise about its centre, its label with it.
        var turned = root.Add(new Image("TurnedArrow", "Arrow") { color = new Color(0.8f, 0.3f, 0.6f), rotation = 30 });
        turned.Anchor(new Vector2(1, 0), new Vector2(0.5f, 0.5f), new Vector2(-330, 120), new Vector2(200, 60));
        var hint = root.Add(new Text("Hint", "Bottom right") { fontSize = 30, alignment = TextAlign.Right });
        hint.Anchor(new Vector2(1, 1), new Vector2(1, 1), new Vector2(-40, -30), new Vector2(500, 50));

        // A clipped list: its third row is cut at the list's bottom edge, the fourth not drawn at all.
        var list = root.Add(new Panel("ClippedList") { color = new Color(0.1f, 0.1f, 0.15f, 0.8f), clipChildren = true });
        list.Anchor(new Vector2(0, 1), new Vector2(0, 1), new Vector2(40, -40), new Vector2(420, 200));
        // Rows start at 10, 90, 170 and 250 and are 70 high; in a list 200 high, the third keeps
        // its top 30 units and the fourth starts below the edge.
        for (var i = 0; i < 4; i++)
            list.Add(new Text("Row" + i, "Row " + (i + 1)) { fontSize = 36, background = new Color(0.3f, 0.45f, 0.7f, 0.9f) }).At(10, 10 + i * 80, 400, 70);
    }
}
