using System.Numerics;
using Raylib_cs;
using Rect = Engine.UI.Rect;

namespace Courtyard.Desktop.Rendering;

/// <summary>
/// Small icons drawn from shapes for the sprite names the interface uses (a coin, a gem, a star,
/// a heart, a bolt, fists, the crosshair; the items and emblems in SpriteIcons.Items.cs; the
/// prompt's actions, moves, cards and portraits in SpriteIcons.Play.cs). A sprite with no icon
/// is drawn as a labelled rectangle.
/// </summary>
sealed partial class SpriteIcons
{
    readonly Dictionary<string, Action<Vector2, float, Raylib_cs.Color>> icons = new(StringComparer.Ordinal);

    // Sprites that are a widget's whole face, drawn over all of its rectangle.
    readonly Dictionary<string, Action<Rectangle, Raylib_cs.Color>> faces = new(StringComparer.Ordinal);

    // Sprites named after a record (a move, a student, a film), known by how their names begin.
    readonly List<(string prefix, Func<string, Action<Vector2, float, Raylib_cs.Color>> icon)> families = new();
    readonly List<(string prefix, Action<Rectangle, Raylib_cs.Color, string> face)> familyFaces = new();

    public SpriteIcons()
    {
        icons["Icon_Coin"] = Coin;
        icons["Icon_Gem"] = Gem;
        icons["Icon_Experience"] = Star;
        icons["Icon_Health"] = Heart;
        icons["Icon_Stamina"] = Bolt;
        icons["FightModeOn"] = (c, r, col) => Fist(c, r, col, raised: false);
        icons["FightModeOff"] = (c, r, col) => Fist(c, r, col, raised: true);
        icons["Icon_Jump"] = Jump;
        icons["Moon"] = Moon;
        icons["Crosshair"] = (c, r, col) => Raylib.DrawRing(c, r * 0.45f, r, 0, 360, 24, col);
        // The leaderboard's medals: one disc on a ribbon, told apart by the image's tint.
        icons["Medal_1"] = icons["Medal_2"] = icons["Medal_3"] = Medal;
        AddItems();
        AddPlay();
        AddLetters();
    }

    /// <summary>Draws the sprite's icon in the middle of the rectangle (or its face over all of it); false when the sprite has none.</summary>
    public bool TryDraw(string sprite, Rect rect, Raylib_cs.Color color)
    {
        if (string.IsNullOrEmpty(sprite)) return false;
        var box = new Rectangle(rect.x, rect.y, rect.width, rect.height);
        if (faces.TryGetValue(sprite, out var face))
        {
            if (rect.width >= 1 && rect.height >= 1) face(box, color);
            return true;
        }
        foreach (var (prefix, draw) in familyFaces)
        {
            if (!sprite.StartsWith(prefix, StringComparison.Ordinal)) continue;
            if (rect.width >= 1 && rect.height >= 1) draw(box, color, sprite);
            return true;
        }
        var icon = Icon(sprite);
        if (icon == null) return false;
        var radius = MathF.Min(rect.width, rect.height) / 2;
        if (radius < 1) return true;
        icon(new Vector2(rect.x + rect.width / 2, rect.y + rect.height / 2), radius, color);
        return true;
    }

    Action<Vector2, float, Raylib_cs.Color>? Icon(string sprite)
    {
        if (icons.TryGetValue(sprite, out var draw)) return draw;
        foreach (var (prefix, icon) in families)
            if (sprite.StartsWith(prefix, StringComparison.Ordinal)) return icon(sprite);
        return null;
    }

    static Raylib_cs.Color Shade(Raylib_cs.Color c, float k) => new((byte)(c.R * k), (byte)(c.G * k), (byte)(c.B * k), c.A);

    // Both windings, so the triangle shows whichever way the culling faces.
    static void Triangle(Vector2 a, Vector2 b, Vector2 c, Raylib_cs.Color col)
    {
        Raylib.DrawTriangle(a, b, c, col);
        Raylib.DrawTriangle(a, c, b, col);
    }

    static void Jump(Vector2 c, float r, Raylib_cs.Color col)
    {
        var ink = new Raylib_cs.Color((byte)255, (byte)255, (byte)255, (byte)230);
        Triangle(c + new Vector2(0, -r * 0.7f), c + new Vector2(-r * 0.5f, -r * 0.05f), c + new Vector2(r * 0.5f, -r * 0.05f), ink);
        Raylib.DrawRectangleRec(new Rectangle(c.X - r * 0.16f, c.Y - r * 0.1f, r * 0.32f, r * 0.7f), ink);
    }

