using Engine.Core;
using Engine.Input;
using Engine.Settings;
using Engine.Timing;
using Engine.UI;

namespace Courtyard.Frontend;

/// <summary>
/// An overlay shown until the first tap, once per installation: a tap more than half a second
/// after it appeared stores 1 under <see cref="ID"/> and hides it; once stored, it never shows again.
/// </summary>
public sealed class ShowOnce : Behaviour
{
    public const float Grace = 0.5f;

    /// <summary>The overlay's id, also its settings entry (scene data).</summary>
    public string ID = "";

    public float firstClickTime;

    /// <summary>The overlay shown until the tap.</summary>
    public Widget? overlay;

    bool overlayPressed;

    protected override void Start()
    {
        firstClickTime = Time.time;
        if (overlay != null) overlay.PointerDown += _ => overlayPressed = true;
        if (FrontendKeys.ShownOnce(ID).Get() == 1) Hide();
    }

    protected override void Update()
    {
        // The overlay takes the presses on it, so the game's pointer sees only those beside it.
        var pressed = overlayPressed || Input.GetMouseButtonDown(0);
        overlayPressed = false;
        if (!pressed || !(Time.time > firstClickTime + Grace)) return;
        FrontendKeys.ShownOnce(ID).Set(1);
        Prefs.Save();
        Hide();
    }

    void Hide()
    {
        overlay?.SetActive(false);
        gameObject.SetActive(false);
    }
}
