using Engine.Core;

namespace Courtyard.Town;

/// <summary>Where a person's weapons hang and are held, for attack and defence; kept with the model, read by nothing yet.</summary>
public sealed class BodyPart : Component
{
    public Transform? WeaponAttackPutOffParent;
    public Transform? WeaponAttackPutOffTransform;
    public Transform? WeaponDefendPutOffParent;
    public Transform? WeaponDefendPutOffTransform;
    public Transform? WeaponAttackPutOnParent;
    public Transform? WeaponDefendPutOnParent;
    public Transform? WeaponAttackPutOnTransform;
    public Transform? WeaponDefendPutOnTransform;
}
