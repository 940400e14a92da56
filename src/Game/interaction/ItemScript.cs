using Courtyard.Core;
using Courtyard.Player;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.Timing;

namespace Courtyard.Interaction;

/// <summary>
/// An object the player can interact with: what the prompt shows (a name key and two verbs), the
/// story stages in which it exists, and the interaction its kind runs. Kinds whose behaviour
/// belongs to another component hand over to it. One file per family of kinds.
/// </summary>
public sealed partial class ItemScript : Behaviour
{
    /// <summary>No interaction of any item within this long of the previous one.</summary>
    public const float InteractionGap = 0.5f;

    public ItemType itemType = ItemType.Door;

    /// <summary>Text key of the item's name, the prompt's first line.</summary>
    public string Name = "";

    public InteractionType interactionType = InteractionType.Grab;
    public InteractionType interactionType2 = InteractionType.Grab;
    public SceneEvent eventToInvokeWhenInteract = new();
    public SceneEvent eventToInvokeWhenInteract2 = new();

    /// <summary>From this story stage on the object is gone.</summary>
    public int RemoveInStage = 100;

    /// <summary>Before this story stage the object is hidden.</summary>
    public int ShowIfStage = -1;

    public Hand_Type NeededHandType = Hand_Type.Any;

    /// <summary>An interacted item no longer takes the crosshair.</summary>
    public bool isInteracted;

    /// <summary>Optional picture (a dirt stain) whose opacity follows the hold progress.</summary>
    public Shape? sprite;

    /// <summary>A sword item that is the katana hall's daily katana rather than a free sword.</summary>
    public bool checkByTime;

    public float lastKataBellTime;

    /// <summary>Game time of the last press-and-hold step.</summary>
    public float lastTime;

    protected override void Awake()
    {
        Handlers.Add(nameof(ActivateCollidersAndRigidbody), ActivateCollidersAndRigidbody);
        Handlers.Add(nameof(DeactivateCollidersAndRigidbody), DeactivateCollidersAndRigidbody);
    }

    // The stage gate, once, at the first frame.
    protected override void Start()
    {
        var stage = StageManager.Instance?.CurrentStage ?? CoreKeys.Stage.Get();
        if (stage >= RemoveInStage) gameObject.World.Destroy(gameObject);
        else if (stage < ShowIfStage) gameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        var player = HeroPlayerScript.Instance;
        if (player != null && ReferenceEquals(player.InteractedItems, this)) player.InteractedItems = null;
    }

    /// <summary>
    /// Runs the interaction of the item's kind. <paramref name="isPlayer"/> is false when a helper
    /// student does the job; it only decides whether the job-done sound plays. Every item and helper
    /// shares the player's last interaction time, so nothing runs within half a second of anything.
    /// </summary>
    public void Interact(bool isPlayer)
    {
        var player = HeroPlayerScript.Instance;
        var now = Time.time;
        if (player != null)
        {
            if (now < player.LastInteractedTime + InteractionGap) return;
            player.LastInteractedTime = now;
        }
        GameCanvas.Instance?.Hide_Warning();
        RunKind(isPlayer);
        var outline = GetComponent<Outline>();
        if (outline.IsAlive()) outline!.enabled = false;
    }

    void FireEvent()
    {
        if (eventToInvokeWhenInteract.Calls.Count > 0) eventToInvokeWhenInteract.Invoke(gameObject.World);
    }

    void DestroyObject()
    {
        GetComponent<TakenOnce>()?.Taken();
        gameObject.World.Destroy(gameObject);
    }

    /// <summary>A refusal: a negative warning without shortcuts.</summary>
    static void Refuse(WordIDs text) => GameCanvas.Instance?.Show_Warning_Not(Loc.Get(text), false, 0, false, false, 0);
}
