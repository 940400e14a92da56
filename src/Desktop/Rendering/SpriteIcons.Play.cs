/*
 * Registers drawing routines under sprite names and holds the shapes they draw, built from raylib
 * primitives. AddPlay fills the lookup tables while the SpriteIcons constructor runs; TryDraw
 * later finds a routine by name and calls it. Face routines get a whole rectangle and paint the
 * tint first, then a mark on it. Mark routines get a centre, a radius and a colour, and scale
 * their offsets by that radius, so the same shape can serve a badge, a button or a bare icon.
 * Later shapes cover earlier ones, so the order of draw calls matters, and y grows downwards.
 */
using System.Numerics;
using Raylib_cs;

namespace Courtyard.Desktop.Rendering;

// The icons of the fighting and school interface: the prompt's actions, the move cards and their
// moves, the students' portraits, the booster and refill buttons, the tutorial's pointer, the
// learnt mark and the move's film. Sprites that are a widget's whole face (a card, a prompt line,
// a portrait) fill their rectangle with the image's tint and draw their mark on it.
sealed partial class SpriteIcons
{
    /// <summary>
    /// Gold and Dark are fixed and opaque: parts drawn in them ignore the colour passed to a mark,
    /// and so the widget's tint.
    /// </summary>
    static readonly Raylib_cs.Color Gold = new((byte)240, (byte)195, (byte)70, (byte)255);
    static readonly Raylib_cs.Color Dark = new((byte)25, (byte)25, (byte)32, (byte)255);

    /// <summary>
    /// Names go in through the indexer, so a name registered twice keeps the later routine. The two
    /// family lists are searched in order and the first matching prefix wins. Within "Move_" the
    /// tests run from Kick down, case-sensitively: a name holding both "Double" and "Kick" gets the
    /// leg, and one with none of the three words gets the single fist.
    /// </summary>
    void AddPlay()
    {
        // The prompt's actions: a dark badge with a light mark, so the verb reads at a glance.
        Verb("Mouse", Mouse);
        Verb("Talk", Talk);
        Verb("Open", Door);
        Verb("Type", Keyboard);
        Verb("Read", Book);
        Verb("Grab", Hand);
        Verb("Follow", Steps);
        Verb("Design", Brush);
        Verb("Ride", Wheel);
        Verb("Get on", Wheel);
        Verb("Sleep", Moon);
        Verb("Rent", Key);
        Verb("Ring", Bell);
        Verb("Sit", Chair);
        Verb("Train", Dumbbell);

        // Cards are faces, not icons, because they need the rectangle's own proportions; an icon
        // only gets a centre and half the shorter side.
        faces["Card_Normal"] = (r, col) => Card(r, col, selected: false);
        faces["Card_Selected"] = (r, col) => Card(r, col, selected: true);
        // The discarded third argument is the Ink that Button offers each mark; these two marks
        // bring their own colour instead.
        icons["Icon_Potion"] = (c, r, col) => Button(c, r, col, (p, q, _) => Potion(p, q, new Raylib_cs.Color((byte)230, (byte)60, (byte)80, (byte)255), Heart));
        icons["Icon_Refill"] = (c, r, col) => Button(c, r, col, (p, q, _) => Bolt(p, q, new Raylib_cs.Color((byte)130, (byte)225, (byte)80, (byte)255)));
        icons["Pointer"] = Pointer;
        icons["Learnt"] = Check;

        // Named by the move, the student and the move's film: recognised by their beginning.
        families.Add(("Move_", name => name.Contains("Kick", StringComparison.Ordinal) ? Kick
            : name.Contains("Aduket", StringComparison.Ordinal) ? Burst
            : name.Contains("Double", StringComparison.Ordinal) ? TwoFists
            : Punch));
        // Portrait needs the full sprite name to choose its colours, while Film looks the same for
        // every name and drops it.
        familyFaces.Add(("Portrait_", Portrait));
        familyFaces.Add(("Video_", (r, col, _) => Film(r, col)));
    }

    /// <summary>
    /// Stores the mark as a face, which TryDraw looks up before families and icons, so a verb's
    /// name takes precedence over an icon of the same name.
    /// </summary>
    void Verb(string sprite, Action<Vector2, float, Raylib_cs.Color> mark) => faces[sprite] = (r, col) => Badge(r, col, mark);

