using Courtyard.Core;
using Courtyard.Story;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Physics;
using Engine.Rendering;

namespace Courtyard.Interaction;

/// <summary>
/// A note the player reads once: reading it shows its text on the note panel (the uncle's note
/// also tells the story it was found); putting it down makes it go.
/// </summary>
public sealed class NoteScript : Behaviour
{
    /// <summary>The uncle's note, which the story waits for.</summary>
    public const string UncleNoteName = "UncleNote";

    /// <summary>Not shown: the note's text comes from the texts table.</summary>
    public string noteText = "";

    public bool isReading;

    /// <summary>The note's visible sheet.</summary>
    public Shape? meshRenderer;

    protected override void Awake() => meshRenderer ??= GetComponentInChildren<Shape>();

    public void Read()
    {
        if (isReading || !gameObject.CompareTag(AdvancedGameManager.ItemTag)) return;
        if (AdvancedGameManager.Instance is { } manager) manager.CurrentMode = Mode.ReadingNote;
        isReading = true;
        Show(false);
        var canvas = GameCanvas.Instance;
        if (gameObject.name == UncleNoteName)
        {
            canvas?.Show_Note(Loc.Get(WordIDs.Note2));
            ObjectiveManager.Instance?.CheckObjectiveStatus(StoryWords.UncleNote, ObjectiveType.Count);
        }
        else canvas?.Show_Note(Loc.Get(WordIDs.Note));
        if (canvas == null) return;
        canvas.LastClickedArea = null;
        canvas.CurrentNote = this;
    }

    /// <summary>The note panel closed: the note is put down and goes, read once.</summary>
    public void Unread()
    {
        gameObject.tag = "Untagged";
        isReading = false;
        Show(true);
        gameObject.World.Destroy(gameObject);
    }

    void Show(bool shown)
    {
        if (meshRenderer != null) meshRenderer.enabled = shown;
        foreach (var c in GetComponents<Collider>()) c.enabled = shown;
    }
}
