using System.Numerics;
using Courtyard.Opponents;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.UI;

/// <summary>
/// Draws the map from its view while it shows: the town's layout, the marked places (school,
/// home), every character and the player's pin, north up. It lives on the map's view object, so
/// it works only while the map is open; the characters are looked up once per opening.
/// </summary>
public sealed class MapDrawing : Behaviour
{
    public const float DotSize = 18f;
    public const float PlaceSize = 60f;
    public const float PinSize = 50f;

    public static readonly Color CharacterColour = new(1f, 0.86f, 0.3f);
    public static readonly Color FighterColour = new(0.9f, 0.2f, 0.18f);

    public MapCamera? view;
    public Transform? player;

    /// <summary>The drawing area: the layout goes into <see cref="layout"/>, the characters into <see cref="people"/>, both under the markers.</summary>
    public Widget? area;
    public Widget? layout;
    public Widget? people;
    public Image? pin;

    public List<MapFeature> Features = new();

    /// <summary>Marked places: where each stands and its marker (centred on it).</summary>
    public List<(Vector3 at, Widget marker)> Places = new();

    readonly List<(MapFeature feature, Widget widget)> drawn = new();
    readonly List<Figure> found = new();
    readonly List<(GameObject? who, Panel dot)> dots = new();

    protected override void Awake()
    {
        view ??= GetComponent<MapCamera>();
        if (layout == null) return;
        foreach (var f in Features)
            drawn.Add((f, layout.Add(new Panel("Map_" + f.Name) { color = f.Colour })));
    }

    protected override void OnEnable()
    {
        FindPeople();
        Draw();
    }

    protected override void LateUpdate() => Draw();

    /// <summary>Where a world point lies on the canvas now (canvas units, y down).</summary>
    public Vector2 ToCanvas(Vector3 world)
    {
        var rect = area?.CanvasRect ?? new Rect(0, 0, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        var k = PixelsPerMetre(rect);
        var eye = transform.position;
        return new Vector2(rect.x + rect.width / 2 + (world.X - eye.X) * k, rect.y + rect.height / 2 - (world.Z - eye.Z) * k);
    }

    float PixelsPerMetre(Rect rect) => rect.height / 2 / MathF.Max(1f, view?.orthographicSize ?? 1f);

    // Everyone with a figure but the player, as a dot; fighters in red.
    void FindPeople()
    {
        if (people == null) return;
        gameObject.World.FindObjectsOfType(found);
        while (dots.Count < found.Count)
        {
            var dot = people.Add(new Panel("Map_Person") { color = CharacterColour });
            dots.Add((null, dot));
        }
        for (var i = 0; i < dots.Count; i++)
        {
            var dot = dots[i].dot;
            if (i >= found.Count || found[i].transform == player)
            {
                dots[i] = (null, dot);
                dot.SetActive(false);
                continue;
            }
            var who = found[i].gameObject;
            dot.color = who.GetComponent<EnemyScript>() != null ? FighterColour : CharacterColour;
            dots[i] = (who, dot);
        }
    }

    void Draw()
    {
        if (area == null) return;
        var rect = area.CanvasRect;
        var k = PixelsPerMetre(rect);
        foreach (var (f, widget) in drawn)
        {
            var at = ToCanvas(new Vector3(f.Centre.X, 0, f.Centre.Y)) - new Vector2(rect.x, rect.y);
            var size = f.Size * k;
            widget.At(at.X - size.X / 2, at.Y - size.Y / 2, size.X, size.Y);
        }
        foreach (var (at, marker) in Places) Centre(marker, at, rect);
        foreach (var (who, dot) in dots)
        {
            if (who == null) continue;
            var shown = who.IsAlive() && who.activeInHierarchy;
            dot.SetActive(shown);
            if (shown) Centre(dot, who.transform.position, rect, DotSize);
        }
        if (pin != null && player != null) Centre(pin, player.position, rect, PinSize);
    }

    void Centre(Widget w, Vector3 world, Rect rect, float? size = null)
    {
        var at = ToCanvas(world) - new Vector2(rect.x, rect.y);
        var s = size ?? w.sizeDelta.X;
        w.At(at.X - s / 2, at.Y - s / 2, s, s);
    }
}
