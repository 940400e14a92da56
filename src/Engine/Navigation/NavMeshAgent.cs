using System.Numerics;
using Engine.Core;

namespace Engine.Navigation;

/// <summary>
/// Walks its object over the walkable grid. A destination is turned into a path during the
/// navigation step of the next frame (<see cref="pathPending"/> is true until then); the agent then
/// follows it with acceleration, brakes to stop within <see cref="stoppingDistance"/>, turns with
/// <see cref="angularSpeed"/> and steps aside for other agents. <see cref="isStopped"/> halts it but
/// keeps the path; a disabled agent does nothing and forgets its path.
/// </summary>
public sealed class NavMeshAgent : Behaviour
{
    float speedValue = 3.5f;
    float angularValue = 120f;
    float accelerationValue = 8f;
    float stoppingValue;
    float radiusValue = 0.3f;
    float offsetValue;
    Vector3 destinationValue;
    bool warnedOffGrid;

    /// <summary>Brake before the end of the path instead of running into it.</summary>
    public bool autoBraking = true;

    /// <summary>Ask for a new path when the grid under the current one changes (a door shuts or opens).</summary>
    public bool autoRepath = true;

    /// <summary>Turn the object about the vertical axis to face where it walks.</summary>
    public bool updateRotation = true;

    /// <summary>Halts the agent where it stands; the path is kept and walking resumes when cleared.</summary>
    public bool isStopped { get; set; }

    /// <summary>Maximum walking speed in metres per second.</summary>
    public float speed
    {
        get => speedValue;
        set => speedValue = NonNegative(value, speedValue, nameof(speed));
    }

    /// <summary>Turning speed in degrees per second (0: the object does not turn).</summary>
    public float angularSpeed
    {
        get => angularValue;
        set => angularValue = NonNegative(value, angularValue, nameof(angularSpeed));
    }

    /// <summary>How fast the walking speed builds up and falls off, in metres per second squared.</summary>
    public float acceleration
    {
        get => accelerationValue;
        set => accelerationValue = NonNegative(value, accelerationValue, nameof(acceleration));
    }

    /// <summary>The agent stops when it is this close to the end of its path (along the path).</summary>
    public float stoppingDistance
    {
        get => stoppingValue;
        set => stoppingValue = NonNegative(value, stoppingValue, nameof(stoppingDistance));
    }

    /// <summary>Body radius used to keep agents apart.</summary>
    public float radius
    {
        get => radiusValue;
        set => radiusValue = value > 0 && float.IsFinite(value) ? value : Rejected(value, radiusValue, nameof(radius));
    }

    /// <summary>Height of the object's origin above the walkable surface.</summary>
    public float baseOffset
    {
        get => offsetValue;
        set => offsetValue = float.IsFinite(value) ? value : Rejected(value, offsetValue, nameof(baseOffset));
    }

    /// <summary>The point last asked for; setting it is <see cref="SetDestination"/>.</summary>
    public Vector3 destination
    {
        get => destinationValue;
        set => SetDestination(value);
    }

    /// <summary>True from <see cref="SetDestination"/> until the path has been computed.</summary>
    public bool pathPending => Requested;

    /// <summary>True while the agent holds a path (also after arriving, until a reset or a new path).</summary>
    public bool hasPath => HasPathValue && isActiveAndEnabled;

    public NavMeshPathStatus pathStatus => Status;

    /// <summary>
    /// Distance left along the path. Infinity while the path is pending, 0 without a path, so
    /// "not pending and remaining within the stopping distance" means arrived.
    /// </summary>
    public float remainingDistance
    {
        get
        {
            if (Requested) return float.PositiveInfinity;
            if (!HasPathValue || Corners.Count == 0) return 0;
            var i = Math.Min(CornerIndex, Corners.Count - 1);
            return Vector3.Distance(Position, Corners[i]) + Suffix[i];
        }
    }

    /// <summary>How the agent really moved over the last step, per second; zero while it stands.</summary>
    public Vector3 velocity => isActiveAndEnabled ? Velocity : Vector3.Zero;

    /// <summary>The corner the agent is walking towards.</summary>
    public Vector3 steeringTarget => HasPathValue && Corners.Count > 0 ? Corners[Math.Min(CornerIndex, Corners.Count - 1)] : Position;

    /// <summary>Where the agent stands on the grid (the object's position less <see cref="baseOffset"/>).</summary>
    public Vector3 nextPosition => Position;

    /// <summary>True when the agent is active and stands on the walkable grid.</summary>
    public bool isOnNavMesh => isActiveAndEnabled && Placed;

    /// <summary>A copy of the current path.</summary>
    public NavMeshPath path
    {
        get
        {
            var p = new NavMeshPath { status = HasPathValue ? Status : NavMeshPathStatus.PathInvalid };
            if (HasPathValue) p.cornerList.AddRange(Corners);
            return p;
        }
    }

    // ---- state the navigation step reads and writes ----

