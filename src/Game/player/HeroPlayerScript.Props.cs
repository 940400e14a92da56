using System.Collections;
using Engine.Physics;
using Engine.Sequences;

namespace Courtyard.Player;

// Keys, the busy flag, putting a box down and the shop trigger.
public sealed partial class HeroPlayerScript
{
    public void SetHeroBusy(bool busy) => isHeroBusy = busy;

    public bool GetHeroBusy() => isHeroBusy;

    public int GetCurrentKey() => currentKeyIdinHands;

    public void Grab_Key(int ID) => Keys_Grabbed.Add(ID);

    /// <summary>Putting a box down: both colliders off for 0.2 s so the box leaves the body freely.</summary>
    public void RemovingBox() => StartSequence(RemovingBoxSteps());

    IEnumerator RemovingBoxSteps()
    {
        SetBodyColliders(false);
        yield return Wait.Seconds(0.2f);
        SetBodyColliders(true);
    }

    void SetBodyColliders(bool on)
    {
        if (CapsuleCollider != null) CapsuleCollider.enabled = on;
        if (characterController != null) characterController.enabled = on;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Shop")) isTriggeringWithShop = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag("Shop")) isTriggeringWithShop = false;
    }
}
