using Courtyard.UI;
using Dusklore;
using Engine.Core;
using Engine.Input;
using Engine.Timing;

namespace Courtyard.Player;

/// <summary>
/// A hiding spot: hiding swaps the player's view for the spot's own camera and hides him and the
/// play interface; the interact key brings him out again.
/// </summary>
public sealed class HideScript : Behaviour
{
    public const float Gap = 0.25f;

    /// <summary>The spot's own view.</summary>
    public GameObject? camera;

    public float lastHidingTime;

    protected override void Awake() => Handlers.Add(nameof(Hide), Hide);

    // Out of hiding by the interact key: the hidden player reads no input himself.
    protected override void Update()
    {
        if (camera is { activeSelf: true } && HeroPlayerScript.Instance is { isHiding: true } && Input.GetButtonUp(InputNames.Interact)) Hide();
    }

    public void Hide()
    {
        var now = Time.time;
        if (now < lastHidingTime + Gap) return;
        lastHidingTime = now;
        var player = HeroPlayerScript.Instance;
        var canvas = GameCanvas.Instance;
        if (player == null) return;
        canvas?.Blink();
        AudioManager.Instance?.Play_Audio_Hide();
        if (!player.isHiding)
        {
            player.isHiding = true;
            player.MainCamera?.SetActive(false);
            player.gameObject.SetActive(false);
            camera?.SetActive(true);
            canvas?.Hide_Warning();
            canvas?.Hide_GameUI();
            return;
        }
        player.isHiding = false;
        camera?.SetActive(false);
        player.MainCamera?.SetActive(true);
        player.gameObject.SetActive(true);
        canvas?.Show_GameUI();
    }
}
