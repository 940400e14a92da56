using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// The interface root of a world: a tree drawn on top of the scene, laid out on a 1920×1080
/// reference canvas that the window scales to its size (<see cref="CanvasScaler"/>). It also routes
/// the pointer and the keyboard to its widgets (<see cref="CanvasInput"/>).
/// </summary>
public sealed class Canvas : IWorldSystem
{
    public const float ReferenceWidth = 1920;
    public const float ReferenceHeight = 1080;

    /// <summary>The pointer id <see cref="Click(string)"/> uses, apart from the mouse and touches.</summary>
    public const int ScriptedPointerId = -100;

    readonly CanvasInput input;

    public Widget Root { get; } = new("Canvas") { anchorMin = new(0, 0), anchorMax = new(1, 1), sizeDelta = new(0, 0) };

    public Canvas()
    {
        Root.ownerCanvas = this;
        input = new CanvasInput(this);
    }

    public FramePhase Phase => FramePhase.EndOfFrame;

    public void Step(World world) => input.DropStale();

    /// <summary>The canvas of a world, created with it on first use.</summary>
    public static Canvas Of(World world) => world.System<Canvas>();

    public Widget? Find(string name) => Root.Find(name);

    public T? Find<T>(string name) where T : Widget => Root.Find<T>(name);

    // ---- mapping ----

    public static Vector2 ScreenToCanvas(Vector2 screenPixel, float screenW, float screenH) =>
        CanvasScaler.ScreenToCanvas(screenPixel, screenW, screenH);

    public static Vector2 CanvasToScreen(Vector2 canvasPoint, float screenW, float screenH) =>
        CanvasScaler.CanvasToScreen(canvasPoint, screenW, screenH);

    /// <summary>What the renderer draws, in order, with clips applied (see <see cref="DrawOrder"/>).</summary>
    public List<DrawItem> DrawList() => DrawOrder.Collect(Root);

    // ---- hit testing ----

    /// <summary>The widgets under a canvas point that can be hit, topmost (last drawn) first.</summary>
    public IReadOnlyList<Widget> RaycastAll(Vector2 canvasPoint)
    {
        var hits = new List<Widget>();
        HitTest.Collect(Root, canvasPoint, hits, firstOnly: false);
        return hits;
    }

    /// <summary>The topmost widget under a canvas point, or null.</summary>
    public Widget? Raycast(Vector2 canvasPoint)
    {
        var hits = new List<Widget>(1);
        HitTest.Collect(Root, canvasPoint, hits, firstOnly: true);
        return hits.Count > 0 ? hits[0] : null;
    }

    /// <summary>Whether the interface would take a press here (the game then leaves it alone).</summary>
    public bool IsPointerOverWidget(Vector2 canvasPoint) => Raycast(canvasPoint) != null;

    // ---- input ----

    /// <summary>Movement (canvas units) past which a press that a list drags stops counting as a click.</summary>
    public float dragThreshold
    {
        get => input.dragThreshold;
        set => input.dragThreshold = value;
    }

    /// <summary>A press at a canvas point; returns whether it hit the interface.</summary>
    public bool PointerDown(Vector2 canvasPoint, int pointerId = 0) => input.Down(canvasPoint, pointerId);

    /// <summary>The pointer moved (pressed or hovering).</summary>
    public void PointerMove(Vector2 canvasPoint, int pointerId = 0) => input.Move(canvasPoint, pointerId);

    /// <summary>The press ended; a click lands when it ends on the widget it began on.</summary>
    public void PointerUp(Vector2 canvasPoint, int pointerId = 0) => input.Up(canvasPoint, pointerId);

    /// <summary>Ends the press without a click: the widgets get their release, nothing is clicked.</summary>
    public void PointerCancel(int pointerId = 0) => input.Cancel(pointerId);

    /// <summary>Wheel steps at a point (positive scrolls up); returns whether a widget took them.</summary>
    public bool Scroll(Vector2 canvasPoint, float delta) => input.Scroll(canvasPoint, delta);

    /// <summary>Typed characters for the focused text field; returns whether one took them.</summary>
    public bool TypeText(string text) => input.Type(text);

    /// <summary>An editing key for the focused text field; returns whether one took it.</summary>
    public bool Key(UIKey key) => input.Key(key);

    /// <summary>The text field that has the keyboard, if any (the game ignores its own keys meanwhile).</summary>
    public InputField? FocusedInput => input.focused;

    public bool IsTyping => input.focused != null;

    /// <summary>Moves the keyboard to a field (or nowhere), ending the edit of the one that had it.</summary>
    public void Focus(InputField? field) => input.Focus(field);

    /// <summary>Whether this pointer is held down on the canvas.</summary>
    public bool IsPressed(int pointerId = 0) => input.IsPressed(pointerId);

    // ---- scripted clicks ----

    /// <summary>
    /// Clicks the named widget the way a player would: a press and release at the centre of its
    /// rectangle through hit testing. A hidden widget is not clicked; a covered one is not either
    /// (the cover takes the press). Returns whether the click landed on the widget.
    /// </summary>
    public bool Click(string widgetName)
    {
        var w = Find(widgetName);
        if (w == null)
        {
            Runtime.Current?.Log.Warning($"No widget '{widgetName}' to click.");
            return false;
        }
        return Click(w);
    }

    public bool Click(Widget widget)
    {
        if (!widget.activeInHierarchy || widget.canvas != this) return false;
        var at = widget.CanvasRect.center;
        input.Down(at, ScriptedPointerId);
        var clicked = input.Up(at, ScriptedPointerId);
        return clicked != null && widget.IsSelfOrDescendantOf(clicked);
    }
}
