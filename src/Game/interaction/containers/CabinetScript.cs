using Dusklore;
using Engine.Core;
using Engine.Physics;
using ClipPlayer = Engine.Animation.Animation;

namespace Courtyard.Interaction;

/// <summary>A cabinet a scene event opens once, for good.</summary>
public sealed class CabinetScript : Behaviour
{
    public const string OpenClip = "Open";

    public bool isOpened;
    public GameObject? itemInCabinet;

    protected override void Awake() => Handlers.Add(nameof(Open), Open);

    protected override void Start() => Containers.SetInsideTakeable(itemInCabinet, false);

    public void Open()
    {
        if (isOpened) return;
        isOpened = true;
        AudioManager.Instance?.Play_Audio_Cabinet_Open();
        Containers.StopBlinks(gameObject);
        // The clip is the door's, a part of the cabinet.
        GetComponentInChildren<ClipPlayer>()?.Play(OpenClip);
        // Its sphere is what the player reached for; the inside is reached next.
        if (GetComponent<SphereCollider>() is { } reach) reach.enabled = false;
        StartSequence(Containers.Opened(gameObject, itemInCabinet));
    }
}
