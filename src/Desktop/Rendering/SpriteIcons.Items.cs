/*
 * Draws a set of named sprites out of plain raylib shapes. AddItems stores a drawing method in
 * icons under each sprite's exact name, and whoever looks the name up calls it with a centre, a
 * radius and a tint. Positions and sizes are fractions of the radius, so a picture scales as a
 * whole, and Y grows downwards, so a negative Y offset is up. Shapes are painted in call order,
 * later ones over earlier ones, so reordering calls changes the picture.
 */
using System.Numerics;
using Raylib_cs;

namespace Courtyard.Desktop.Rendering;

// The icons of the interface's other sprites: the interact button, the inventory, the warning
// panel's gem and advert, a drop-down's arrow, the five booster potions and the schools' emblems.
sealed partial class SpriteIcons
{
    /// <summary>
    /// Slightly see-through white (235 of 255), so a little of the colour beneath shows. It is
    /// fixed, so marks drawn with it don't follow the sprite's tint.
    /// </summary>
    static readonly Raylib_cs.Color Ink = new((byte)255, (byte)255, (byte)255, (byte)235);

    /// <summary>
    /// Assigning through the indexer means a name registered twice keeps the later drawing instead
    /// of throwing.
    /// </summary>
    void AddItems()
    {
        icons["Icon_Interact"] = Interact;
        icons["Inventory"] = Chest;
        icons["Gem"] = Gem;
        icons["Advert"] = Advert;
        icons["arrow_down"] = ArrowDown;
        // Each potion keeps its own colour, whatever the image's tint: the colour is what tells them apart.
        icons["Potion_ExtraSpeed"] = (c, r, _) => Potion(c, r, new Raylib_cs.Color((byte)80, (byte)190, (byte)255, (byte)255), Bolt);
        // Fist takes an extra argument, so a lambda fixes it to give the three-parameter shape
        // Potion expects of a mark.
        icons["Potion_ExtraHitPower"] = (c, r, _) => Potion(c, r, new Raylib_cs.Color((byte)235, (byte)70, (byte)50, (byte)255), (p, q, k) => Fist(p, q, k, raised: true));
        icons["Potion_DamageDecreaser"] = (c, r, _) => Potion(c, r, new Raylib_cs.Color((byte)120, (byte)130, (byte)150, (byte)255), Shield);
        icons["Potion_StaminaIncreaser"] = (c, r, _) => Potion(c, r, new Raylib_cs.Color((byte)110, (byte)210, (byte)70, (byte)255), Star);
        icons["Potion_HealthIncreaser"] = (c, r, _) => Potion(c, r, new Raylib_cs.Color((byte)230, (byte)60, (byte)120, (byte)255), Heart);
        icons["Emblem_Crane"] = Crane;
        icons["Emblem_Tiger"] = Tiger;
        icons["Emblem_Lotus"] = Lotus;
    }

    // A round button with a ring: the target to press; its letter is the button's own label.
    static void Interact(Vector2 c, float r, Raylib_cs.Color col)
    {
        Raylib.DrawCircleV(c, r * 0.92f, col);
        // The ring ends at 0.9 of the radius and the disc at 0.92, which leaves a thin rim of the
        // tint outside it.
        Raylib.DrawRing(c, r * 0.78f, r * 0.9f, 0, 360, 32, Ink);
    }

    /// <summary>
    /// The lid spans -0.75 to -0.15 of the radius and the body starts at -0.25, so the body, drawn
    /// second, hides the lid's lower edge. The dark seam and the clasp across it must come last.
    /// </summary>
    static void Chest(Vector2 c, float r, Raylib_cs.Color col)
    {
        var body = new Rectangle(c.X - r * 0.8f, c.Y - r * 0.25f, r * 1.6f, r * 0.9f);
        Raylib.DrawRectangleRounded(new Rectangle(c.X - r * 0.8f, c.Y - r * 0.75f, r * 1.6f, r * 0.6f), 0.5f, 6, Shade(col, 0.8f));
        Raylib.DrawRectangleRec(body, col);
        Raylib.DrawRectangleRec(new Rectangle(body.X, body.Y, body.Width, r * 0.1f), Shade(col, 0.55f));
        Raylib.DrawRectangleRec(new Rectangle(c.X - r * 0.12f, c.Y - r * 0.35f, r * 0.24f, r * 0.32f), Shade(col, 0.45f));
    }

    // A screen with a play mark.
    static void Advert(Vector2 c, float r, Raylib_cs.Color col)
    {
        Raylib.DrawRectangleRounded(new Rectangle(c.X - r * 0.9f, c.Y - r * 0.65f, r * 1.8f, r * 1.3f), 0.25f, 6, Shade(col, 0.85f));
        // The mark's colour is fixed, so only the screen follows the tint.
        Triangle(c + new Vector2(-r * 0.25f, -r * 0.38f), c + new Vector2(-r * 0.25f, r * 0.38f), c + new Vector2(r * 0.42f, 0), new Raylib_cs.Color((byte)30, (byte)30, (byte)40, (byte)255));
    }

    /// <summary>
    /// Both strokes end at the same point, 0.35 of the radius below the centre, which forms the
    /// tip.
    /// </summary>
    static void ArrowDown(Vector2 c, float r, Raylib_cs.Color col)
    {
        var w = r * 0.2f;
        Raylib.DrawLineEx(c + new Vector2(-r * 0.6f, -r * 0.25f), c + new Vector2(0, r * 0.35f), w, col);
        Raylib.DrawLineEx(c + new Vector2(r * 0.6f, -r * 0.25f), c + new Vector2(0, r * 0.35f), w, col);
    }

