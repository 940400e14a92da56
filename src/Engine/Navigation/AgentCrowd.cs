/*
 * Runs crowd movement in two passes over the agents that are active, placed and on a cell. Step
 * lists them, hashes them by position, lets Plan set speed and avoidance for the whole list, and
 * only then lets Apply move them over the grid. The per-agent arrays share one index, which holds
 * for a single step. What must last between steps (corner index, speed, velocity, stuck time,
 * cell) lives on the agent, and Avoid reads the velocities that the previous Apply left there.
 */
using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// Moves the agents of a world one step: along their paths with acceleration and braking, apart
/// from each other (separation over a spatial hash), and out of the way of an oncoming agent that
/// has the right of way (the one enabled first), so two people meeting in a doorway do not lock.
/// Every agent plans from where all agents stood at the start of the step, so the order they are
/// listed in does not change the outcome.
/// </summary>
internal sealed class AgentCrowd
{
    /// <summary>
    /// The 3 by 3 squares searched reach at least 2 units, which covers the sensing range while two
    /// radii add up to 0.8 or less.
    /// </summary>
    const float HashCell = 2f;
    /// <summary>
    /// One less than a power of two, so masking a hash, even a negative one, gives 0 to 1023.
    /// </summary>
    const int TableMask = 1023;
    const float SenseMargin = 1.2f;
    const float PushSpeed = 2f;
    const float Deg = MathF.PI / 180f;

    /// <summary>
    /// First agent of each bucket, or -1; next links to the following one.
    /// </summary>
    readonly int[] head = new int[TableMask + 1];
    readonly int[] keys = new int[9];
    int[] next = new int[64];
    NavMeshAgent[] live = new NavMeshAgent[64];
    Vector2[] avoid = new Vector2[64];
    bool[] moving = new bool[64];
    bool[] yielding = new bool[64];
    /// <summary>
    /// Entries from count on are leftovers of earlier steps.
    /// </summary>
    int count;

    public void Step(NavigationSystem system, NavGrid grid, List<NavMeshAgent> agents, float dt)
    {
        count = 0;
        // MoveTo uses the cell as an index into the grid's arrays, so agents without one stay out.
        foreach (var a in agents)
            if (a.isActiveAndEnabled && a.Placed && a.Cell >= 0) Add(a);
        // Apply divides by dt, so a zero step must end here. Agents with a path to follow keep
        // their last velocity.
        if (dt <= 0)
        {
            for (var i = 0; i < count; i++)
                if (!Wants(live[i])) live[i].Velocity = Vector3.Zero;
            return;
        }
        BuildHash();
        for (var i = 0; i < count; i++) Plan(i, dt);
        for (var i = 0; i < count; i++) Apply(system, grid, i, dt);
    }

    void Add(NavMeshAgent a)
    {
        if (count == live.Length)
        {
            var n = count * 2;
            Array.Resize(ref live, n);
            Array.Resize(ref next, n);
            Array.Resize(ref avoid, n);
            Array.Resize(ref moving, n);
            Array.Resize(ref yielding, n);
        }
        live[count++] = a;
    }

    /// <summary>
    /// The corner count matters: Plan and Remaining index the corners without checking.
    /// </summary>
    static bool Wants(NavMeshAgent a) => a.HasPathValue && !a.isStopped && a.Corners.Count > 0;

    /// <summary>
    /// Distant squares can share a bucket, so Avoid still has to test distances.
    /// </summary>
    static int Key(int hx, int hz) => ((hx * 73856093) ^ (hz * 19349663)) & TableMask;

    /// <summary>
    /// Floor, not a plain cast: -0.5 must land in square -1, or the squares around zero would
    /// merge.
    /// </summary>
    static int Cell(float v) => (int)MathF.Floor(v / HashCell);

    void BuildHash()
    {
        Array.Fill(head, -1);
        // Inserting at the head in reverse leaves each chain in ascending index order.
        for (var i = count - 1; i >= 0; i--)
        {
            var k = Key(Cell(live[i].Position.X), Cell(live[i].Position.Z));
            next[i] = head[k];
            head[k] = i;
        }
    }

    /// <summary>
    /// Path length left: straight to the current corner, then the stored suffix from that corner
    /// on.
    /// </summary>
    static float Remaining(NavMeshAgent a)
    {
        var i = Math.Min(a.CornerIndex, a.Corners.Count - 1);
        return Vector3.Distance(a.Position, a.Corners[i]) + a.Suffix[i];
    }

