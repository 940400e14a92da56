using Courtyard.Core;
using Courtyard.Player;
using Courtyard.UI;
using Dusklore;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Timing;

namespace Courtyard.Interaction;

/// <summary>
/// An object the player can interact with: what the prompt shows (a name key and two verbs), the
/// story stages in which it exists, and the interaction its kind runs. Kinds whose behaviour
/// belongs to another component hand over to it.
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

    public bool checkByTime;
    public float lastKataBellTime;

    /// <summary>Game time of the last press-and-hold step.</summary>
    public float lastTime;

    protected override void Awake()
    {
        Handlers.Add(nameof(ActivateCollidersAndRigidbody), ActivateCollidersAndRigidbody);
        Handlers.Add(nameof(DeactivateCollidersAndRigidbody), DeactivateCollidersAndRigidbody);
    }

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
    /// student does the job; it only decides whether the job-done sound plays.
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

    void RunKind(bool isPlayer)
    {
        switch (itemType)
        {
            case ItemType.Door:
                GetComponent<DoorScript>()?.TryToOpen(false);
                break;
            case ItemType.Bed:
                if (TouchpadFPSLook.Instance is { enabled: true })
                {
                    StartSequence(SleepSequence());
                    FireEvent();
                }
                break;
            case ItemType.MultipleTime:
                FireEvent();
                if (isPlayer) AudioManager.Instance?.Play_Audio_PressAndHoldMaintainDone();
                gameObject.World.Destroy(gameObject);
                break;
            case ItemType.ManagerTable:
                Courtyard.Office.ManagerTableScript.Instance?.TooglePlayer();
                break;
            case ItemType.Fan:
                FireEvent();
                break;
            case ItemType.Seller:
                GetComponent<Courtyard.Story.SellerScript>()?.Talk();
                break;
            case ItemType.Master:
                GetComponent<Courtyard.Story.MasterScript>()?.Talk();
                break;
            case ItemType.Smuggler:
                GetComponent<Courtyard.Story.SmugglerScript>()?.Talk();
                break;
            case ItemType.Sword when !checkByTime:
                FPSHandRotator.Instance?.Switch_Hand(Hand_Type.Sword, false);
                break;
        }
    }

    void FireEvent()
    {
        if (eventToInvokeWhenInteract.Calls.Count > 0) eventToInvokeWhenInteract.Invoke(gameObject.World);
    }

    /// <summary>The dirt stain fades with the hold progress, never below 0.15.</summary>
    public void UpdateSprite()
    {
        var ring = GameCanvas.Instance?.ImageToFill;
        if (sprite == null || ring == null) return;
        sprite.color = sprite.color.WithAlpha(Math.Max(0.15f, ring.fillAmount));
    }

    /// <summary>Bound to scene events: the object becomes an item again, with its colliders and body.</summary>
    public void ActivateCollidersAndRigidbody()
    {
        transform.localScale = System.Numerics.Vector3.One;
        foreach (var c in GetComponentsInChildren<Collider>(includeInactive: true)) c.enabled = true;
        gameObject.tag = "Item";
        if (GetComponent<Rigidbody>() is { } body)
        {
            body.isKinematic = false;
            body.useGravity = true;
        }
    }

    /// <summary>Bound to scene events: colliders off and no longer an item; the body held still.</summary>
    public void DeactivateCollidersAndRigidbody()
    {
        foreach (var c in GetComponentsInChildren<Collider>(includeInactive: true)) c.enabled = false;
        gameObject.tag = "Untagged";
        if (GetComponent<Rigidbody>() is { } body)
        {
            body.isKinematic = true;
            body.useGravity = false;
        }
    }
}
