using Engine.Core;
using Engine.Physics;
using ClipPlayer = Engine.Animation.Animation;

namespace Courtyard.Interaction;

/// <summary>A chest closed by a padlock; it opens for good when the padlock is picked.</summary>
public sealed class ChestScript : Behaviour
{
    public const string CoverClip = "Chest_Cover_Open";

    public bool isOpened;

    /// <summary>The lid, with the opening clip.</summary>
    public GameObject? Cover;

    /// <summary>What the player reaches for while it is shut.</summary>
    public Collider? collider;

    public LockManager? Lock;
    public GameObject? itemInChest;

    protected override void Start() => Containers.SetInsideTakeable(itemInChest, false);

    /// <summary>The padlock gave way: the lid lifts and the inside can be taken.</summary>
    public void OpenChest()
    {
        if (Lock != null) Lock.enabled = false;
        if (collider != null) collider.enabled = false;
        isOpened = true;
        Cover?.GetComponent<ClipPlayer>()?.Play(CoverClip);
        Containers.SetInsideTakeable(itemInChest, true);
    }
}
