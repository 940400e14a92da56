using System.Collections;
using System.Numerics;
using Courtyard.Core;
using Courtyard.Opponents.Looks;
using Courtyard.Player;
using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Engine.Navigation;
using Engine.Physics;
using Engine.Sequences;
using Engine.Settings;
using Engine.Tweens;
using Board = Dusklore.AudioManager;
using Speech = Farwalk.SpeechManager;

namespace Courtyard.Opponents;

/// <summary>
/// The leader standing before a rival school's door. He talks when spoken to; hit once a day, he
/// calls his school's students out of the door, threatens, and goes inside until the next day.
/// </summary>
public sealed class RivalSchoolManScript : Behaviour
{
    public const int HitDamage = 10;
    public const float TalkTurnSeconds = 0.5f;
    public const float AlertTurnSeconds = 1f;
    public const float HideAfter = 1.5f;
    public const float GoneAfterWalking = 2.5f;

    static readonly string[] RealizeTriggers = ["Realize1", "Realize2"];
    static readonly int SpeedHash = Animator.StringToHash("Speed");

    public Gender gender;

    /// <summary>The text key of his name in the speech box.</summary>
    public string Name = "";

    /// <summary>Text keys of what he says when spoken to.</summary>
    public List<string> MeetingConversations = new();

    public int SchoolIndex;

    /// <summary>Text keys of his threats when hit.</summary>
    public List<string> TreatConversations = new();

    public AudioSource? AudioSource;
    public SchoolStudentSpawnerDoor? SchoolStudentSpawnerDoor;

    /// <summary>The outfit: uniform (0), belt (1), a female outfit's second belt-coloured part (2).</summary>
    public MaterialRenderer? rendererUst;

    public bool getHittedToday;

    /// <summary>Where he walks to hide after a hit.</summary>
    public Transform? hidingArea;

    public Vector3 standingArea;

    /// <summary>His facing, as Euler angles.</summary>
    public Vector3 standingRotation;

    public Animator? animator;
    public NavMeshAgent? agent;

    Collider? body;

    // His place is the one the scene gave him, so a leader hidden before his first frame still
    // comes back to it.
    protected override void Awake()
    {
        standingArea = transform.position;
        standingRotation = transform.eulerAngles;
        animator ??= GetComponent<Animator>();
        agent ??= GetComponent<NavMeshAgent>();
        AudioSource ??= GetComponent<AudioSource>();
        body = GetComponent<Collider>();
        Handlers.Add(nameof(Hit), Hit);
    }

    protected override void Start()
    {
        animator?.SetInteger("SchoolId", SchoolIndex);
        Dress();
        if (OpponentKeys.RivalGrasshopperHitted(SchoolIndex).Get() != 0) gameObject.SetActive(false);
    }

    protected override void Update() => animator?.SetFloat(SpeedHash, agent != null && agent.enabled ? agent.velocity.Length() : 0);

    // A rival fighter's colours: the school's on the uniform, a belt drawn from the rival belts.
    void Dress()
    {
        var manager = AdvancedGameManager.Instance;
        var outfit = rendererUst?.materials ?? [];
        if (manager == null || outfit.Length == 0) return;
        var schools = manager.Schools;
        if (SchoolIndex >= 0 && SchoolIndex < schools.Count) outfit[0].color = schools[SchoolIndex].SchoolColor;
        var belts = manager.ColorsRivalKusak;
        if (belts.Length == 0) return;
        var rng = Rng.Game;
        if (gender == Gender.Female && outfit.Length > 2) outfit[2].color = belts[rng.Range(0, belts.Length)];
        if (outfit.Length > 1) outfit[1].color = belts[rng.Range(0, belts.Length)];
    }

    /// <summary>The player speaks to him: one of his lines, facing the player.</summary>
    public void Talk()
    {
        Board.Instance?.Play_NPCTalk();
        if (HeroPlayerScript.Instance is { } player)
        {
            var at = player.transform.position;
            Tween.LookAt(transform, new Vector3(at.X, transform.position.Y, at.Z), TalkTurnSeconds).SetEase(Ease.Linear);
        }
        Say(MeetingConversations);
    }

    /// <summary>The player's blow: once a day it starts the door fight and sends him inside.</summary>
    public void GetDamage()
    {
        if (getHittedToday) return;
        var rng = Rng.Game;
        animator?.SetTrigger(RealizeTriggers[rng.Range(0, RealizeTriggers.Length)]);
        if (HeroPlayerScript.Instance is { } player) Tween.LookAt(transform, player.transform.position, AlertTurnSeconds);
        Voice(SoundType.Realize);
        SchoolStudentSpawnerDoor?.SpawnStudentsToFight();
        Say(TreatConversations);
        StartSequence(Hide());
        OpponentKeys.RivalGrasshopperHitted(SchoolIndex).Set(1);
        Prefs.Save();
        getHittedToday = true;
    }

    IEnumerator Hide()
    {
        yield return Wait.Seconds(HideAfter);
        if (body != null) body.enabled = false;
        if (agent != null)
        {
            agent.enabled = true;
            if (hidingArea != null) agent.SetDestination(hidingArea.position);
        }
        yield return Wait.Seconds(GoneAfterWalking);
        gameObject.SetActive(false);
    }

    /// <summary>His strike (an animation event): it lands whatever the player's guard.</summary>
    public void Hit()
    {
        Voice(SoundType.Hit);
        HeroPlayerScript.Instance?.GetDamage(HitDamage);
    }

    /// <summary>A new day: back at his place, standing guard.</summary>
    public void Appear()
    {
        if (body != null) body.enabled = true;
        if (agent != null) agent.enabled = false;
        transform.SetPositionAndRotation(standingArea, Euler.FromEuler(standingRotation));
        gameObject.SetActive(true);
    }

    void Say(List<string> lines)
    {
        if (lines.Count == 0) return;
        var line = lines[Rng.Game.Range(0, lines.Count)];
        Speech.Instance?.Show_Speach(line, Name, gameObject, 0);
    }

    void Voice(SoundType type)
    {
        var board = Board.Instance;
        if (board == null || AudioSource == null) return;
        var female = gender == Gender.Female;
        var clips = type == SoundType.Hit
            ? female ? board.Audios_HitFemale : board.Audios_HitMale
            : female ? board.Audios_RealizeFemale : board.Audios_RealizeMale;
        if (clips.Length == 0) return;
        AudioSource.clip = clips[Rng.Game.Range(0, clips.Length)];
        AudioSource.Play();
    }
}
