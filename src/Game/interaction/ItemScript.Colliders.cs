using Courtyard.Core;
using Courtyard.Town;
using Courtyard.UI;
using Engine.Physics;

namespace Courtyard.Interaction;

// Switching an object in and out of play from scene events, and the stain that fades as it is cleaned.
public sealed partial class ItemScript
{
    public const float BlinkSpeed = 2f;
    public const float SpriteFloor = 0.15f;

    /// <summary>The dirt stain fades with the hold progress, never below <see cref="SpriteFloor"/>.</summary>
    public void UpdateSprite()
    {
        var ring = GameCanvas.Instance?.ImageToFill;
        if (sprite == null || ring == null) return;
        sprite.color = sprite.color.WithAlpha(Math.Max(SpriteFloor, ring.fillAmount));
    }

    /// <summary>Bound to scene events: the object becomes an item again, with its colliders and body.</summary>
    public void ActivateCollidersAndRigidbody()
    {
        transform.localScale = System.Numerics.Vector3.One;
        foreach (var c in GetComponentsInChildren<Collider>(includeInactive: true)) c.enabled = true;
        gameObject.tag = AdvancedGameManager.ItemTag;
        if (GetComponent<Rigidbody>() is { } body)
        {
            body.isKinematic = false;
            body.useGravity = true;
        }
        if (AdvancedGameManager.Instance is { blinkOnInteractableObjects: true })
            SetBlinks(BlinkSpeed);
    }

    /// <summary>Bound to scene events: colliders off and no longer an item; the body held still.</summary>
    public void DeactivateCollidersAndRigidbody()
    {
        foreach (var c in GetComponentsInChildren<Collider>(includeInactive: true)) c.enabled = false;
        gameObject.tag = AdvancedGameManager.UntaggedTag;
        SetBlinks(0f);
        if (GetComponent<Rigidbody>() is { } body)
        {
            body.isKinematic = true;
            body.useGravity = false;
        }
    }

    void SetBlinks(float speed)
    {
        foreach (var blink in GetComponentsInChildren<BlinkEffect>(includeInactive: true)) blink.speed = speed;
    }
}