    // A round flask of coloured liquid with a cork, and the booster's mark on it.
    static void Potion(Vector2 c, float r, Raylib_cs.Color liquid, Action<Vector2, float, Raylib_cs.Color> mark)
    {
        var glass = new Raylib_cs.Color((byte)225, (byte)235, (byte)245, (byte)255);
        // The belly sits below the centre to leave room for neck and cork: with a radius of 100 it
        // reaches from 45 above the centre to 95 below.
        var belly = c + new Vector2(0, r * 0.25f);
        Raylib.DrawRectangleRec(new Rectangle(c.X - r * 0.2f, c.Y - r * 0.75f, r * 0.4f, r * 0.5f), glass);
        Raylib.DrawRectangleRec(new Rectangle(c.X - r * 0.24f, c.Y - r * 0.95f, r * 0.48f, r * 0.22f), new Raylib_cs.Color((byte)150, (byte)100, (byte)60, (byte)255));
        // Drawn after the neck, whose lower end it covers; the smaller liquid circle then leaves a
        // rim of glass.
        Raylib.DrawCircleV(belly, r * 0.7f, glass);
        Raylib.DrawCircleV(belly, r * 0.6f, liquid);
        // The mark gets the belly's centre and a radius of 0.38, well inside the liquid's 0.6.
        mark(belly, r * 0.38f, Ink);
    }

    /// <summary>
    /// The rectangle and the point meet at the centre line without overlapping, so a see-through
    /// colour such as Ink blends evenly over both.
    /// </summary>
    static void Shield(Vector2 c, float r, Raylib_cs.Color col)
    {
        Raylib.DrawRectangleRec(new Rectangle(c.X - r * 0.7f, c.Y - r * 0.8f, r * 1.4f, r * 0.8f), col);
        Triangle(c + new Vector2(-r * 0.7f, 0), c + new Vector2(r * 0.7f, 0), c + new Vector2(0, r * 0.95f), col);
    }

    // A crane in flight: two raised wings, a long neck and a red crown.
    static void Crane(Vector2 c, float r, Raylib_cs.Color col)
    {
        Raylib.DrawCircleV(c, r * 0.95f, Shade(col, 0.35f));
        Triangle(c + new Vector2(-r * 0.1f, 0), c + new Vector2(-r * 0.8f, -r * 0.55f), c + new Vector2(-r * 0.2f, r * 0.25f), Ink);
        Triangle(c + new Vector2(r * 0.1f, 0), c + new Vector2(r * 0.8f, -r * 0.55f), c + new Vector2(r * 0.2f, r * 0.25f), Ink);
        Raylib.DrawLineEx(c + new Vector2(0, r * 0.3f), c + new Vector2(0, -r * 0.55f), r * 0.12f, Ink);
        Raylib.DrawCircleV(c + new Vector2(0, -r * 0.6f), r * 0.1f, new Raylib_cs.Color((byte)220, (byte)40, (byte)40, (byte)255));
    }

    // A tiger's face: round head, ears and three stripes on the brow.
    static void Tiger(Vector2 c, float r, Raylib_cs.Color col)
    {
        var fur = new Raylib_cs.Color((byte)235, (byte)140, (byte)40, (byte)255);
        var stripe = new Raylib_cs.Color((byte)30, (byte)20, (byte)15, (byte)255);
        Raylib.DrawCircleV(c + new Vector2(-r * 0.55f, -r * 0.55f), r * 0.25f, fur);
        Raylib.DrawCircleV(c + new Vector2(r * 0.55f, -r * 0.55f), r * 0.25f, fur);
        // Covers the inner part of the ears, so it has to follow them.
        Raylib.DrawCircleV(c, r * 0.75f, fur);
        // The outer stripes' top ends lie about 0.74 of the radius from the centre, just within
        // the head's 0.75.
        foreach (var x in new[] { -0.25f, 0f, 0.25f })
            Raylib.DrawLineEx(c + new Vector2(x * r, -r * 0.7f), c + new Vector2(x * r, -r * 0.35f), r * 0.09f, stripe);
        Raylib.DrawCircleV(c + new Vector2(-r * 0.28f, -r * 0.05f), r * 0.08f, stripe);
        Raylib.DrawCircleV(c + new Vector2(r * 0.28f, -r * 0.05f), r * 0.08f, stripe);
        Raylib.DrawCircleV(c + new Vector2(0, r * 0.3f), r * 0.22f, Ink);
    }

    // A lotus: five petals fanned above the water.
    static void Lotus(Vector2 c, float r, Raylib_cs.Color col)
    {
        var petal = new Raylib_cs.Color((byte)240, (byte)150, (byte)200, (byte)255);
        for (var i = -2; i <= 2; i++)
        {
            // Straight up is -90 degrees, and petals are half a radian (about 29 degrees) apart,
            // so the outermost lean about 57 degrees to either side.
            var a = -MathF.PI / 2 + i * 0.5f;
            var tip = c + new Vector2(0, r * 0.35f) + r * 0.85f * new Vector2(MathF.Cos(a), MathF.Sin(a));
            // The petals share one base and overlap there; the middle one's different shade sets
            // it apart from its neighbours.
            Triangle(c + new Vector2(-r * 0.15f, r * 0.35f), c + new Vector2(r * 0.15f, r * 0.35f), tip, i == 0 ? Shade(petal, 0.9f) : petal);
        }
        Raylib.DrawRectangleRec(new Rectangle(c.X - r * 0.8f, c.Y + r * 0.35f, r * 1.6f, r * 0.15f), new Raylib_cs.Color((byte)60, (byte)140, (byte)90, (byte)255));
    }
}
