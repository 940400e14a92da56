/*
 * Registers and draws the envelope and megaphone sprites. AddLetters files the envelope in icons
 * under its exact name, but the megaphone in families, under a name prefix.
 */
using System.Numerics;
using Raylib_cs;

namespace Courtyard.Desktop.Rendering;

// The letters' envelope and the campaigns' pictures: a megaphone for every "Marketing_" sprite.
sealed partial class SpriteIcons
{
    void AddLetters()
    {
        icons["Letter"] = Envelope;
        // The entry's function ignores its argument, so the whole family gets the same picture.
        families.Add(("Marketing_", _ => Megaphone));
    }

    static void Envelope(Vector2 c, float r, Raylib_cs.Color col)
    {
        var body = new Rectangle(c.X - r * 0.9f, c.Y - r * 0.6f, r * 1.8f, r * 1.2f);
        Raylib.DrawRectangleRec(body, col);
        var fold = Shade(col, 0.55f);
        // Keeps the fold at least one unit thick: a radius of 6 would otherwise give 0.6.
        var w = MathF.Max(1, r * 0.1f);
        Raylib.DrawLineEx(new Vector2(body.X, body.Y), c + new Vector2(0, r * 0.1f), w, fold);
        Raylib.DrawLineEx(new Vector2(body.X + body.Width, body.Y), c + new Vector2(0, r * 0.1f), w, fold);
    }

    /// <summary>
    /// The horn is a four-sided shape cut along its diagonal into two triangles, widening from 0.44
    /// to 1.4 of the radius. The grip overlaps its narrow end slightly, so no gap shows.
    /// </summary>
    static void Megaphone(Vector2 c, float r, Raylib_cs.Color col)
    {
        var dark = Shade(col, 0.5f);
        Raylib.DrawRectangleRec(new Rectangle(c.X - r * 0.75f, c.Y - r * 0.22f, r * 0.35f, r * 0.44f), dark);
        Triangle(c + new Vector2(-r * 0.42f, -r * 0.22f), c + new Vector2(-r * 0.42f, r * 0.22f), c + new Vector2(r * 0.55f, r * 0.7f), col);
        Triangle(c + new Vector2(-r * 0.42f, -r * 0.22f), c + new Vector2(r * 0.55f, r * 0.7f), c + new Vector2(r * 0.55f, -r * 0.7f), col);
        Raylib.DrawRectangleRec(new Rectangle(c.X - r * 0.6f, c.Y + r * 0.2f, r * 0.14f, r * 0.45f), dark);
    }
}
