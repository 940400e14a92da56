/*
 * Ties the sensitivity slider and the invert toggle to their stored entries: a change is saved at
 * once and passed to the live look or manager if there is one, while restoring sets only the
 * control.
 */
using Courtyard.Core;
using Courtyard.Player;
using Engine.Settings;
using Engine.UI;

namespace Courtyard.Frontend.Settings;

// The look: sensitivity and inverted vertical look.
public sealed partial class SettingsScript
{
    public void ChangeMouse(Slider slider)
    {
        SettingsKeys.MouseSensivity.Set(slider.value);
        Prefs.Save();
        if (TouchpadFPSLook.Instance is { } look) look.cachedMouseSensitivity = slider.value;
    }

    public void ChangeInvert(Toggle toggle)
    {
        SettingsKeys.InvertLook.Set(toggle.isOn ? 1 : 0);
        Prefs.Save();
        // On is stored as 1 but reaches the manager as the sign -1; off is stored as 0 and gives
        // 1.
        if (AdvancedGameManager.Instance is { } manager) manager.isInvert = toggle.isOn ? -1 : 1;
    }

    void RestoreMouse()
    {
        var slider = Slider_Mouse;
        if (slider == null) return;
        slider.onValueChanged.AddListener(_ => ChangeMouse(slider));
        // Set without notifying, since the listener above would save again the value just read.
        slider.SetValueWithoutNotify(SettingsKeys.MouseSensivity.Get());
    }

    void RestoreInvert()
    {
        var toggle = Toggle_InvertMouse;
        if (toggle == null) return;
        toggle.onValueChanged.AddListener(_ => ChangeInvert(toggle));
        toggle.SetIsOnWithoutNotify(SettingsKeys.InvertLook.Get() == 1);
    }
}
