using System.Globalization;
using System.Numerics;
using Courtyard.Office;
using Courtyard.Player;
using Courtyard.UI;
using Dusklore;
using Engine.Core;
using Engine.Logging;
using Engine.Physics;

namespace Courtyard.Interaction;

/// <summary>
/// A box or trash bag the player carries before him and throws: a bin takes one thrown into it,
/// and one thrown far from the school's office is cleared away a moment later.
/// </summary>
public sealed class BoxScript : Behaviour
{
    /// <summary>Where a carried box sits in the player's view.</summary>
    public static readonly Vector3 HeldPosition = new(0, -0.3f, 0.4f);

    public const float ThrowImpulse = 3f;

    /// <summary>A box thrown farther than this from the office is cleared away.</summary>
    public const float OfficeReach = 8f;

    public const float ClearDelay = 3f;

    public bool isHolding;

    /// <summary>Its body: kinematic while held, dynamic once thrown.</summary>
    public Rigidbody? rigidbody;

    /// <summary>Its scale as it lies.</summary>
    public Vector3 initialSize = Vector3.One;

    /// <summary>The uniform scale it has in the hands, a trash bag's and any other box's.</summary>
    public float heldScaleTrashBag = 35f;
    public float heldScale = 0.5f;

    protected override void Awake() => rigidbody ??= GetComponent<Rigidbody>();

    protected override void Start() => initialSize = transform.localScale;

    public void Interact()
    {
        var player = HeroPlayerScript.Instance;
        if (player == null) return;
        if (!isHolding && !player.isHoldingBox) PickUp(player);
        else if (isHolding && player.isHoldingBox) Throw(player);
    }

    void PickUp(HeroPlayerScript player)
    {
        isHolding = true;
        var trashBag = GetComponent<ItemScript>()?.Name == ItemScript.TrashBagName;
        transform.localScale = new Vector3(trashBag ? heldScaleTrashBag : heldScale);
        player.isHoldingBox = true;
        SetBody(held: true);
        var view = TouchpadFPSLook.Instance?.transform;
        transform.SetParent(view, worldPositionStays: false);
        transform.localRotation = Quaternion.Identity;
        transform.localPosition = HeldPosition;
        FPSHandRotator.Instance?.Switch_Hand(Hand_Type.Free, false);
        AudioManager.Instance?.Play_Item_Grab();
        GameCanvas.Instance?.Show_GrabButton();
    }

    void Throw(HeroPlayerScript player)
    {
        isHolding = false;
        GameCanvas.Instance?.Interact_Button?.SetActive(false);
        transform.localScale = initialSize;
        player.isHoldingBox = false;
        SetBody(held: false);
        player.RemovingBox();
        rigidbody?.AddForce(ThrowImpulse * (transform.forward + transform.up), ForceMode.Impulse);
        transform.SetParent(null, worldPositionStays: true);
        AudioManager.Instance?.Play_Item_Grab();
        var office = ShopOrganizer.Instance;
        if (office == null) return;
        var distance = Vector3.Distance(transform.position, office.transform.position);
        Debug.Log("BoxScript: thrown " + distance.ToString("0.0", CultureInfo.InvariantCulture) + " m from the office.");
        if (distance > OfficeReach) gameObject.World.Destroy(gameObject, ClearDelay);
    }

    void SetBody(bool held)
    {
        if (rigidbody != null)
        {
            rigidbody.isKinematic = held;
            rigidbody.useGravity = !held;
        }
        if (GetComponent<BoxCollider>() is { } box) box.enabled = !held;
    }
}
