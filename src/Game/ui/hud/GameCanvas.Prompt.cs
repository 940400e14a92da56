using Courtyard.Interaction;
using Engine.Localisation;
using Engine.UI;

namespace Courtyard.UI;

// The interaction prompt beside the crosshair, with the interact button, and the hold-progress ring.
// For now the prompt names the object; the verbs and their icons come with the full prompt.
public sealed partial class GameCanvas
{
    /// <summary>Line 0 names the object, line 1 the main action, line 2 the second action.</summary>
    public Text?[] Text_Info = new Text?[3];

    /// <summary>The hold-progress ring: 1 an untouched job, 0 a finished one.</summary>
    public Image? ImageToFill;

    /// <summary>Builds the prompt for <paramref name="item"/>; the player's look calls it while it rests there.</summary>
    public void Show_Warning(ItemScript item, string message)
    {
        SetLine(0, Loc.Get(item.Name));
        if (item.interactionType != InteractionType.None) Interact_Button?.SetActive(true);
    }

    /// <summary>Clears the prompt and hides the interact button.</summary>
    public void Hide_Warning()
    {
        for (var i = 0; i < Text_Info.Length; i++) SetLine(i, "");
        Interact_Button?.SetActive(false);
    }

    void SetLine(int line, string text)
    {
        if (line < Text_Info.Length && Text_Info[line] is { } t) t.text = text;
    }
}
