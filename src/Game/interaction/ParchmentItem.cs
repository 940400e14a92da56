using Courtyard.Story;
using Dusklore;
using Engine.Core;
using Engine.Settings;

namespace Courtyard.Interaction;

/// <summary>A parchment to collect, taken once for good: a taken one is gone at every later start.</summary>
public sealed class ParchmentItem : Behaviour
{
    public int ID;
    public bool isGrabbed;

    protected override void Awake()
    {
        if (InteractionKeys.Parchment(ID).Get() != 1) return;
        isGrabbed = true;
        gameObject.SetActive(false);
    }

    public void Grabbed()
    {
        isGrabbed = true;
        InteractionKeys.Parchment(ID).Set(1);
        Prefs.Save();
        ParchmentScript.Instance?.CheckThemAll();
        AudioManager.Instance?.Play_ObjectiveCompleted();
    }
}
