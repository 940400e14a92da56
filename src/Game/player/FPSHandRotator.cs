using Courtyard.Interaction;
using Engine.Animation;
using Engine.Core;

namespace Courtyard.Player;

/// <summary>
/// The first-person hands and what they hold. For now the free hands (whose shapes are their
/// renderers), the current mode and its switch; the tools and their poses come with the hands.
/// </summary>
public sealed class FPSHandRotator : Behaviour
{
    public static FPSHandRotator? Instance
    {
        get => Singleton<FPSHandRotator>.Get();
        private set => Singleton<FPSHandRotator>.Set(value);
    }

    public GameObject? FPS_Hand_Free;

    /// <summary>The hands animator; disabled while the player is frozen.</summary>
    public Animator? FPS_Hand_Animator;

    public Hand_Type Current_HandType = Hand_Type.Free;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<FPSHandRotator>.Clear(this);

    /// <summary>Changes the hand mode; the katana stays in hand unless <paramref name="doit"/> forces it away.</summary>
    public void Switch_Hand(Hand_Type hand_Type, bool doit)
    {
        if (Current_HandType == Hand_Type.Sword && hand_Type != Hand_Type.Sword && !doit) return;
        if (hand_Type == Hand_Type.Any) return;
        Current_HandType = hand_Type;
    }

    /// <summary>Hides the first-person hands (seated at the desk).</summary>
    public void Hide_HandParent() => FPS_Hand_Free?.SetActive(false);

    public void Show_HandParent() => FPS_Hand_Free?.SetActive(true);

    /// <summary>The tool-use motion for a verb; the hands have no tool clips yet.</summary>
    public void AnimateHand(InteractionType type)
    {
    }
}
