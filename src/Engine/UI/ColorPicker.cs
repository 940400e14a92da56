/*
 * Keeps a colour as hue, saturation, value and alpha, and shows it with widgets that the pointer
 * moves. Presses and drags on the square or the strip go through SetHsv, while colours set from
 * code go through SetColor. Both read the old colour first, store the new parts and end in
 * Changed, which redraws through Arrange and then raises onColorChanged if asked. The RGB colour
 * is not stored: the getter computes it from the four fields through Hsv.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Picks a colour: a saturation/value square (a grid of cells in the current hue) and a hue strip,
/// both pressed or dragged, with a preview of the result below. Hue, saturation and value are kept
/// apart so that dragging to black or grey does not lose the hue.
/// </summary>
public class ColorPicker : Widget
{
    const int Cells = 10;
    const int HueBands = 24;

    float h;
    float s;
    float v = 1;
    float alpha = 1;
    /// <summary>
    /// The first index is the column (saturation, left to right), the second the row (value, top to
    /// bottom).
    /// </summary>
    readonly Image[,] cells = new Image[Cells, Cells];

    public readonly Widget square;
    public readonly Widget hueStrip;
    public readonly Image preview;
    public readonly Image squareMarker;
    public readonly Image hueMarker;
    public readonly UIEvent<Color> onColorChanged = new();

    public bool interactable = true;

    public ColorPicker(string name, Color? initial = null) : base(name)
    {
        sizeDelta = new Vector2(420, 460);
        raycastTarget = true;

        // The cells and the marker inside have raycasting off, so a press on them lands on the
        // square, whose handlers do the picking.
        square = Add(new Widget("Saturation Value") { raycastTarget = true });
        square.Span(Vector2.Zero, new Vector2(0.8f, 0.84f), 0, 0, 12, 12);
        for (var i = 0; i < Cells; i++)
            for (var j = 0; j < Cells; j++)
            {
                var cell = square.Add(new Image($"Cell {i},{j}") { raycastTarget = false });
                cell.Span(new Vector2(i / (float)Cells, j / (float)Cells), new Vector2((i + 1) / (float)Cells, (j + 1) / (float)Cells));
                cells[i, j] = cell;
            }
        squareMarker = square.Add(new Image("Marker") { color = Color.White, raycastTarget = false });

        hueStrip = Add(new Widget("Hue") { raycastTarget = true });
        hueStrip.Span(new Vector2(0.8f, 0), new Vector2(1, 0.84f), 0, 0, 0, 12);
        for (var k = 0; k < HueBands; k++)
        {
            var band = hueStrip.Add(new Image($"Band {k}") { color = Hsv.ToColor((k + 0.5f) / HueBands, 1, 1), raycastTarget = false });
            band.Span(new Vector2(0, k / (float)HueBands), new Vector2(1, (k + 1) / (float)HueBands));
        }
        hueMarker = hueStrip.Add(new Image("Marker") { color = Color.White, raycastTarget = false });

        preview = Add(new Image("Preview") { raycastTarget = false });
        preview.Span(new Vector2(0, 0.84f), Vector2.One);

        square.PointerDown += PickSaturationValue;
        square.Dragged += PickSaturationValue;
        hueStrip.PointerDown += PickHue;
        hueStrip.Dragged += PickHue;

        // Comes last because Arrange writes to the cells, markers and preview built above.
        SetColorWithoutNotify(initial ?? Color.White);
    }

    public Color color
    {
        get => Hsv.ToColor(h, s, v, alpha);
        set => SetColor(value, notify: true);
    }

    public void SetColorWithoutNotify(Color input) => SetColor(input, notify: false);

    public float hue => h;
    public float saturation => s;
    public float brightness => v;

    void SetColor(Color c, bool notify)
    {
        // In a colour that fails IsValid, a non-finite channel becomes 0 (even positive infinity)
        // and a non-finite alpha becomes 1; finite values are clamped, so 1.5 becomes 1.
        if (!c.IsValid) c = new Color(Math.Clamp(Finite(c.r), 0, 1), Math.Clamp(Finite(c.g), 0, 1), Math.Clamp(Finite(c.b), 0, 1), Math.Clamp(Finite(c.a, 1), 0, 1));
        var before = color;
        var (nh, ns, nv) = Hsv.FromColor(c);
        // A grey has no hue of its own: keep the one the player had.
        if (ns > 0 && nv > 0) h = nh;
        s = ns;
        v = nv;
        alpha = c.a;
        Changed(before, notify);
    }

    static float Finite(float x, float fallback = 0) => float.IsFinite(x) ? x : fallback;

    /// <summary>
    /// Clamps the hue instead of wrapping it: at 1 the marker stays at the bottom of the strip,
    /// although ToColor gives the same red as for 0.
    /// </summary>
    void SetHsv(float nh, float ns, float nv, bool notify)
    {
        var before = color;
        h = Math.Clamp(nh, 0, 1);
        s = Math.Clamp(ns, 0, 1);
        v = Math.Clamp(nv, 0, 1);
        Changed(before, notify);
    }

    void Changed(Color before, bool notify)
    {
        Arrange();
        // Compares the resulting colours, not the parts: with saturation 0, moving the hue from
        // 0.2 to 0.7 recolours the square but raises no event.
        if (notify && color != before) onColorChanged.Invoke(color);
    }

    void PickSaturationValue(PointerEvent e)
    {
        if (!interactable) return;
        var p = square.NormalizedPoint(e.position);
        // Canvas y runs down while value is highest at the top, hence the flip.
        SetHsv(h, p.X, 1 - p.Y, notify: true);
    }

    void PickHue(PointerEvent e)
    {
        if (!interactable) return;
        SetHsv(hueStrip.NormalizedPoint(e.position).Y, s, v, notify: true);
    }

    void Arrange()
    {
        // Each cell shows the colour at its centre: cell 0,0 has saturation 0.05 and value 0.95.
        for (var i = 0; i < Cells; i++)
            for (var j = 0; j < Cells; j++)
                cells[i, j].color = Hsv.ToColor(h, (i + 0.5f) / Cells, 1 - (j + 0.5f) / Cells);
        squareMarker.Anchor(new Vector2(s, 1 - v), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(14, 14));
        // Contrasts with the square: black on the brighter half, white at 0.5 and below.
        squareMarker.color = v > 0.5f ? Color.Black : Color.White;
        hueMarker.anchorMin = new Vector2(0, h);
        hueMarker.anchorMax = new Vector2(1, h);
        hueMarker.pivot = new Vector2(0.5f, 0.5f);
        hueMarker.anchoredPosition = Vector2.Zero;
        hueMarker.sizeDelta = new Vector2(8, 4);
        preview.color = color;
    }
}
