/*
 * Forwards static calls to the PhysicsWorld of the running game, looked up afresh through Current
 * on each use, so nothing here goes stale when the world changes. Where there is no world, the
 * null-conditional call yields null and the ?? fallback supplies false, zero, an empty array or a
 * default setting. The shorter overloads only rearrange arguments and fill in defaults; the
 * searching itself is done by PhysicsWorld. ScreenPointToRay needs no world: it builds a Ray from
 * the camera's transform, which can then go to Raycast or RaycastAll.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Physics;

/// <summary>
/// Queries and settings of the current world's physics (<see cref="PhysicsWorld"/>), in the names
/// the game code uses. With no game running every query finds nothing.
/// </summary>
public static class Physics
{
    /// <summary>
    /// A mask with only bit 2 set (value 4). Masks hold one bit per layer, so a layer number must
    /// be shifted before it is passed as a mask.
    /// </summary>
    public const int IgnoreRaycastLayer = 1 << 2;
    /// <summary>
    /// Each bit except bit 2, so rays and the Check queries pass over that layer unless the caller
    /// gives a mask of their own.
    /// </summary>
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    /// <summary>
    /// Minus one has all 32 bits set. The Overlap queries default to this, so unlike the rays they
    /// do report layer 2.
    /// </summary>
    public const int AllLayers = -1;

    /// <summary>
    /// One buffer per thread, made by SharedBuffer on first use without a world. A ThreadStatic
    /// initializer would run for one thread only, hence the lazy creation there.
    /// </summary>
    [ThreadStatic] static Collider[]? spareBuffer;

    static PhysicsWorld? Current => Runtime.Current?.World is { } w ? PhysicsWorld.Of(w) : null;

    /// <summary>
    /// Without a world the getter answers 9.81 downwards and the setter drops the value, so a
    /// gravity set before the game runs is lost.
    /// </summary>
    public static Vector3 gravity
    {
        get => Current?.gravity ?? new Vector3(0, -9.81f, 0);
        set
        {
            if (Current is { } p) p.gravity = value;
        }
    }

    /// <summary>
    /// Decides what UseGlobal means for a query. As with gravity, setting it without a world has no
    /// effect and reading it then gives true.
    /// </summary>
    public static bool queriesHitTriggers
    {
        get => Current?.queriesHitTriggers ?? true;
        set
        {
            if (Current is { } p) p.queriesHitTriggers = value;
        }
    }

    /// <summary>The current world's preallocated 128-collider buffer; fill and read it within one call.</summary>
    public static Collider[] SharedBuffer => Current?.SharedBuffer ?? (spareBuffer ??= new Collider[PhysicsWorld.SharedBufferSize]);

    public static void SyncTransforms() => Current?.SyncTransforms();

    // ---- rays ----

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>
    /// The hit is cleared first because the call below is skipped when there is no world, and an
    /// out parameter must be assigned on that path too.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        hitInfo = default;
        return Current?.Raycast(origin, direction, out hitInfo, maxDistance, layerMask, queryTriggerInteraction) ?? false;
    }

    /// <summary>The same ray with the distance and mask first, as the design notes spell it.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hitInfo) =>
        Raycast(origin, direction, out hitInfo, maxDistance, layerMask);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(ray.origin, ray.direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    public static bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(ray.origin, ray.direction, out hitInfo, maxDistance, layerMask, queryTriggerInteraction);

    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Current?.RaycastAll(origin, direction, maxDistance, layerMask, queryTriggerInteraction) ?? Array.Empty<RaycastHit>();

    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        RaycastAll(ray.origin, ray.direction, maxDistance, layerMask, queryTriggerInteraction);

    // ---- overlaps ----

    public static int OverlapSphereNonAlloc(Vector3 position, float radius, Collider[] results, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Current?.OverlapSphereNonAlloc(position, radius, results, layerMask, queryTriggerInteraction) ?? 0;

    /// <summary>
    /// Allocates an array per call when a world is running; OverlapSphereNonAlloc fills the
    /// caller's buffer instead.
    /// </summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Current?.OverlapSphere(position, radius, layerMask, queryTriggerInteraction) ?? Array.Empty<Collider>();

    /// <summary>
    /// Answers yes or no with the ray mask as default, so a sphere touching only layer 2 gives
    /// false here while OverlapSphere would return that collider.
    /// </summary>
    public static bool CheckSphere(Vector3 position, float radius, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Current?.CheckSphere(position, radius, layerMask, queryTriggerInteraction) ?? false;

    public static bool CheckCapsule(Vector3 start, Vector3 end, float radius, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Current?.CheckCapsule(start, end, radius, layerMask, queryTriggerInteraction) ?? false;

    public static bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Current?.CheckBox(center, halfExtents, orientation, layerMask, queryTriggerInteraction) ?? false;

    public static int OverlapBoxNonAlloc(Vector3 center, Vector3 halfExtents, Collider[] results, Quaternion orientation, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Current?.OverlapBoxNonAlloc(center, halfExtents, results, orientation, layerMask, queryTriggerInteraction) ?? 0;

    // ---- cameras ----

    /// <summary>
    /// The ray from a camera through a point of its screen (pixels, or canvas units: any size
    /// with the screen's proportions; origin top-left, y down). It starts on the near plane.
    /// </summary>
    public static Ray ScreenPointToRay(this Camera camera, Vector2 screenPoint, float screenWidth, float screenHeight)
    {
        var t = camera.transform;
        // A zero or negative size becomes 1, which keeps the divisions below finite.
        var w = screenWidth > 0 ? screenWidth : 1;
        var h = screenHeight > 0 ? screenHeight : 1;
        // The field of view is vertical and in degrees. The clamp keeps half the angle below 90,
        // where the tangent would run to infinity.
        var fov = Math.Clamp(camera.fieldOfView, 1e-3f, 179f) * MathF.PI / 180f;
        var tan = MathF.Tan(fov * 0.5f);
        // Maps 0..w to -1..1, then widens by the aspect ratio. With a 1600 by 900 screen, a 60
        // degree view and point (1600, 450), tan is 0.577, so x is 1 * 0.577 * 1.778 = 1.026 and y
        // is 0.
        var x = (2f * screenPoint.X / w - 1f) * tan * (w / h);
        // The sign is turned round here because screen y grows downwards and camera y upwards.
        var y = (1f - 2f * screenPoint.Y / h) * tan;
        var rot = t.rotation;
        var local = new Vector3(x, y, 1f);
        var dir = Vector3.Normalize(Vector3.Transform(local, rot));
        // Uses the unnormalized vector, whose depth is 1, so the scaled point lies exactly
        // nearClipPlane deep for any pixel. The normalized direction would leave off-centre points
        // short of the plane.
        var origin = t.position + Vector3.Transform(local, rot) * camera.nearClipPlane;
        return new Ray(origin, dir);
    }
}
