using System.Numerics;
using Courtyard.Core;
using Courtyard.UI;
using Engine.Core;
using Engine.Input;
using Engine.Logging;
using Engine.Timing;
using Engine.UI;

namespace Courtyard.Player;

/// <summary>
/// A cursor the gamepad's stick moves over the interface while a panel is open or the game is
/// paused; "Fire2" presses the button, or steps the dropdown, under it. It shows for 2 s after
/// the stick last moved it. Positions are in screen units of the 1920×1080 canvas, origin bottom left.
/// </summary>
public sealed class GamePadMouseControl : Behaviour
{
    public const float ShownFor = 2f;
    public const float SpeedFactor = 2.5f;

    public Vector2 cursorPosition;
    public Image? cursorImage;
    public int cursorWidth = 64;
    public int cursorHeight = 64;
    public float horizontalSpeed = 400f;
    public float verticalSpeed = 400f;
    public Vector2 vectorMoveGamePad;

    /// <summary>Real time the stick last moved the cursor: the cursor is for panels, which often stop game time.</summary>
    public float lastTime = -3f;

    Canvas? canvas;

    protected override void Start()
    {
        canvas = Canvas.Of(gameObject.World);
        cursorPosition = new Vector2(Canvas.ReferenceWidth / 2, Canvas.ReferenceHeight / 2);
    }

    protected override void Update()
    {
        if (Input.GetButtonDown(InputNames.Fire2)) PressUnderCursor();
    }

    // After everything else moved this frame, so the cursor is drawn where it now is.
    protected override void LateUpdate()
    {
        var shown = false;
        if (InterfaceOpen())
        {
            vectorMoveGamePad = new Vector2(Input.GetAxis(InputNames.JoyX), Input.GetAxis(InputNames.JoyY));
            var now = Time.realtimeSinceStartup;
            if (vectorMoveGamePad != Vector2.Zero)
            {
                lastTime = now;
                cursorPosition += new Vector2(horizontalSpeed * vectorMoveGamePad.X, verticalSpeed * vectorMoveGamePad.Y) * Time.unscaledDeltaTime * SpeedFactor;
            }
            shown = now < lastTime + ShownFor;
        }
        if (cursorImage == null) return;
        if (shown)
        {
            cursorImage.Anchor(Vector2.Zero, Vector2.Zero, CanvasPoint, new Vector2(cursorWidth, cursorHeight));
        }
        if (cursorImage.activeSelf != shown) cursorImage.SetActive(shown);
    }

    static bool InterfaceOpen() =>
        AdvancedGameManager.Instance is { } manager && manager.CurrentMode != Mode.Free || GameCanvas.Instance is { isPaused: true };

    /// <summary>The cursor's point on the canvas (top left origin, y down).</summary>
    public Vector2 CanvasPoint => new(cursorPosition.X, Canvas.ReferenceHeight - cursorPosition.Y);

    void PressUnderCursor()
    {
        if (canvas == null) return;
        foreach (var hit in canvas.RaycastAll(CanvasPoint))
        {
            if (hit == cursorImage) continue;
            Debug.Log(hit.name + " " + hit.GetType().Name);
            switch (hit)
            {
                case Button button:
                    if (button.IsInteractable()) button.onClick.Invoke();
                    return;
                case Dropdown dropdown when dropdown.options.Count > 0:
                    dropdown.value = (dropdown.value + 1) % dropdown.options.Count;
                    return;
            }
        }
    }
}
