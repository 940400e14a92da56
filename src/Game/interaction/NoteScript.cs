using Engine.Core;
using Engine.Logging;

namespace Courtyard.Interaction;

/// <summary>
/// A note the player can read. For now it only marks itself as being read; the note panel and
/// the story notes come with the notes.
/// </summary>
public sealed class NoteScript : Behaviour
{
    public string noteText = "";
    public bool isReading;

    public void Read()
    {
        isReading = true;
        Debug.Log("NoteScript: Read " + gameObject.name + "; the note panel comes with the notes.");
    }

    /// <summary>The note panel closed: no longer being read.</summary>
    public void Unread()
    {
        isReading = false;
        Debug.Log("NoteScript: Unread " + gameObject.name + "; the note stays until the notes come.");
    }
}
