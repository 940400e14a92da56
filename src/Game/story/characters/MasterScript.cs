using Courtyard.Core;
using Courtyard.UI;
using Dusklore;
using Engine.Animation;
using Engine.Core;
using Engine.UI;

namespace Courtyard.Story;

/// <summary>
/// The master in front of the school: he teaches fight moves once he has met the player, asks for a
/// mission before a move that needs one, and demonstrates moves through his animator, whose events
/// make his training sounds. He does not turn to the player when he speaks.
/// </summary>
public sealed class MasterScript : MeetingCharacter
{
    public static MasterScript? Instance
    {
        get => Singleton<MasterScript>.Get();
        private set => Singleton<MasterScript>.Set(value);
    }

    /// <summary>Where the player stands while the master's shop is open.</summary>
    public Transform? LearningPoint;

    /// <summary>The master's animation controller; moves are shown through it.</summary>
    public Animator? animator;

    /// <summary>The mission panel's accept and cancel buttons.</summary>
    public Widget? Button_Accept;
    public Widget? Button_Cancel;

    /// <summary>During this tutorial step a mission cannot be turned down.</summary>
    public const int FirstMoveTutorial = 6;

    protected override IntKey MeetKey => CharacterKeys.MeetBeforeMaster;

    protected override bool TurnsToPlayer => false;

    protected override void Awake()
    {
        Instance = this;
        Handlers.Add(nameof(Hit), Hit);
        Handlers.Add(nameof(HypeAttack), HypeAttack);
        Handlers.Add(nameof(SwingEffect), SwingEffect);
        Handlers.Add(nameof(CameraAktivate), CameraAktivate);
        Handlers.Add(nameof(CameraDeaktivate), CameraDeaktivate);
    }

    protected override void OnDestroy() => Singleton<MasterScript>.Clear(this);

    protected override void OpenShop() => GameCanvas.Instance?.Show_Panel_MasterShop();

    /// <summary>The shop's leave button.</summary>
    public void Leave() => GameCanvas.Instance?.Hide_Panel_MasterShop();

    /// <summary>A move needs objective <paramref name="ID"/> done first: the master asks for it.</summary>
    public void AskForMission(int ID)
    {
        GameCanvas.Instance?.Show_MasterMissionPanel(ID);
        AudioManager.Instance?.Play_MasterNeedFavor();
        Button_Cancel?.SetActive(TutorialManager.Instance?.IsTutorialActive(FirstMoveTutorial) != true);
    }

    // Animation events of his demonstrations.
    public void Hit() => HitShout();

    public void HypeAttack() => HitShout();

    public void SwingEffect() => AudioManager.Instance?.Play_SwingSomeOne((int)Gender.Male);

    public void CameraAktivate()
    {
    }

    public void CameraDeaktivate()
    {
    }

    void HitShout()
    {
        var clips = AudioManager.Instance?.Audios_HitMale;
        if (clips == null || clips.Length == 0 || audioSource == null) return;
        var clip = clips[gameObject.World.Runtime.Rng.Range(0, clips.Length)];
        if (clip != null) audioSource.PlayOneShot(clip);
    }
}