    internal int Order;
    internal bool Placed;
    internal int Cell = -1;
    internal Vector3 Position;
    internal Vector3 LastWritten;
    internal bool Requested;
    internal bool Queued;
    internal Vector3 RequestTarget;
    internal int RequestFrame;
    internal bool HasPathValue;
    internal NavMeshPathStatus Status = NavMeshPathStatus.PathInvalid;
    // Room for a walk across town from the start: growing these a step at a time, path after
    // longer path, costs a new array now and then for every walker.
    const int TypicalCorners = 32, TypicalTiles = 16;

    internal readonly List<Vector3> Corners = new(TypicalCorners);
    internal float[] Suffix = new float[TypicalCorners];
    internal int CornerIndex;
    internal readonly List<int> CorridorTiles = new(TypicalTiles);
    internal readonly List<int> CorridorVersions = new(TypicalTiles);
    internal float CurrentSpeed;
    internal Vector3 Velocity;
    internal float StuckTime;
    internal Vector3? UnreachableWarned;

    NavigationSystem Navigation => NavigationSystem.Of(gameObject.World);

    /// <summary>
    /// Asks for a path to <paramref name="target"/>; it is computed in the next frame's navigation step,
    /// while the agent goes on along its old path. False (with a log line) for an agent that is
    /// disabled, inactive or off the walkable grid, and for a point that is not a number.
    /// </summary>
    public bool SetDestination(Vector3 target)
    {
        if (!Finite(target))
        {
            Warn($"SetDestination on '{NameOrUnknown}' was given {target}, which is not a point; it was ignored.");
            return false;
        }
        if (!isActiveAndEnabled)
        {
            Warn($"SetDestination on '{NameOrUnknown}' was ignored: the agent is not active and enabled.");
            return false;
        }
        var system = Navigation;
        if (!system.EnsurePlaced(this))
        {
            if (!warnedOffGrid)
                Warn($"SetDestination on '{NameOrUnknown}' was ignored: the agent is not on the walkable grid.");
            warnedOffGrid = true;
            return false;
        }
        warnedOffGrid = false;
        destinationValue = target;
        system.Request(this, target);
        return true;
    }

    /// <summary>Drops the path and any pending request; the agent stands.</summary>
    public void ResetPath()
    {
        Requested = false;
        ClearPath();
        destinationValue = Position;
    }

    /// <summary>
    /// Moves the agent at once to the walkable point nearest to <paramref name="position"/> (within
    /// the placement radius), dropping its path. False, and nothing moves, when there is none or
    /// the agent is not active and enabled.
    /// </summary>
    public bool Warp(Vector3 position)
    {
        if (!Finite(position))
        {
            Warn($"Warp on '{NameOrUnknown}' was given {position}, which is not a point; it was ignored.");
            return false;
        }
        if (!isActiveAndEnabled) return false;
        return Navigation.Warp(this, position);
    }

    protected internal override void OnEnable()
    {
        Placed = false;
        Cell = -1;
        Navigation.AddAgent(this);
    }

    protected internal override void OnDisable()
    {
        NavigationSystem.Existing(gameObject.World)?.RemoveAgent(this);
        Requested = false;
        Placed = false;
        ClearPath();
    }

    internal void ClearPath()
    {
        HasPathValue = false;
        Status = NavMeshPathStatus.PathInvalid;
        Corners.Clear();
        CornerIndex = 0;
        CorridorTiles.Clear();
        CorridorVersions.Clear();
        CurrentSpeed = 0;
        Velocity = Vector3.Zero;
        StuckTime = 0;
    }

    internal void SetPath(NavMeshPathStatus status)
    {
        Status = status;
        HasPathValue = status != NavMeshPathStatus.PathInvalid && Corners.Count > 0;
        CornerIndex = Corners.Count > 1 ? 1 : 0;
        if (Suffix.Length < Corners.Count) Suffix = new float[Math.Max(Corners.Count, Suffix.Length * 2)];
        var sum = 0f;
        for (var i = Corners.Count - 1; i >= 0; i--)
        {
            Suffix[i] = sum;
            if (i > 0) sum += Vector3.Distance(Corners[i - 1], Corners[i]);
        }
        StuckTime = 0;
        if (!HasPathValue) CurrentSpeed = 0;
    }

    /// <summary>Puts the object where the agent stands.</summary>
    internal void WriteTransform()
    {
        transform.position = Position + new Vector3(0, offsetValue, 0);
        LastWritten = transform.position;
    }

    string NameOrUnknown => Attached ? gameObject.name : "?";

    static bool Finite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    static void Warn(string text) => Runtime.Current?.Log.Warning(text);

    float NonNegative(float value, float old, string what) =>
        value >= 0 && float.IsFinite(value) ? value : Rejected(value, old, what);

    float Rejected(float value, float old, string what)
    {
        Warn($"NavMeshAgent.{what} on '{NameOrUnknown}' cannot be {value}; it stays {old}.");
        return old;
    }
}
