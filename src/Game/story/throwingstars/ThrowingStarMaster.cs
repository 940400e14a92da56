using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Engine.Physics;
using Engine.UI;

namespace Courtyard.Story;

/// <summary>
/// The throwing-star expert and his game: for a fee the player throws a few stars at his turning
/// board from the throwing spot; enough points win the purse he tosses over, and the best score
/// is kept. One file per step: the talk, the game, and its result.
/// </summary>
public sealed partial class ThrowingStarMaster : Behaviour
{
    /// <summary>The text key of his name.</summary>
    public string Name = "";

    public string[] MeetingConversations = [];
    public int MeetingConversationIndex;

    /// <summary>Where the player stands to throw.</summary>
    public Transform? arenaStartingPoint;

    public static ThrowingStarMaster? Instance
    {
        get => Singleton<ThrowingStarMaster>.Get();
        private set => Singleton<ThrowingStarMaster>.Set(value);
    }

    /// <summary>The fee in coins.</summary>
    public int neededCoin = 25;

    public AudioClip?[] audio_Meeting_Converations = [];
    public AudioClip?[] audio_Dodge_Angry = [];
    public string[] Conversations_Dodge_Angry = [];
    public AudioClip?[] audio_FailKidding = [];
    public string[] Conversations_FailKidding = [];
    public AudioClip?[] audio_VictorySadness = [];
    public string[] Conversations_VictorySadness = [];
    public AudioSource? audioSource;

    /// <summary>Stars thrown in this game.</summary>
    public int throwingIndex;

    /// <summary>Points that win.</summary>
    public int totalNeededPoint = 48;

    public int currentPoint;

    /// <summary>Stars a game allows.</summary>
    public int totalStarCount = 6;

    /// <summary>The score board's line: points, a slash, the points needed.</summary>
    public Text? Text_CurentResult;

    public Animator? animator;

    /// <summary>One picture per star left.</summary>
    public List<Widget> StarImages = new();

    /// <summary>The purse a win tosses to the player.</summary>
    public Func<World, GameObject>? MoneyBag;

    public float LastDodgingTime;

    public AudioSource? audioSource_RotatingBoard;
    public Transform? RotatingBoard;

    /// <summary>His hand, the purse's place in it, and where the purse lands.</summary>
    public Transform? Hand, HandPoint, MoneyBagPoint;

    protected override void Awake()
    {
        Instance = this;
        audioSource ??= GetComponent<AudioSource>();
        animator ??= GetComponent<Animator>();
        // Far in the past, so the first star that hits him makes him dodge.
        LastDodgingTime = -DodgeGap;
    }

    protected override void OnDestroy() => Singleton<ThrowingStarMaster>.Clear(this);

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag("Player")) Farwalk.SpeechManager.Instance?.HideSpeechNow();
    }

    /// <summary>Shows as many star pictures as stars are left.</summary>
    public void UpdateStarImages()
    {
        foreach (var image in StarImages) image.SetActive(false);
        var left = Math.Clamp(totalStarCount - throwingIndex, 0, StarImages.Count);
        for (var i = 0; i < left; i++) StarImages[i].SetActive(true);
    }
}
