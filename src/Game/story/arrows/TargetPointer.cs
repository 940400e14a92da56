using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Time = Engine.Timing.Time;

namespace Courtyard.Story;

/// <summary>
/// The arrows that lead the player to what the story wants visited: one for the first and one
/// for the second target, hovering over a target in view and pinned to the screen's edge, turned
/// towards it, when it is out of view. Parts add targets to <see cref="PointedTargetList"/> and
/// switch the component on; arrows show only while it is on.
/// A plain stand-in for now: each arrow is a glyph on the interface.
/// </summary>
public sealed class TargetPointer : Behaviour
{
    const float ReferenceWidth = Canvas.ReferenceWidth;
    const float ReferenceHeight = Canvas.ReferenceHeight;

    public static TargetPointer? Instance
    {
        get => Singleton<TargetPointer>.Get();
        private set => Singleton<TargetPointer>.Set(value);
    }

    /// <summary>The arrows drawn for the first and the second target.</summary>
    public Text? arrow;
    public Text? arrow2;

    /// <summary>Arrow width and height in canvas units; callers animate it.</summary>
    public float size = 30f;

    public List<GameObject> PointedTargetList = new();

    /// <summary>Draw the arrow also while the target is in view.</summary>
    public bool hoverOnScreen = true;

    /// <summary>The point pointed at lies this far from the target along the hover direction.</summary>
    public float distanceAbove = 20f;

    /// <summary>Direction of the hover offset on the screen plane, in degrees.</summary>
    public float hoverAngle = 270f;

    public float halfSize;
    public Camera? cam;

    /// <summary>While this panel (the map) is shown, no arrows.</summary>
    public Widget? MapPanel;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<TargetPointer>.Clear(this);

    protected override void OnDisable() => HideArrows();

    /// <summary>Drops destroyed entries, then the first entry of that name (only the first).</summary>
    public void RemoveTarget(string name)
    {
        PointedTargetList.RemoveAll(t => !t.IsAlive());
        if (string.IsNullOrEmpty(name)) return;
        var i = PointedTargetList.FindIndex(t => t.name == name);
        if (i >= 0) PointedTargetList.RemoveAt(i);
    }

    protected override void LateUpdate()
    {
        bool first = false, second = false;
        if (MapPanel is not { activeInHierarchy: true } && PointedTargetList.Count > 0 && cam != null && cam.isActiveAndEnabled)
        {
            PointedTargetList.RemoveAll(t => !t.IsAlive());
            if (Time.timeScale != 0)
            {
                halfSize = size * 0.5f;
                first = PointedTargetList.Count > 0 && Draw(arrow, PointedTargetList[0]);
                second = PointedTargetList.Count > 1 && Draw(arrow2, PointedTargetList[1]);
            }
        }
        arrow?.SetActive(first);
        arrow2?.SetActive(second);
    }

    void HideArrows()
    {
        arrow?.SetActive(false);
        arrow2?.SetActive(false);
    }

    /// <summary>Places one arrow; false when it is not to be seen this frame.</summary>
    bool Draw(Text? glyph, GameObject target)
    {
        if (glyph == null || !target.activeInHierarchy) return false;
        var a = (hoverAngle - 180f) * MathF.PI / 180f;
        var view = cam!.transform;
        var aimed = target.transform.position + (MathF.Cos(a) * view.right + MathF.Sin(a) * view.up) * distanceAbove;
        var eye = Vector3.Transform(aimed - view.position, Quaternion.Inverse(view.rotation));
        if (eye.Z == 0) return false;
        var k = 2f * MathF.Tan(cam.fieldOfView * MathF.PI / 360f);
        var vx = 0.5f + eye.X / (MathF.Abs(eye.Z) * k * ReferenceWidth / ReferenceHeight);
        var vy = 0.5f + eye.Y / (MathF.Abs(eye.Z) * k);
        var x = vx * ReferenceWidth;
        var y = ReferenceHeight - vy * ReferenceHeight;
        var offScreen = eye.Z < 0 || x < 0 || x > ReferenceWidth || y < 0 || y > ReferenceHeight;
        if (offScreen)
        {
            // Behind the camera the point is pushed far out the same way, so it lands on an edge.
            if (eye.Z < 0) (x, y) = (ReferenceWidth / 2 + (x - ReferenceWidth / 2) * 1e4f, ReferenceHeight / 2 + (y - ReferenceHeight / 2) * 1e4f);
            var pivot = EdgeProjection(x, y);
            Place(glyph, EdgeGlyph(x - ReferenceWidth / 2, y - ReferenceHeight / 2), pivot.X - halfSize, pivot.Y - halfSize);
            return true;
        }
        if (!hoverOnScreen) return false;
        Place(glyph, "↓", x + MathF.Cos(a) * size - halfSize, y - MathF.Sin(a) * size - halfSize);
        return true;
    }

    Vector2 EdgeProjection(float x, float y)
    {
        float w2 = (int)ReferenceWidth / 2, h2 = (int)ReferenceHeight / 2;
        var dx = x - w2;
        var dy = y - h2;
        float px, py;
        if (MathF.Abs(dx) > MathF.Abs(dy))
        {
            px = dx > 0 ? ReferenceWidth - halfSize : halfSize;
            py = dy * ((w2 - halfSize) / MathF.Abs(dx)) + h2;
        }
        else
        {
            py = dy > 0 ? ReferenceHeight - halfSize : halfSize;
            px = dy == 0 ? w2 : dx * ((h2 - halfSize) / MathF.Abs(dy)) + w2;
        }
        return new Vector2(Math.Clamp(px, halfSize, ReferenceWidth - halfSize), Math.Clamp(py, halfSize, ReferenceHeight - halfSize));
    }

    // Until the interface can turn an image, the arrow is the glyph nearest its direction (y down).
    static string EdgeGlyph(float dx, float dy) =>
        MathF.Abs(dx) > MathF.Abs(dy) ? (dx > 0 ? "→" : "←") : (dy > 0 ? "↓" : "↑");

    void Place(Text glyph, string text, float left, float top)
    {
        glyph.text = text;
        glyph.fontSize = size;
        glyph.At(left, top, size, size);
    }
}
