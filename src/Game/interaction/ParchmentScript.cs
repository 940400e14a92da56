using System.Collections;
using System.Globalization;
using Engine.Core;
using Engine.Sequences;
using Engine.UI;

namespace Courtyard.Interaction;

/// <summary>The scene's parchments and the counter that shows how many are taken, for a few seconds after each find.</summary>
public sealed class ParchmentScript : Behaviour
{
    public const float CounterShown = 3f;

    public static ParchmentScript? Instance
    {
        get => Singleton<ParchmentScript>.Get();
        private set => Singleton<ParchmentScript>.Set(value);
    }

    public List<ParchmentItem> Parchments = new();
    public Text? Text_Toplanan_Count;
    public Widget? Panel_Parchment;

    SequenceHandle? showing;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<ParchmentScript>.Clear(this);

    /// <summary>Counts the taken ones ("3/10") and shows the counter.</summary>
    public void CheckThemAll()
    {
        // The saved flag counts a taken parchment even once its object is gone.
        var taken = Parchments.Count(p => p != null && InteractionKeys.Parchment(p.ID).Get() == 1);
        if (Text_Toplanan_Count != null)
            Text_Toplanan_Count.text = taken.ToString(CultureInfo.InvariantCulture) + "/" + Parchments.Count.ToString(CultureInfo.InvariantCulture);
        StopSequence(showing);
        showing = StartSequence(ShowCounter());
    }

    IEnumerator ShowCounter()
    {
        Panel_Parchment?.SetActive(true);
        yield return Wait.Seconds(CounterShown);
        Panel_Parchment?.SetActive(false);
        showing = null;
    }
}
