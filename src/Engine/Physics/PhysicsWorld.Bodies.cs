/*
 * Moves the rigid bodies by one time step and reports new contacts. StepBodies runs StepBody for
 * each active, non-kinematic body: it integrates velocity and spin, then moves in short hops, with
 * ResolveBody pushing the body out of solids after each hop. ResolveBody also fills contactsNow,
 * which DispatchCollisions compares with contactsBefore to find the pairs that just began. It must
 * therefore run after StepBodies and before the next one, which clears contactsNow. The candidate
 * and contact lists are reused between calls, so this code is not reentrant.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>Colliders this close count as touching, so a body resting on a floor keeps one contact.</summary>
    const float ContactOffset = 0.01f;

    /// <summary>
    /// The sideways speed removed in a contact is at most this share of the speed removed along the
    /// normal.
    /// </summary>
    const float Friction = 0.6f;
    /// <summary>
    /// Bounds the work per body and step. A body fast enough to need more hops takes longer ones
    /// instead.
    /// </summary>
    const int MaxSubsteps = 32;

    /// <summary>
    /// The first touch found between two colliders in a step. Normal points from Other towards
    /// Mine, the way Mine is pushed, and Separation is the negated depth: above zero for a gap,
    /// below zero for an overlap.
    /// </summary>
    struct ContactRecord
    {
        public Collider Mine;
        public Collider Other;
        public Vector3 Point;
        public Vector3 Normal;
        public Vector3 RelativeVelocity;
        public float Separation;
        public long Key;
    }

    readonly Dictionary<long, ContactRecord> contactsNow = new();
    /// <summary>
    /// Pair keys of the last dispatched step. It swaps places with contactsSpare at each dispatch,
    /// so no new set is allocated.
    /// </summary>
    HashSet<long> contactsBefore = new();
    HashSet<long> contactsSpare = new();
    readonly List<ContactRecord> newContacts = new();
    readonly List<Collider> bodyCandidates = new();

    void StepBodies(float dt)
    {
        contactsNow.Clear();
        for (var i = 0; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            if (rb.Destroyed || !rb.gameObject.activeInHierarchy) continue;
            if (rb.isKinematic)
            {
                // Drops what was queued while kinematic; otherwise it would be applied in one
                // burst once the body is dynamic again.
                rb.PendingAcceleration = rb.PendingAngularAcceleration = Vector3.Zero;
                continue;
            }
            StepBody(rb, dt);
        }
    }

    void StepBody(Rigidbody rb, float dt)
    {
        var v = rb.velocity;
        if (rb.useGravity) v += gravity * dt;
        v += rb.PendingAcceleration * dt;
        // Drag 2 with dt 0.02 keeps 0.96 of the speed. The clamp stops a large drag * dt at zero,
        // where it would otherwise reverse the motion.
        v *= Math.Clamp(1f - rb.drag * dt, 0f, 1f);
        var w = rb.angularVelocity + rb.PendingAngularAcceleration * dt;
        w *= Math.Clamp(1f - rb.angularDrag * dt, 0f, 1f);
        // Pending accelerations last for one step, so they are cleared once they have been added.
        rb.PendingAcceleration = rb.PendingAngularAcceleration = Vector3.Zero;
        v = FreezeMove(v, rb.constraints);
        w = FreezeTurn(w, rb.constraints);
        rb.angularVelocity = w;
        // ClampSpin works on the stored angular velocity, so w is written before the call and read
        // back after it.
        rb.ClampSpin();
        w = rb.angularVelocity;

        var t = rb.transform;
        var spin = w.Length();
        // The turn is multiplied on the left, which makes w a world-space axis. The threshold
        // avoids dividing by a zero length, and normalizing stops rounding errors from building up
        // over many steps.
        if (spin > 1e-6f) t.rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(w / spin, spin * dt) * t.rotation);

        var move = v * dt;
        var thickness = float.MaxValue;
        var solid = false;
        // The shapes must follow the new rotation before their thickness is read and the first
        // overlap is tested.
        RefreshBody(rb);
        foreach (var c in rb.Parts)
        {
            if (c.isTrigger) continue;
            solid = true;
            thickness = MathF.Min(thickness, c.Shape.Thickness);
        }
        // With nothing solid there is nothing to resolve, so the body takes the whole move at
        // once.
        if (!solid)
        {
            if (move != Vector3.Zero) t.position += move;
            rb.velocity = v;
            return;
        }
        // Short hops so a fast star cannot pass through a thin board between two frames.
        var stepLength = MathF.Max(thickness * 0.5f, 0.005f);
        // A move of 0.5 with the thinnest part 0.25 thick gives hops of 0.125, so n is 4. At least
        // one round runs even for a still body, so resting contacts are recorded and overlaps
        // resolved.
        var n = Math.Clamp((int)MathF.Ceiling(move.Length() / stepLength), 1, MaxSubsteps);
        var step = move / n;
        for (var s = 0; s < n; s++)
        {
            if (step != Vector3.Zero)
            {
                t.position += step;
                RefreshBody(rb);
            }
            ResolveBody(rb, ref v);
            // The later hops use the velocity left after the contacts; otherwise a stopped body
            // would keep driving into the surface.
            step = v * dt / n;
        }
        // Contact response can put speed back on a frozen axis, so the constraints are applied
        // once more before storing.
        rb.velocity = FreezeMove(v, rb.constraints);
    }

    /// <summary>
    /// Rebuilds the shapes and their grid entries from the transform. Call it after each change of
    /// position or rotation, or the overlap tests work on the old place.
    /// </summary>
    void RefreshBody(Rigidbody rb)
    {
        foreach (var c in rb.Parts) Grid.Update(c, c.BuildShape());
    }

    /// <summary>Pushes the body out of what it overlaps and takes away the velocity into each surface.</summary>
    void ResolveBody(Rigidbody rb, ref Vector3 v)
    {
        var t = rb.transform;
        // Leaving one surface may push the body into another, as in a corner, so up to four passes
        // run, ending early once a pass pushes nothing.
        for (var iter = 0; iter < 4; iter++)
        {
            var pushed = false;
            for (var ci = 0; ci < rb.Parts.Count; ci++)
            {
                var mine = rb.Parts[ci];
                if (mine.isTrigger) continue;
                bodyCandidates.Clear();
                var margin = new Vector3(ContactOffset);
                Grid.Collect(mine.Shape.Min - margin, mine.Shape.Max + margin, ++stamp, bodyCandidates, indexScratch);
                // Pushes are applied one after another, so their order affects the result; sorting
                // by Id makes it independent of the grid's order.
                bodyCandidates.Sort(ById);
                foreach (var other in bodyCandidates)
                {
                    // Parts of the same body, or on the same object, must not push each other
                    // apart.
                    if (other.isTrigger || other.Body == rb || other.gameObject == mine.gameObject) continue;
                    var depth = ShapePenetration.Depth(mine.Shape, other.Shape, out var normal, out var point);
                    // Depth is positive for an overlap and negative for a gap. A gap of 0.005 is
                    // recorded as a contact but not pushed; a gap of 0.01 or more is ignored.
                    if (depth <= -ContactOffset) continue;
                    var otherVelocity = VelocityOf(other);
                    // Recorded before v changes, so listeners get the speed of the impact and not
                    // what is left of it.
                    RecordContact(mine, other, point, normal, v - otherVelocity, -depth);
                    if (depth <= 1e-5f) continue;
                    t.position += normal * depth;
                    // The next candidate must be measured from the corrected position, or the same
                    // overlap could be pushed out twice.
                    RefreshBody(rb);
                    pushed = true;
                    var rel = v - otherVelocity;
                    var vn = Vector3.Dot(rel, normal);
                    // Already moving apart, so only the position needed correcting.
                    if (vn >= 0) continue;
                    v -= normal * vn;
                    // Friction: slide less the harder the body pressed in.
                    var tangent = rel - normal * vn;
                    var tl = tangent.Length();
                    // With v (3, -2, 0) on a still floor, vn is -2 and v becomes (3, 0, 0).
                    // Friction takes min(3, 0.6 * 2) = 1.2, leaving (1.8, 0, 0). The min keeps
                    // friction from reversing the slide.
                    if (tl > 1e-6f) v -= tangent / tl * MathF.Min(tl, Friction * -vn);
                    rb.angularVelocity *= 0.9f;
                }
            }
            if (!pushed) break;
        }
        bodyCandidates.Clear();
    }

    /// <summary>
    /// A collider on a kinematic body counts as still here, unless it is itself a
    /// CharacterController.
    /// </summary>
    static Vector3 VelocityOf(Collider c) =>
        c.Body != null && !c.Body.isKinematic ? c.Body.velocity : c is CharacterController cc ? cc.velocity : Vector3.Zero;

    static Vector3 FreezeMove(Vector3 v, RigidbodyConstraints k)
    {
        if ((k & RigidbodyConstraints.FreezePositionX) != 0) v.X = 0;
        if ((k & RigidbodyConstraints.FreezePositionY) != 0) v.Y = 0;
        if ((k & RigidbodyConstraints.FreezePositionZ) != 0) v.Z = 0;
        return v;
    }

    static Vector3 FreezeTurn(Vector3 w, RigidbodyConstraints k)
    {
        if ((k & RigidbodyConstraints.FreezeRotationX) != 0) w.X = 0;
        if ((k & RigidbodyConstraints.FreezeRotationY) != 0) w.Y = 0;
        if ((k & RigidbodyConstraints.FreezeRotationZ) != 0) w.Z = 0;
        return w;
    }

    void RecordContact(Collider mine, Collider other, Vector3 point, Vector3 normal, Vector3 relative, float separation)
    {
        // The lower Id goes first, so both bodies of a pair reach the same key, and the pair is
        // reported once however many hops or passes touch it.
        var key = mine.Id < other.Id ? PairKey(mine, other) : PairKey(other, mine);
        if (contactsNow.ContainsKey(key)) return;
        contactsNow[key] = new ContactRecord
        {
            Mine = mine,
            Other = other,
            Point = point,
            Normal = normal,
            RelativeVelocity = relative,
            Separation = separation,
            Key = key,
        };
    }

    /// <summary>Reports the contacts that began this step to both sides, in collider order.</summary>
    void DispatchCollisions()
    {
        newContacts.Clear();
        // The spare set collects this step's keys and then becomes contactsBefore, even when
        // nothing is new, so a pair that parts and meets again counts as new.
        contactsSpare.Clear();
        foreach (var (key, record) in contactsNow)
        {
            contactsSpare.Add(key);
            if (!contactsBefore.Contains(key)) newContacts.Add(record);
        }
        (contactsBefore, contactsSpare) = (contactsSpare, contactsBefore);
        if (newContacts.Count == 0) return;
        // Dictionary order is not guaranteed, so sorting by key gives the handlers a repeatable
        // order.
        newContacts.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        foreach (var c in newContacts)
        {
            SendCollision(c.Mine, c.Other, c.RelativeVelocity, new ContactPoint(c.Point, c.Normal, c.Mine, c.Other, c.Separation));
            // The other side sees the same touch mirrored: velocity and normal change sign,
            // separation does not.
            SendCollision(c.Other, c.Mine, -c.RelativeVelocity, new ContactPoint(c.Point, -c.Normal, c.Other, c.Mine, c.Separation));
        }
        newContacts.Clear();
    }

    // The report is made for the first receiver that listens: students brushing past
    // equipment, whose parts do not listen, cost no allocation.
    void SendCollision(Collider self, Collider other, Vector3 relativeVelocity, ContactPoint contact)
    {
        // A handler called earlier in this dispatch may have detached the collider.
        if (!self.Attached) return;
        Collision? collision = null;
        var own = self.gameObject;
        SendCollision(own, ref collision, other, relativeVelocity, contact);
        var body = self.Body?.gameObject;
        // A collider on a child object also reports to its body's object; the comparison prevents
        // a second report when both are the same.
        if (body != null && body != own) SendCollision(body, ref collision, other, relativeVelocity, contact);
    }

    void SendCollision(GameObject go, ref Collision? collision, Collider other, Vector3 relativeVelocity, ContactPoint contact)
    {
        if (!CollectReceivers(go)) return;
        foreach (var b in receivers)
        {
            // An earlier handler may have destroyed this one after the list was collected.
            if (b.Destroyed || !HearsCollisions(b)) continue;
            collision ??= new Collision(other, relativeVelocity, contact);
            try
            {
                b.OnCollisionEnter(collision);
            }
            catch (Exception e)
            {
                // A failing handler is reported and the loop goes on, so the others still hear of
                // the collision.
                ReportFault(b, "OnCollisionEnter", e);
            }
        }
        receivers.Clear();
    }

    /// <summary>
    /// Remembers the reflection lookup per class, so it is not repeated for each contact.
    /// </summary>
    static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, bool> hearsCollisions = new();

    // Whether the behaviour's class (or one between it and Behaviour) overrides OnCollisionEnter.
    static bool HearsCollisions(Behaviour b) =>
        hearsCollisions.GetOrAdd(b.GetType(), static t =>
            t.GetMethod(nameof(Behaviour.OnCollisionEnter), System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic, [typeof(Collision)])?.DeclaringType != typeof(Behaviour));
}
