using System.Collections;
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Player;
using Dusklore;
using Engine.Core;
using Engine.Sequences;
using Engine.UI;

namespace Courtyard.UI;

// Reading a note: the note sets the reading mode, the panel shows its text a moment later.
public sealed partial class GameCanvas
{
    /// <summary>Game seconds between picking a note up and its panel.</summary>
    public const float NoteDelay = 0.25f;

    public Widget? Panel_Note;
    public Text? Panel_Note_Text;

    /// <summary>The note being read (set by the note).</summary>
    public NoteScript? CurrentNote;

    SequenceHandle? noteShowing;

    public void Show_Note(string text)
    {
        StopSequence(noteShowing);
        noteShowing = StartSequence(ShowNoteNow(text));
    }

    IEnumerator ShowNoteNow(string text)
    {
        yield return Wait.Seconds(NoteDelay);
        noteShowing = null;
        Hide_GameUI();
        if (Panel_Note != null) Panels.Show(Panel_Note, null, PlayerFreeze.Player);
        if (Panel_Note_Text != null) Panel_Note_Text.text = text ?? "";
        AudioManager.Instance?.Play_Note_Reading();
    }

    /// <summary>Done reading: free mode, the play interface and the player back, the note put down.</summary>
    public void Hide_Note()
    {
        StopSequence(noteShowing);
        noteShowing = null;
        if (AdvancedGameManager.Instance is { } manager) manager.CurrentMode = Mode.Free;
        Show_GameUI();
        if (Panel_Note != null) Panels.Hide(Panel_Note);
        if (CurrentNote.IsAlive()) CurrentNote!.Unread();
        CurrentNote = null;
        if (Panel_Note_Text != null) Panel_Note_Text.text = "";
        AudioManager.Instance?.Play_Item_Close();
    }

    public void Click_ShowNote()
    {
        Hide_GameUI();
        HeroPlayerScript.Instance?.DeactivatePlayer();
    }
}
