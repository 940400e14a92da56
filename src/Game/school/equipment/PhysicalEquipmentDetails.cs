using Courtyard.Core;
using Courtyard.UI;
using Dusklore;
using Engine.Audio;
using Engine.Core;
using Engine.Rendering;
using Engine.Settings;
using ClipPlayer = Engine.Animation.Animation;

namespace Courtyard.Equipment;

/// <summary>
/// The record on every placed object (and on each kind's template): its prices, its condition and
/// wear per use, what it is for, where a training student stands or is held, the piece a student
/// carries, and the save slot it lives in. Condition 0 or less is broken: the fault smoke shows.
/// </summary>
public sealed partial class PhysicalEquipmentDetails : Behaviour
{
    /// <summary>Coins; 0 means the kind is sold for <see cref="Gem"/> gems.</summary>
    public int Price;
    public int Gem;
    public int RepairingPrice;
    public int RequiredExperience;

    /// <summary>The object's save slot within its kind.</summary>
    public int equipmentIndex;

    public int Health = EquipmentKeys.NewHealth;
    public int TotalHealth = EquipmentKeys.NewHealth;

    /// <summary>The kind's name: the prefix of the slot keys.</summary>
    public string Name = "";

    /// <summary>Smoke shown while broken.</summary>
    public ParticleEffect? FaultParticle;

    /// <summary>Condition lost per use.</summary>
    public int Consumption = 4;

    /// <summary>A student trains on it, or walks to it to train.</summary>
    public bool isInUse;

    /// <summary>The student animation trigger of the exercise.</summary>
    public string animationTriggerId = "";

    /// <summary>The equipment's own motion (a swinging bag).</summary>
    public ClipPlayer? animation;

    public UsageType usageType;

    /// <summary>Where a training student stands, facing the equipment.</summary>
    public Transform? workingPoint;

    /// <summary>The student carries <see cref="portableObject"/> while training; it rests at <see cref="portableObjectReset"/>.</summary>
    public bool portable;
    public GameObject? portableObject;
    public Transform? portableObjectReset;

    /// <summary>Where a student is held while training (lying on a bench).</summary>
    public Transform? containerObjectForStudent;

    /// <summary>The object's picture in lists.</summary>
    public string sprite = "";

    public Skill skill = Skill.Normal;
    public AudioSource? audioSource;

    /// <summary>The use sound by gender: 0 male, 1 female.</summary>
    public AudioClip?[] clip = [];

    // The slot's condition key, kept so a use builds no text.
    string keyName = "";
    int keySlot = -1;
    IntKey healthKey;

    protected override void Awake()
    {
        if (animation == null)
        {
            foreach (var c in GetComponentsInChildren<ClipPlayer>(includeInactive: true))
            {
                if (c.gameObject == gameObject) continue;
                animation = c;
                break;
            }
            animation ??= GetComponent<ClipPlayer>();
        }
        audioSource ??= GetComponent<AudioSource>();
        if (clip.Length == 0 && AudioManager.Instance is { } sounds)
            clip = [First(sounds.Audios_SwingMale), First(sounds.Audios_SwingFemale)];
    }

    static AudioClip? First(AudioClip[] list) => list.Length > 0 ? list[0] : null;

    IntKey HealthKey
    {
        get
        {
            if (keySlot != equipmentIndex || !ReferenceEquals(keyName, Name))
            {
                healthKey = EquipmentKeys.Health(Name, equipmentIndex);
                keySlot = equipmentIndex;
                keyName = Name;
            }
            return healthKey;
        }
    }

    public bool IsBroken => Health <= 0;

    /// <summary>The slot's saved condition; the smoke follows it.</summary>
    public void LoadProfile()
    {
        Health = HealthKey.Get();
        if (FaultParticle == null) return;
        if (Health <= 0) FaultParticle.Play();
        else FaultParticle.Stop();
    }

    /// <summary>
    /// One use by a training student: wear, then the use sound and the equipment's motion. The use
    /// that breaks it is still heard; the next one is not and stops the exercise. The saved
    /// condition may go below 0, the one held never does.
    /// </summary>
    public void UseTheEquipment(Gender gender)
    {
        if (Consumption >= Health && FaultParticle != null && !FaultParticle.isPlaying) FaultParticle.Play();
        Health -= Consumption;
        HealthKey.Set(Health);
        Prefs.Save();
        if (Health < 0)
        {
            Health = 0;
            isInUse = false;
            StopAnimation();
            return;
        }
        var g = (int)gender;
        if (audioSource != null && !audioSource.isPlaying && g >= 0 && g < clip.Length && clip[g] is { } sound)
        {
            audioSource.clip = sound;
            audioSource.Play();
        }
        animation?.Play();
    }

    /// <summary>Back to full condition: the build effect, no more smoke.</summary>
    public void Fix(bool byPlayer)
    {
        // The prompt's line of the second verb offered the repair.
        if (byPlayer && GameCanvas.Instance?.Text_Info is { Length: > 2 } lines && lines[2] is { } second) second.text = "";
        Health = TotalHealth;
        HealthKey.Set(Health);
        Prefs.Save();
        InventoryManager.Instance?.MakeBuildEffect(transform.position);
        FaultParticle?.Stop();
    }

    /// <summary>The equipment's motion back to its first frame (a student left it).</summary>
    public void StopAnimation()
    {
        if (animation == null) return;
        animation.Stop();
        var first = animation.defaultClip == null ? null : animation.GetClip(animation.defaultClip);
        first?.Sample(animation.transform, 0);
    }
}
