using System.Numerics;
using Courtyard.Core;
using Engine.Core;

namespace Courtyard.Town;

/// <summary>
/// Shows only what is near the player: every few seconds the objects under its control are shown
/// within <see cref="Range"/> and hidden beyond it, the townspeople with them (though a night keeps
/// near ones as the town routine left them), and the home is shown while the player is in it.
/// </summary>
public sealed class EasyObjectActivatorByDistance : Behaviour
{
    public const float FirstCheck = 1f;
    public const float StartingRange = 65f;

    public static EasyObjectActivatorByDistance? Instance
    {
        get => Singleton<EasyObjectActivatorByDistance>.Get();
        private set => Singleton<EasyObjectActivatorByDistance>.Set(value);
    }

    /// <summary>The house, shown while the player is inside.</summary>
    public GameObject? Home;

    /// <summary>Distances count from here: the player.</summary>
    public Transform? Actor;

    public float CheckingTime = 3f;
    public float Range = 60f;
    public List<GameObject> ObjectsToCheck = new();

    /// <summary>Shown objects with this tag join the list at each check; empty for none.</summary>
    public string TagForActivationByDistance = "";

    readonly List<GameObject> tagged = new();

    protected override void Awake()
    {
        Instance = this;
        Handlers.Add(nameof(CheckDistances), CheckDistances);
    }

    protected override void OnDestroy() => Singleton<EasyObjectActivatorByDistance>.Clear(this);

    protected override void Start()
    {
        Range = StartingRange;
        InvokeRepeating(nameof(CheckDistances), FirstCheck, CheckingTime);
    }

    public void CheckDistances()
    {
        if (Actor == null) return;
        var at = Actor.position;
        if (TagForActivationByDistance.Length > 0)
        {
            gameObject.World.FindAllWithTag(TagForActivationByDistance, tagged);
            foreach (var go in tagged)
                if (!ObjectsToCheck.Contains(go)) ObjectsToCheck.Add(go);
        }
        ObjectsToCheck.RemoveAll(go => !go.IsAlive());
        foreach (var go in ObjectsToCheck) go.SetActive(Vector3.Distance(go.transform.position, at) < Range);

        var night = DayNightManager.Instance is { isDark: true };
        if (NPCManager.Instance is { } routine)
        {
            foreach (var civilian in routine.Civilians)
            {
                if (!civilian.IsAlive()) continue;
                var person = civilian.gameObject;
                if (Vector3.Distance(person.transform.position, at) >= Range) person.SetActive(false);
                // One already indoors for the night stays in until the morning brings it out.
                else if (!night && !(civilian.isGoingHome && !person.activeSelf)) person.SetActive(true);
            }
        }
        if (AdvancedGameManager.Instance is { isInHouse: true }) Home?.SetActive(true);
    }
}
