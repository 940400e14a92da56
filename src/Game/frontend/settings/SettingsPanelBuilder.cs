using System.Numerics;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Frontend.Settings;

/// <summary>
/// Builds the settings panel (hidden) under a screen's widget, with its <see cref="SettingsScript"/>.
/// The menu and the town each build one; a screen that offers settings shows it with
/// <see cref="SettingsScript.Show_Settings"/> and says what its close button does.
/// </summary>
public static class SettingsPanelBuilder
{
    public const float Width = 1040;
    public const float Height = 920;
    const float RowTop = 140;
    const float RowStep = 90;
    const float LabelX = 60;
    const float ControlX = 520;
    const float ControlWidth = 460;

    static readonly Color Backing = new(0.07f, 0.08f, 0.12f, 0.96f);
    static readonly Color CloseColour = new(0.5f, 0.16f, 0.14f);

    /// <param name="parent">The screen's widget the panel is put on, centred.</param>
    /// <param name="close">What the close button does; hiding the panel when null.</param>
    public static SettingsScript Build(World world, Widget parent, Action? close = null)
    {
        var panel = parent.Add(new Panel("Panel_Settings") { color = Backing });
        panel.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(Width, Height));
        panel.Add(new Text("Text_SettingsTitle", Loc.ToUpper(Loc.Get(WordIDs.Settings_Title))) { fontSize = 52, alignment = TextAlign.Center })
            .At(0, 34, Width, 70);

        var quality = Row(panel, 0, WordIDs.Settings_Quality, new Dropdown("DropDown_Quality"));
        var screen = Row(panel, 1, WordIDs.Settings_ScreenMode, new Dropdown("DropDown_ScreenMode"));
        var data = FrontendData.Of(world.Runtime);
        var mouse = Row(panel, 2, WordIDs.Settings_Sensitivity, new Slider("Slider_Mouse", data.LookSensitivityMin, data.LookSensitivityMax, 0.6f));
        var sound = Row(panel, 3, WordIDs.Settings_SoundFX, new Slider("Slider_SoundFX", 0f, 1f, 1f));
        var music = Row(panel, 4, WordIDs.Settings_Music, new Slider("Slider_Music", 0f, 1f, 0.5f));
        var invert = Row(panel, 5, WordIDs.Settings_InvertLook, new Toggle("Toggle_InvertMouse"));
        var language = Row(panel, 6, WordIDs.Settings_Language, new Dropdown("DropDown_Language"));

        var closeButton = panel.Add(new Button("Button_CloseSettings", Loc.Get(WordIDs.Button_Close)));
        closeButton.background.color = CloseColour;
        closeButton.At((Width - 320) / 2, Height - 120, 320, 84);
        panel.SetActive(false);

        var script = new GameObject(world, "SettingsScript").AddComponent<SettingsScript>(s =>
        {
            s.Panel_Settings = panel;
            s.DropDown_Quality = quality;
            s.DropDown_ScreenMode = screen;
            s.Slider_Mouse = mouse;
            s.Slider_SoundFX = sound;
            s.Slider_Music = music;
            s.Toggle_InvertMouse = invert;
            s.DropDown_Language = language;
        });
        closeButton.onClick.AddListener(close ?? script.Hide_Settings);
        return script;
    }

    static T Row<T>(Panel panel, int row, WordIDs label, T control) where T : Widget
    {
        var y = RowTop + row * RowStep;
        panel.Add(new Text("Label_" + control.name, Loc.Get(label)) { fontSize = 34 }).At(LabelX, y + 8, ControlX - LabelX - 20, 50);
        panel.Add(control);
        // Sliders and toggles keep their own height, centred on the row.
        var height = control is Dropdown ? 64f : control.sizeDelta.Y;
        var width = control is Toggle ? height : ControlWidth;
        control.At(ControlX, y + (64 - height) / 2, width, height);
        return control;
    }
}