    static void Badge(Rectangle r, Raylib_cs.Color col, Action<Vector2, float, Raylib_cs.Color> mark)
    {
        Raylib.DrawRectangleRounded(r, 0.25f, 6, col);
        // The mark's radius comes from the shorter side, so a wide prompt line doesn't stretch it:
        // a 120 by 50 rectangle gives a radius of 19, leaving 6 units free above and below a mark
        // that reaches its full radius.
        mark(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2), MathF.Min(r.Width, r.Height) * 0.38f, Ink);
    }

    // A button's round face in its tint with a mark in the mark's own colour.
    static void Button(Vector2 c, float r, Raylib_cs.Color col, Action<Vector2, float, Raylib_cs.Color> mark)
    {
        Raylib.DrawCircleV(c, r * 0.95f, col);
        // At 0.7 of the radius the mark stays inside the 0.95 disc with a rim of tint round it.
        mark(c, r * 0.7f, Ink);
    }

    // A move card: its face in the tint with a border, gold and thicker when chosen.
    static void Card(Rectangle r, Raylib_cs.Color col, bool selected)
    {
        Raylib.DrawRectangleRounded(r, 0.08f, 6, col);
        // The border scales with the shorter side but never drops below 2: a 100 by 150 card gets
        // 2, or 4 when selected. At a shorter side of 50 or less both widths are 2 and only the
        // colour tells the states apart.
        var edge = MathF.Max(2f, MathF.Min(r.Width, r.Height) * (selected ? 0.04f : 0.02f));
        Raylib.DrawRectangleRoundedLinesEx(r, 0.08f, 6, edge, selected ? Gold : Shade(Ink, 0.6f));
    }

    static void Mouse(Vector2 c, float r, Raylib_cs.Color col)
    {
        var body = new Rectangle(c.X - r * 0.5f, c.Y - r * 0.85f, r, r * 1.7f);
        Raylib.DrawRectangleRounded(body, 0.9f, 8, col);
        // The left button, the one that acts, stands out.
        Raylib.DrawRectangleRec(new Rectangle(body.X + r * 0.1f, body.Y + r * 0.15f, r * 0.35f, r * 0.55f), Gold);
        // The divider is centred on c.X and 0.08r wide, so its left edge at -0.04r just clears the
        // gold button, which ends at -0.05r.
        Raylib.DrawLineEx(new Vector2(c.X, body.Y), new Vector2(c.X, c.Y - r * 0.1f), r * 0.08f, Dark);
    }

    static void Talk(Vector2 c, float r, Raylib_cs.Color col)
    {
        Raylib.DrawRectangleRounded(new Rectangle(c.X - r, c.Y - r * 0.75f, r * 2, r * 1.2f), 0.5f, 8, col);
        // The tail starts at 0.4r, slightly above the bubble's lower edge at 0.45r, so the two
        // overlap and no seam shows.
        Triangle(c + new Vector2(-r * 0.5f, r * 0.4f), c + new Vector2(-r * 0.1f, r * 0.4f), c + new Vector2(-r * 0.7f, r * 0.9f), col);
        for (var i = -1; i <= 1; i++) Raylib.DrawCircleV(c + new Vector2(i * r * 0.45f, -r * 0.15f), r * 0.13f, Dark);
    }

    // A door standing ajar, its knob on the open edge.
    static void Door(Vector2 c, float r, Raylib_cs.Color col)
    {
        Raylib.DrawRectangleLinesEx(new Rectangle(c.X - r * 0.6f, c.Y - r, r * 1.2f, r * 2), r * 0.1f, col);
        // The hinge side keeps the frame's full height while the free side is shortened to 0.8r
        // above and below, which gives the perspective. The corners run round the outline, so two
        // triangles sharing leaf[0] fill the quad; keep that order if a corner moves.
        var leaf = new[] { c + new Vector2(-r * 0.6f, -r), c + new Vector2(r * 0.25f, -r * 0.8f), c + new Vector2(r * 0.25f, r * 0.8f), c + new Vector2(-r * 0.6f, r) };
        Triangle(leaf[0], leaf[1], leaf[2], col);
        Triangle(leaf[0], leaf[2], leaf[3], col);
        Raylib.DrawCircleV(c + new Vector2(r * 0.08f, 0), r * 0.1f, Dark);
    }

    static void Keyboard(Vector2 c, float r, Raylib_cs.Color col)
    {
        Raylib.DrawRectangleRounded(new Rectangle(c.X - r, c.Y - r * 0.55f, r * 2, r * 1.1f), 0.2f, 6, col);
        // Keys are 0.25r wide at a pitch of 0.35r, so five run from -0.85r to 0.8r and stay inside
        // the body's ±r.
        for (var row = 0; row < 2; row++)
            for (var k = 0; k < 5; k++)
                Raylib.DrawRectangleRec(new Rectangle(c.X - r * 0.85f + k * r * 0.35f, c.Y - r * 0.4f + row * r * 0.35f, r * 0.25f, r * 0.25f), Dark);
        Raylib.DrawRectangleRec(new Rectangle(c.X - r * 0.5f, c.Y + r * 0.3f, r, r * 0.15f), Dark);
    }

    static void Book(Vector2 c, float r, Raylib_cs.Color col)
    {
        // Each page is a quad cut into two triangles from the top of the spine. The right page is
        // shaded to 0.85 so the fold shows without a line.
        Triangle(c + new Vector2(0, -r * 0.55f), c + new Vector2(-r, -r * 0.75f), c + new Vector2(-r, r * 0.6f), col);
        Triangle(c + new Vector2(0, -r * 0.55f), c + new Vector2(-r, r * 0.6f), c + new Vector2(0, r * 0.8f), col);
        Triangle(c + new Vector2(0, -r * 0.55f), c + new Vector2(r, -r * 0.75f), c + new Vector2(r, r * 0.6f), Shade(col, 0.85f));
        Triangle(c + new Vector2(0, -r * 0.55f), c + new Vector2(r, r * 0.6f), c + new Vector2(0, r * 0.8f), Shade(col, 0.85f));
        for (var i = 0; i < 3; i++)
        {
            // Text lines sit at -0.3r, 0 and 0.3r, and drop 0.1r towards the spine to follow the
            // slope of the pages.
            var y = -r * 0.3f + i * r * 0.3f;
            Raylib.DrawLineEx(c + new Vector2(-r * 0.8f, y), c + new Vector2(-r * 0.2f, y + r * 0.1f), r * 0.06f, Dark);
            Raylib.DrawLineEx(c + new Vector2(r * 0.2f, y + r * 0.1f), c + new Vector2(r * 0.8f, y), r * 0.06f, Dark);
        }
    }

    // An open hand: palm, four fingers and the thumb.
    static void Hand(Vector2 c, float r, Raylib_cs.Color col)
    {
        // The palm begins at -0.2r and the fingers end at -0.1r, so they overlap. Four fingers at
        // a pitch of 0.26r end at 0.48r, just inside the palm's 0.5r edge.
        Raylib.DrawRectangleRounded(new Rectangle(c.X - r * 0.5f, c.Y - r * 0.2f, r, r * 0.9f), 0.4f, 6, col);
        for (var i = 0; i < 4; i++)
            Raylib.DrawRectangleRounded(new Rectangle(c.X - r * 0.5f + i * r * 0.26f, c.Y - r * 0.9f, r * 0.2f, r * 0.8f), 0.9f, 6, col);
        Raylib.DrawLineEx(c + new Vector2(-r * 0.4f, r * 0.3f), c + new Vector2(-r * 0.85f, -r * 0.15f), r * 0.22f, col);
    }

    static void Steps(Vector2 c, float r, Raylib_cs.Color col)
    {
        foreach (var (x, y) in new[] { (-0.35f, 0.3f), (0.35f, -0.3f) })
        {
            var at = c + new Vector2(x * r, y * r);
            // DrawEllipse takes a whole-number centre, so the sole snaps to a pixel while the toe
            // circle keeps its fraction; at small sizes the two can shift by up to a pixel against
            // each other.
            Raylib.DrawEllipse((int)at.X, (int)(at.Y + r * 0.1f), r * 0.22f, r * 0.4f, col);
            Raylib.DrawCircleV(at + new Vector2(0, -r * 0.45f), r * 0.14f, col);
        }
    }

    static void Brush(Vector2 c, float r, Raylib_cs.Color col)
    {
        Raylib.DrawLineEx(c + new Vector2(r * 0.7f, -r * 0.8f), c + new Vector2(-r * 0.1f, r * 0.1f), r * 0.2f, col);
        // The bristles are gold whatever colour is passed; only the handle follows it.
        Raylib.DrawCircleV(c + new Vector2(-r * 0.35f, r * 0.35f), r * 0.35f, Gold);
        Triangle(c + new Vector2(-r * 0.6f, r * 0.55f), c + new Vector2(-r * 0.15f, r * 0.6f), c + new Vector2(-r * 0.9f, r * 0.95f), Gold);
    }

    static void Wheel(Vector2 c, float r, Raylib_cs.Color col)
    {
        Raylib.DrawRing(c, r * 0.75f, r * 0.95f, 0, 360, 32, col);
        for (var i = 0; i < 4; i++)
        {
            // Each line is a full diameter, so four of them at 45 degree steps make eight spokes.
            // Their 0.8r reach ends inside the rim, which spans 0.75r to 0.95r.
            var a = i * MathF.PI / 4;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.8f;
            Raylib.DrawLineEx(c - d, c + d, r * 0.1f, col);
        }
        Raylib.DrawCircleV(c, r * 0.2f, col);
    }

    static void Key(Vector2 c, float r, Raylib_cs.Color col)
    {
        Raylib.DrawRing(c + new Vector2(-r * 0.5f, 0), r * 0.2f, r * 0.45f, 0, 360, 24, col);
        // The shaft starts at -0.1r, inside the ring's band, which ends at -0.05r, so bow and
        // shaft join.
        Raylib.DrawRectangleRec(new Rectangle(c.X - r * 0.1f, c.Y - r * 0.1f, r * 1.1f, r * 0.2f), col);
        Raylib.DrawRectangleRec(new Rectangle(c.X + r * 0.55f, c.Y, r * 0.15f, r * 0.4f), col);
        Raylib.DrawRectangleRec(new Rectangle(c.X + r * 0.8f, c.Y, r * 0.15f, r * 0.3f), col);
    }

    static void Bell(Vector2 c, float r, Raylib_cs.Color col)
    {
        Raylib.DrawCircleV(c + new Vector2(0, -r * 0.25f), r * 0.5f, col);
        // The flared body starts at the dome's widest level, with the same half width of 0.5r, so
        // the outline runs on without a step. Two triangles make up this trapezoid.
        Triangle(c + new Vector2(-r * 0.5f, -r * 0.25f), c + new Vector2(r * 0.5f, -r * 0.25f), c + new Vector2(r * 0.85f, r * 0.55f), col);
        Triangle(c + new Vector2(-r * 0.5f, -r * 0.25f), c + new Vector2(r * 0.85f, r * 0.55f), c + new Vector2(-r * 0.85f, r * 0.55f), col);
        Raylib.DrawCircleV(c + new Vector2(0, r * 0.75f), r * 0.18f, col);
        Raylib.DrawCircleV(c + new Vector2(0, -r * 0.85f), r * 0.12f, col);
    }

    static void Chair(Vector2 c, float r, Raylib_cs.Color col)
    {
        var w = r * 0.16f;
        Raylib.DrawLineEx(c + new Vector2(-r * 0.45f, -r * 0.9f), c + new Vector2(-r * 0.45f, r * 0.9f), w, col);
        Raylib.DrawLineEx(c + new Vector2(-r * 0.45f, 0), c + new Vector2(r * 0.5f, 0), w * 1.3f, col);
        Raylib.DrawLineEx(c + new Vector2(r * 0.45f, 0), c + new Vector2(r * 0.45f, r * 0.9f), w, col);
    }

    static void Dumbbell(Vector2 c, float r, Raylib_cs.Color col)
    {
        // The bar ends at 0.6r, just past the outer plates' inner edge at 0.58r, which ties both
        // plates on each side together.
        Raylib.DrawRectangleRec(new Rectangle(c.X - r * 0.6f, c.Y - r * 0.1f, r * 1.2f, r * 0.2f), col);
        foreach (var side in new[] { -1f, 1f })
        {
            Raylib.DrawRectangleRounded(new Rectangle(c.X + side * r * 0.75f - r * 0.17f, c.Y - r * 0.6f, r * 0.34f, r * 1.2f), 0.3f, 4, col);
            Raylib.DrawRectangleRounded(new Rectangle(c.X + side * r * 0.45f - r * 0.1f, c.Y - r * 0.4f, r * 0.2f, r * 0.8f), 0.3f, 4, col);
        }
    }

    // The tutorial's pointing cursor: an arrow head with its tail, outlined so it shows on any panel.
    static void Pointer(Vector2 c, float r, Raylib_cs.Color col)
    {
        // The tip lies up and left of the centre, not on it: with a radius of 20 it is 10 left and
        // 18 above. Whoever places the pointer has to allow for that.
        var tip = c + new Vector2(-r * 0.5f, -r * 0.9f);
        var left = c + new Vector2(-r * 0.5f, r * 0.45f);
        var right = c + new Vector2(r * 0.45f, r * 0.1f);
        // The larger dark triangle goes first and the coloured one over it, leaving an outline
        // along the lower edge. Both share the tip, so the outline narrows to nothing there.
        Triangle(tip, left + new Vector2(-r * 0.08f, r * 0.1f), right + new Vector2(r * 0.12f, r * 0.04f), Dark);
        Triangle(tip, left, right, col);
        // Drawn after the head so the tail's outline crosses it; the coloured line on top is 0.12r
        // thinner, leaving 0.06r of dark on each side.
        Raylib.DrawLineEx(c + new Vector2(-r * 0.1f, r * 0.2f), c + new Vector2(r * 0.35f, r * 0.9f), r * 0.3f, Dark);
        Raylib.DrawLineEx(c + new Vector2(-r * 0.1f, r * 0.2f), c + new Vector2(r * 0.33f, r * 0.86f), r * 0.18f, col);
    }

    static void Check(Vector2 c, float r, Raylib_cs.Color col)
    {
        var w = r * 0.28f;
        Raylib.DrawLineEx(c + new Vector2(-r * 0.75f, 0), c + new Vector2(-r * 0.2f, r * 0.55f), w, col);
        // The long stroke starts 0.1r left of where the short one ends, so the flat line ends
        // overlap and fill the corner.
        Raylib.DrawLineEx(c + new Vector2(-r * 0.3f, r * 0.55f), c + new Vector2(r * 0.8f, -r * 0.6f), w, col);
    }

    // A fist with the streaks of its travel behind it.
    static void Punch(Vector2 c, float r, Raylib_cs.Color col)
    {
        for (var i = -1; i <= 1; i++)
            Raylib.DrawLineEx(c + new Vector2(-r, i * r * 0.35f), c + new Vector2(-r * 0.6f, i * r * 0.35f), r * 0.1f, col);
        // The fist moves right and shrinks to make room for the streaks: its left edge lands near
        // -0.22r, while they stop at -0.6r.
        Fist(c + new Vector2(r * 0.25f, 0), r * 0.85f, col, raised: true);
    }

    static void TwoFists(Vector2 c, float r, Raylib_cs.Color col)
    {
        Fist(c + new Vector2(-r * 0.45f, r * 0.15f), r * 0.6f, col, raised: true);
        Fist(c + new Vector2(r * 0.45f, -r * 0.15f), r * 0.6f, col, raised: true);
    }

    // A leg stretched in a kick, the foot pointed, with the streaks of its swing.
    static void Kick(Vector2 c, float r, Raylib_cs.Color col)
    {
        var ankle = c + new Vector2(r * 0.3f, -r * 0.3f);
        Raylib.DrawLineEx(c + new Vector2(-r * 0.8f, r * 0.8f), ankle, r * 0.34f, col);
        Raylib.DrawLineEx(ankle, c + new Vector2(r * 0.95f, -r * 0.55f), r * 0.22f, col);
        // Thick lines have square ends, so this circle rounds off the joint where shin and foot
        // meet at an angle.
        Raylib.DrawCircleV(ankle, r * 0.18f, col);
        for (var i = 0; i < 3; i++)
        {
            // Each start moves 0.3r along the same diagonal as the streak's 0.22r, so the three
            // form one dashed line parallel to the leg.
            var from = c + new Vector2(-r * 0.95f + i * r * 0.3f, -r * 0.05f - i * r * 0.3f);
            Raylib.DrawLineEx(from, from + new Vector2(r * 0.22f, -r * 0.22f), r * 0.08f, col);
        }
    }

    // The thrown energy: a ball with rings of light round it.
    static void Burst(Vector2 c, float r, Raylib_cs.Color col)
    {
        Raylib.DrawRing(c, r * 0.7f, r * 0.85f, 0, 360, 32, Shade(col, 0.7f));
        Raylib.DrawCircleV(c, r * 0.5f, col);
        Raylib.DrawCircleV(c, r * 0.25f, Ink);
    }

    // A head and shoulders on the tint's backdrop; the number in the name picks the suit and hair.
    static void Portrait(Rectangle r, Raylib_cs.Color col, string sprite)
    {
        Raylib.DrawRectangleRec(r, col);
        // Only the last character counts: a name ending in "12" gives 2, and one not ending in a
        // digit gives 0. The modulo below keeps the index in range: 7 picks suit 2 of five and
        // hair 3 of four.
        var n = sprite.Length > 0 && char.IsDigit(sprite[^1]) ? sprite[^1] - '0' : 0;
        var female = sprite.Contains("Female", StringComparison.Ordinal);
        Raylib_cs.Color[] suits = [new((byte)240, (byte)240, (byte)235, (byte)255), new((byte)50, (byte)75, (byte)170, (byte)255), new((byte)30, (byte)30, (byte)36, (byte)255), new((byte)180, (byte)40, (byte)35, (byte)255), new((byte)110, (byte)125, (byte)80, (byte)255)];
        Raylib_cs.Color[] hair = [new((byte)45, (byte)30, (byte)20, (byte)255), new((byte)20, (byte)16, (byte)14, (byte)255), new((byte)140, (byte)100, (byte)50, (byte)255), new((byte)90, (byte)50, (byte)30, (byte)255)];
        var skin = new Raylib_cs.Color((byte)235, (byte)195, (byte)160, (byte)255);
        var s = MathF.Min(r.Width, r.Height);
        var c = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        var head = c + new Vector2(0, -s * 0.12f);
        var hairColour = hair[n % hair.Length];
        // Long hair goes down before suit and head, so it shows only beside the face and behind
        // the shoulders.
        if (female) Raylib.DrawRectangleRounded(new Rectangle(head.X - s * 0.22f, head.Y - s * 0.1f, s * 0.44f, s * 0.42f), 0.5f, 6, hairColour);
        Raylib.DrawRectangleRounded(new Rectangle(c.X - s * 0.38f, c.Y + s * 0.18f, s * 0.76f, s * 0.4f), 0.6f, 8, suits[n % suits.Length]);
        Raylib.DrawCircleV(head, s * 0.2f, skin);
        // Angles run clockwise on screen from the right, so 180 to 360 is the upper half; the
        // radius slightly exceeds the head's so no skin shows above the hair.
        Raylib.DrawCircleSector(head, s * 0.21f, 180, 360, 16, hairColour);
    }

    // The move's film: a dark frame with perforated edges and a play mark.
    static void Film(Rectangle r, Raylib_cs.Color col)
    {
        Raylib.DrawRectangleRec(r, col);
        // The minimum of 2 also keeps the loop's step at 5 or more, so a very flat rectangle can't
        // make it crawl. For 100 by 100 the hole is 6, the step 15, and six pairs are drawn, from
        // x offset 6 to 81.
        var hole = MathF.Max(2f, r.Height * 0.06f);
        for (var x = r.X + hole; x < r.X + r.Width - hole; x += hole * 2.5f)
        {
            Raylib.DrawRectangleRec(new Rectangle(x, r.Y + hole * 0.5f, hole, hole), Shade(Ink, 0.5f));
            Raylib.DrawRectangleRec(new Rectangle(x, r.Y + r.Height - hole * 1.5f, hole, hole), Shade(Ink, 0.5f));
        }
        var c = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        var k = MathF.Min(r.Width, r.Height) * 0.2f;
        Triangle(c + new Vector2(-k * 0.6f, -k), c + new Vector2(-k * 0.6f, k), c + new Vector2(k, 0), Ink);
    }
}
