using System.Numerics;
using Courtyard.Interaction;
using Dusklore;
using Engine.Core;

namespace Courtyard.Player;

// The tool-use motion when the player works on something: the clip, a puff and the tool's sound.
public sealed partial class FPSHandRotator
{
    public const string RepairClip = "RepairIKanim";
    public const string CleaningClip = "CleaningIKanim";
    public const string BuildingClip = "BuildingIKanim";

    /// <summary>How long a tool's puff stays in the world.</summary>
    public const float PuffSeconds = 2f;

    /// <summary>Plays the current tool's clip, puff and sound for <paramref name="type"/>; nothing while a clip still plays.</summary>
    public void AnimateHand(InteractionType type)
    {
        var clips = FPS_Hand_Animation;
        if (clips == null || clips.isPlaying) return;
        var sound = AudioManager.Instance;
        switch (Current_HandType)
        {
            case Hand_Type.Repair when type is InteractionType.Repair or InteractionType.None:
                if (HasAnim(RepairClip)) clips.Play(RepairClip);
                sound?.Play_Audio_Reparing();
                break;
            case Hand_Type.Clean when type == InteractionType.Clean && HasAnim(CleaningClip):
                clips.Play(CleaningClip);
                Puff(Particle_Cleaning, Point_Particle_Cleaning);
                sound?.Play_Audio_Cleaning();
                break;
            case Hand_Type.Build when type is InteractionType.None or InteractionType.Build:
                if (HasAnim(BuildingClip)) clips.Play(BuildingClip);
                Puff(Particle_Building, Point_Particle_Building);
                sound?.Play_Audio_Building();
                break;
        }
    }

    /// <summary>Whether the tool-use clip player has a clip of that name.</summary>
    public bool HasAnim(string name) => FPS_Hand_Animation?.GetClip(name) != null;

    void Puff(Func<World, GameObject>? effect, Transform? at)
    {
        if (effect == null || at == null) return;
        var world = gameObject.World;
        var puff = world.Instantiate(effect, at.position, Quaternion.Identity);
        world.Destroy(puff, PuffSeconds);
    }
}