    static void Moon(Vector2 c, float r, Raylib_cs.Color col)
    {
        Raylib.DrawCircleV(c, r * 0.8f, col);
        // The dark bite that makes the disc a crescent.
        Raylib.DrawCircleV(c + new Vector2(r * 0.35f, -r * 0.2f), r * 0.65f, new Raylib_cs.Color((byte)20, (byte)24, (byte)48, (byte)255));
    }

    static void Medal(Vector2 c, float r, Raylib_cs.Color col)
    {
        var ribbon = new Raylib_cs.Color((byte)60, (byte)90, (byte)200, (byte)255);
        Triangle(c + new Vector2(-r * 0.55f, -r), c + new Vector2(-r * 0.05f, -r), c + new Vector2(-r * 0.05f, 0), ribbon);
        Triangle(c + new Vector2(r * 0.55f, -r), c + new Vector2(r * 0.05f, -r), c + new Vector2(r * 0.05f, 0), ribbon);
        Raylib.DrawCircleV(c + new Vector2(0, r * 0.3f), r * 0.68f, Shade(col, 0.7f));
        Raylib.DrawCircleV(c + new Vector2(0, r * 0.3f), r * 0.55f, col);
    }

    static void Coin(Vector2 c, float r, Raylib_cs.Color col)
    {
        Raylib.DrawCircleV(c, r * 0.95f, Shade(col, 0.7f));
        Raylib.DrawCircleV(c, r * 0.78f, col);
        Raylib.DrawRectangleRec(new Rectangle(c.X - r * 0.12f, c.Y - r * 0.45f, r * 0.24f, r * 0.9f), Shade(col, 0.7f));
    }

    static void Gem(Vector2 c, float r, Raylib_cs.Color col)
    {
        var top = c + new Vector2(0, -r * 0.9f);
        var bottom = c + new Vector2(0, r * 0.9f);
        var left = c + new Vector2(-r * 0.75f, -r * 0.15f);
        var right = c + new Vector2(r * 0.75f, -r * 0.15f);
        Triangle(top, left, right, col);
        Triangle(left, bottom, right, Shade(col, 0.75f));
    }

    static void Star(Vector2 c, float r, Raylib_cs.Color col)
    {
        for (var i = 0; i < 5; i++)
        {
            var a = -MathF.PI / 2 + i * 2 * MathF.PI / 5;
            var tip = c + r * 0.95f * new Vector2(MathF.Cos(a), MathF.Sin(a));
            var l = c + r * 0.4f * new Vector2(MathF.Cos(a - MathF.PI / 5), MathF.Sin(a - MathF.PI / 5));
            var rr = c + r * 0.4f * new Vector2(MathF.Cos(a + MathF.PI / 5), MathF.Sin(a + MathF.PI / 5));
            Triangle(tip, l, rr, col);
            Triangle(c, l, rr, col);
        }
    }

    static void Heart(Vector2 c, float r, Raylib_cs.Color col)
    {
        var lobe = r * 0.42f;
        Raylib.DrawCircleV(c + new Vector2(-r * 0.4f, -r * 0.25f), lobe, col);
        Raylib.DrawCircleV(c + new Vector2(r * 0.4f, -r * 0.25f), lobe, col);
        Triangle(c + new Vector2(-r * 0.8f, -r * 0.12f), c + new Vector2(r * 0.8f, -r * 0.12f), c + new Vector2(0, r * 0.85f), col);
    }

    static void Bolt(Vector2 c, float r, Raylib_cs.Color col)
    {
        Triangle(c + new Vector2(r * 0.25f, -r * 0.95f), c + new Vector2(-r * 0.5f, r * 0.15f), c + new Vector2(r * 0.1f, r * 0.1f), col);
        Triangle(c + new Vector2(-r * 0.1f, -r * 0.1f), c + new Vector2(r * 0.5f, -r * 0.15f), c + new Vector2(-r * 0.25f, r * 0.95f), col);
    }

    // A fist: raised (guard up offered) or lowered.
    static void Fist(Vector2 c, float r, Raylib_cs.Color col, bool raised)
    {
        var dy = raised ? -r * 0.15f : r * 0.15f;
        Raylib.DrawRectangleRounded(new Rectangle(c.X - r * 0.55f, c.Y - r * 0.45f + dy, r * 1.1f, r * 0.75f), 0.4f, 6, col);
        for (var i = 0; i < 4; i++)
            Raylib.DrawLineEx(new Vector2(c.X - r * 0.55f + r * 0.275f * (i + 0.5f), c.Y - r * 0.45f + dy), new Vector2(c.X - r * 0.55f + r * 0.275f * (i + 0.5f), c.Y - r * 0.1f + dy), r * 0.06f, Shade(col, 0.6f));
        Raylib.DrawRectangleRec(new Rectangle(c.X - r * 0.3f, c.Y + r * 0.3f + dy, r * 0.6f, r * 0.55f), Shade(col, 0.8f));
    }
}