    static float Flat(Vector3 a, Vector3 b)
    {
        var dx = b.X - a.X;
        var dz = b.Z - a.Z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    /// <summary>
    /// Changes only the agent's own speed and corner index, never position or velocity, which the
    /// other agents' plans still read.
    /// </summary>
    void Plan(int i, float dt)
    {
        var a = live[i];
        avoid[i] = Vector2.Zero;
        yielding[i] = false;
        moving[i] = false;
        // Returning here also skips Avoid, so others are pushed off a standing agent while it
        // stays put.
        if (!Wants(a))
        {
            a.CurrentSpeed = 0;
            return;
        }
        var last = a.Corners.Count - 1;
        while (a.CornerIndex < last && Flat(a.Position, a.Corners[a.CornerIndex]) < 1e-3f) a.CornerIndex++;
        var remaining = Remaining(a);
        // The flat test ends the path when the agent is over the last corner at another height,
        // where the 3D distance would not reach zero.
        if (remaining <= a.stoppingDistance + 1e-4f || (a.CornerIndex >= last && Flat(a.Position, a.Corners[last]) < 1e-3f))
        {
            a.CurrentSpeed = 0;
            return;
        }
        moving[i] = true;
        var target = a.speed;
        // Highest speed that can still brake to zero in the distance left: with acceleration 8 and
        // 1 unit to go, sqrt(16) = 4.
        if (a.autoBraking) target = MathF.Min(target, MathF.Sqrt(2f * a.acceleration * MathF.Max(0, remaining - a.stoppingDistance)));
        var change = a.acceleration * dt;
        a.CurrentSpeed = a.CurrentSpeed < target ? MathF.Min(target, a.CurrentSpeed + change) : MathF.Max(target, a.CurrentSpeed - change);

        var corner = a.Corners[a.CornerIndex];
        var dir = new Vector2(corner.X - a.Position.X, corner.Z - a.Position.Z);
        var len = dir.Length();
        dir = len > 1e-6f ? dir / len : Vector2.Zero;
        Avoid(i, a, dir);
    }

    /// <summary>Separation from every close agent; a side step back and away from an oncoming agent that goes first.</summary>
    void Avoid(int i, NavMeshAgent a, Vector2 dir)
    {
        var hx = Cell(a.Position.X);
        var hz = Cell(a.Position.Z);
        var push = Vector2.Zero;
        var away = Vector2.Zero;
        var yield = false;
        var nk = 0;
        for (var dz = -1; dz <= 1; dz++)
            for (var dx = -1; dx <= 1; dx++)
            {
                var k = Key(hx + dx, hz + dz);
                // Two of the nine squares may hash to one bucket; visiting it twice would double
                // its agents' push.
                var repeated = false;
                for (var s = 0; s < nk; s++) repeated |= keys[s] == k;
                if (repeated) continue;
                keys[nk++] = k;
                for (var j = head[k]; j >= 0; j = next[j])
                {
                    if (j == i) continue;
                    var b = live[j];
                    // Agents on another floor are ignored.
                    if (MathF.Abs(b.Position.Y - a.Position.Y) > 1.2f) continue;
                    var d = new Vector2(a.Position.X - b.Position.X, a.Position.Z - b.Position.Z);
                    var reach = a.radius + b.radius;
                    var dist2 = d.LengthSquared();
                    if (dist2 > (reach + SenseMargin) * (reach + SenseMargin)) continue;
                    var dist = MathF.Sqrt(dist2);
                    Vector2 n;
                    if (dist < 1e-4f)
                    {
                        // Two agents on the same spot part along a fixed axis, by their order.
                        n = a.Order < b.Order ? Vector2.UnitX : -Vector2.UnitX;
                        dist = 1e-4f;
                    }
                    else
                    {
                        n = d / dist;
                    }
                    var near = reach + 0.05f;
                    // Grows from 0 at near to 1 at full overlap. Radii of 0.3 each give near 0.65,
                    // so a distance of 0.325 adds 0.5, or 1 unit per second after PushSpeed.
                    if (dist < near) push += n * ((near - dist) / near);
                    // Only the agent with the higher Order can yield, so a pair never gives way to
                    // each other.
                    if (b.Order >= a.Order) continue;
                    var bv = new Vector2(b.Velocity.X, b.Velocity.Z);
                    var bs = bv.Length();
                    if (bs < 0.1f) continue;
                    // n points from b to a. The tests ask that b is within 60 degrees of a's
                    // heading, moves roughly towards a, and would pass too close to a's line.
                    var ahead = -Vector2.Dot(dir, n);
                    var lateral = MathF.Abs(dir.X * n.Y - dir.Y * n.X) * dist;
                    var oncoming = Vector2.Dot(bv / bs, n);
                    if (ahead > 0.5f && oncoming > 0.3f && lateral < reach + 0.2f)
                    {
                        yield = true;
                        away += n;
                    }
                }
            }
        var v = push * PushSpeed;
        if (yield)
        {
            // Heading (0, 1) gives right (1, 0); with the other agent straight ahead, the step
            // goes diagonally back and right.
            var right = new Vector2(dir.Y, -dir.X);
            var step = away.LengthSquared() > 1e-8f ? Vector2.Normalize(away) : -dir;
            var side = step + right;
            if (side.LengthSquared() > 1e-8f) v += Vector2.Normalize(side) * (a.speed * 0.75f);
            yielding[i] = true;
        }
        avoid[i] = v;
    }

    void Apply(NavigationSystem system, NavGrid grid, int i, float dt)
    {
        var a = live[i];
        var start = a.Position;
        var wanted = 0f;
        if (moving[i] && !yielding[i])
        {
            // Capped so that a long step cannot carry the agent past its stopping distance.
            var travel = MathF.Min(a.CurrentSpeed * dt, MathF.Max(0, Remaining(a) - a.stoppingDistance));
            wanted = travel;
            var last = a.Corners.Count - 1;
            // One step may pass several corners: with 0.2 to travel and a corner 0.12 away, 0.08
            // goes towards the next. The guard bounds the passes by the corner count.
            for (var guard = 0; guard <= last && travel > 1e-6f; guard++)
            {
                var corner = a.Corners[a.CornerIndex];
                var to = Flat(a.Position, corner);
                if (travel >= to)
                {
                    if (!MoveTo(grid, a, corner)) break;
                    travel -= to;
                    if (a.CornerIndex >= last) break;
                    a.CornerIndex++;
                }
                else
                {
                    var f = travel / to;
                    MoveTo(grid, a, new Vector3(a.Position.X + (corner.X - a.Position.X) * f, 0, a.Position.Z + (corner.Z - a.Position.Z) * f));
                    break;
                }
            }
        }
        if (avoid[i] != Vector2.Zero)
            MoveTo(grid, a, new Vector3(a.Position.X + avoid[i].X * dt, 0, a.Position.Z + avoid[i].Y * dt));

        // Taken from the distance really covered, so pushes and wall slides count.
        a.Velocity = (a.Position - start) / dt;

        // An agent held against a wall (pushed off its corridor) looks for a way from where it is.
        if (moving[i] && !yielding[i] && wanted > 1e-4f && Flat(start, a.Position) < wanted * 0.1f) a.StuckTime += dt;
        else a.StuckTime = 0;
        if (a.StuckTime > 1f)
        {
            // Restarting the clock spaces new path searches at least a second apart.
            a.StuckTime = 0;
            if (!a.Requested) system.ComputePath(a, a.destination);
        }

        if (a.updateRotation && a.angularSpeed > 0)
        {
            var flat = new Vector2(a.Velocity.X, a.Velocity.Z);
            // Below 0.05 units per second the heading is kept, as so small a movement gives no
            // steady direction.
            if (flat.LengthSquared() > 0.0025f) Turn(a, MathF.Atan2(flat.X, flat.Y) / Deg, dt);
        }
        if (a.Position != start) a.WriteTransform();
    }

    /// <summary>Moves over walkable cells towards a point, sliding along a wall on one axis when the straight move is blocked.</summary>
    static bool MoveTo(NavGrid grid, NavMeshAgent a, Vector3 to)
    {
        var p = grid.Move(ref a.Cell, a.Position, to, out var blocked);
        if (blocked)
        {
            // Tries X alone, then Z from wherever that ended. The result is still false after a
            // slide, so Apply stops following corners for this step.
            var q = grid.Move(ref a.Cell, p, new Vector3(to.X, 0, p.Z), out _);
            p = grid.Move(ref a.Cell, q, new Vector3(q.X, 0, to.Z), out _);
        }
        a.Position = p;
        return !blocked;
    }

    /// <summary>
    /// Turns the short way by at most angularSpeed * dt: from 350 towards 10 with a limit of 6
    /// gives 356. Pitch and roll are dropped.
    /// </summary>
    static void Turn(NavMeshAgent a, float yaw, float dt)
    {
        var t = a.transform;
        var current = Engine.Core.Euler.ToEuler(t.rotation).Y;
        var delta = Engine.Core.Euler.DeltaAngle(current, yaw);
        var max = a.angularSpeed * dt;
        var turned = current + Math.Clamp(delta, -max, max);
        t.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turned * Deg);
    }
}
