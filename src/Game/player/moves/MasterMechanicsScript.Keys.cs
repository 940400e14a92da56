using Dusklore;
using Engine.Timing;
using Engine.Tweens;
using Engine.UI;

namespace Courtyard.Player;

// Mini-game 2: every second one of the keys is highlighted; pressing it (a click, or its letter
// on the keyboard) while it is lit counts, and each counted key fills the bar by 0.16. As many
// counted keys as there are keys win. A key that is not lit changes nothing.
public sealed partial class MasterMechanicsScript
{
    public const float KeyGap = 1f;
    public const float KeyStep = 0.16f;
    public const float KeyFillSeconds = 0.5f;

    /// <summary>The key buttons; each calls <see cref="Click_Mechanics3"/> with its own place in this list.</summary>
    public List<Button> Mechanic3_textToType = new();

    /// <summary>The keyboard key of each key button, same order; typing it is clicking the button.</summary>
    public List<Engine.Input.KeyCode> Mechanic3_keyboard = new();

    /// <summary>Correct keys so far.</summary>
    public int Index_Mechanic3;

    /// <summary>Key indices 0 to 5, filled at the first frame.</summary>
    public List<int> keyCodes = new();

    /// <summary>Game time of the last highlight change.</summary>
    public float lastTimeKeyChange;

    /// <summary>The highlighted key.</summary>
    public int selectedKeyCode;

    void ResetKeys()
    {
        SetFill(Mechanic3_filler, 0f);
        foreach (var key in Mechanic3_textToType) key.interactable = false;
    }

    void KeysFrame()
    {
        for (var i = 0; i < Mechanic3_keyboard.Count && i < Mechanic3_textToType.Count; i++)
            if (Engine.Input.Input.GetKeyDown(Mechanic3_keyboard[i]))
            {
                Click_Mechanics3(i);
                if (!isMechanicActive) return;
            }
        var now = Time.time;
        if (!(now - lastTimeKeyChange > KeyGap) || keyCodes.Count == 0) return;
        lastTimeKeyChange = now;
        foreach (var key in Mechanic3_textToType)
        {
            key.interactable = false;
            Tween.Kill(key);
            key.localScale = System.Numerics.Vector2.One;
        }
        selectedKeyCode = keyCodes[gameObject.World.Runtime.Rng.Range(0, keyCodes.Count)];
        if (Index_Mechanic3 < Mechanic3_textToType.Count && selectedKeyCode < Mechanic3_textToType.Count)
        {
            var lit = Mechanic3_textToType[selectedKeyCode];
            lit.interactable = true;
            Tween.Scale(lit, 1.5f, 0.25f).SetEase(Ease.Flash).SetLoops(-1, LoopType.Yoyo);
        }
    }

    /// <summary>A key of mini-game 2: counts when it is the lit one, within a second of lighting up.</summary>
    public void Click_Mechanics3(int i)
    {
        if (Time.time - lastTimeKeyChange < KeyGap && i == selectedKeyCode)
        {
            if (gameObject.World.Runtime.Rng.Range(0, 2) == 0)
            {
                AudioManager.Instance?.Play_Master_Success();
                MasterPerforms();
            }
            Pulse();
            if (Mechanic3_filler is { } bar)
            {
                // From where the bar stands now, even half-way through the last key's fill.
                var from = bar.fillAmount;
                Tween.Kill(bar);
                Tween.Fill(bar, from + KeyStep, KeyFillSeconds);
            }
            Index_Mechanic3++;
        }
        if (Index_Mechanic3 >= Mechanic3_textToType.Count && Mechanic3_textToType.Count > 0)
        {
            Index_Mechanic3 = 0;
            isMechanicActive = false;
            MoveManager.Instance?.BuyCertainly();
            Close_MechanicsAfterBuy();
        }
    }
}
