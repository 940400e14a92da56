using System.Collections;
using Courtyard.UI;
using Engine.Physics;
using Engine.Sequences;
using ClipPlayer = Engine.Animation.Animation;

namespace Courtyard.Interaction;

// Notes to read and the old paper that crumbles away.
public sealed partial class ItemScript
{
    public const float OldPaperFold = 1.1f;
    public const float OldPaperFall = 2f;

    void ReadNote()
    {
        var note = GetComponent<NoteScript>();
        if (note == null) return;
        if (note.isReading)
        {
            GameCanvas.Instance?.Hide_Note();
            return;
        }
        note.Read();
        FireEvent();
    }

    // It folds, then drops free without its second part, and is gone.
    IEnumerator OldPaperSequence()
    {
        GetComponentInChildren<ClipPlayer>()?.Play();
        yield return Wait.Seconds(OldPaperFold);
        if (GetComponent<Rigidbody>() is { } body)
        {
            body.isKinematic = false;
            body.useGravity = true;
            body.constraints = RigidbodyConstraints.None;
        }
        if (transform.Children.Count > 1) transform.GetChild(1).gameObject.SetActive(false);
        yield return Wait.Seconds(OldPaperFall);
        DestroyObject();
    }
}
