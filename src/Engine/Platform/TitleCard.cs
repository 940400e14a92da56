using Engine.Core;
using Engine.Rendering;
using Engine.Timing;
using Engine.UI;

namespace Engine.Platform;

/// <summary>
/// What plays where a video would: a full-screen card with a title, shown for
/// <see cref="duration"/> real seconds, that then raises <see cref="ended"/> as a video's end
/// does. <see cref="Skip"/> ends it at once (with the event), <see cref="Stop"/> takes it away
/// without. The card is the canvas's, so the window draws it and a headless run only counts time.
/// </summary>
public sealed class TitleCard : Behaviour
{
    public string title = "";

    /// <summary>Real seconds the card shows (a video plays in real time, paused or not).</summary>
    public float duration = 4f;

    public bool playOnAwake = true;
    public Color background = Color.Black;
    public Color textColor = Color.White;

    /// <summary>Raised once per play, when the time is up or the card is skipped.</summary>
    public event Action<TitleCard>? ended;

    /// <summary>Raised at each press on the card (it covers the interface, so the press is the card's).</summary>
    public event Action<TitleCard>? pressed;

    Panel? card;
    Text? caption;
    float shown;

    public bool isPlaying { get; private set; }

    /// <summary>Real seconds the current play has shown.</summary>
    public float time => shown;

    protected internal override void Awake()
    {
        if (playOnAwake) Play();
    }

    public void Play()
    {
        shown = 0;
        isPlaying = true;
        Show();
    }

    /// <summary>Ends the card now, as if its time were up.</summary>
    public void Skip()
    {
        if (isPlaying) End();
    }

    /// <summary>Takes the card away without the end event.</summary>
    public void Stop()
    {
        isPlaying = false;
        Hide();
    }

    protected internal override void Update()
    {
        if (!isPlaying) return;
        // The title may be set after the card began (by whoever created it).
        if (caption != null) caption.text = title;
        shown += Time.unscaledDeltaTime;
        if (shown >= duration) End();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Hide();

    void End()
    {
        isPlaying = false;
        Hide();
        ended?.Invoke(this);
    }

    void Show()
    {
        if (card != null) return;
        var root = Canvas.Of(gameObject.World).Root;
        // Added last, so it covers the rest of the interface and takes the presses on it.
        card = root.Add(new Panel("TitleCard") { color = background });
        card.Stretch();
        card.PointerDown += _ => pressed?.Invoke(this);
        caption = card.Add(new Text("TitleCard_Text", title) { color = textColor, fontSize = 72, alignment = TextAlign.Center });
        caption.Stretch();
    }

    void Hide()
    {
        if (card == null) return;
        card.Parent?.Remove(card);
        card = null;
        caption = null;
    }
}
