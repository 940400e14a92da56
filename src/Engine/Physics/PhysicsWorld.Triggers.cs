using Engine.Core;

namespace Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>A trigger and something inside it. A is the trigger (the earlier one when both are).</summary>
    struct TriggerPair
    {
        public Collider A;
        public Collider B;
        public GameObject? BodyA;
        public GameObject? BodyB;
        public long Key;
    }

    enum ContactCall
    {
        Enter,
        Stay,
        Exit,
    }

    List<TriggerPair> pairs = new();
    List<TriggerPair> previousPairs = new();
    readonly List<Collider> triggerCandidates = new();
    readonly List<Behaviour> receivers = new();

    static long PairKey(Collider a, Collider b) => ((long)a.Id << 32) | (uint)b.Id;

    /// <summary>
    /// Finds every trigger's overlaps (static geometry included) and reports the changes: first
    /// the pairs that ended, then the new and continuing ones, each in collider order.
    /// </summary>
    void UpdateTriggers()
    {
        pairs.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            var t = colliders[i];
            if (!t.isTrigger) continue;
            triggerCandidates.Clear();
            Grid.Collect(t.Shape.Min, t.Shape.Max, ++stamp, triggerCandidates, indexScratch);
            foreach (var o in triggerCandidates)
            {
                if (o == t || (o.isTrigger && o.Id < t.Id)) continue;
                // Parts of one object or one body do not report each other.
                if (o.gameObject == t.gameObject || (o.Body != null && o.Body == t.Body)) continue;
                if (!ShapePenetration.Overlaps(t.Shape, o.Shape)) continue;
                pairs.Add(new TriggerPair { A = t, B = o, BodyA = t.Body?.gameObject, BodyB = o.Body?.gameObject, Key = PairKey(t, o) });
            }
        }
        triggerCandidates.Clear();
        pairs.Sort(static (x, y) => x.Key.CompareTo(y.Key));

        var before = previousPairs;
        var now = pairs;
        // Exits: in the last step's list, not in this one.
        for (int i = 0, j = 0; i < before.Count; i++)
        {
            while (j < now.Count && now[j].Key < before[i].Key) j++;
            if (j < now.Count && now[j].Key == before[i].Key) continue;
            SendPair(before[i], ContactCall.Exit);
        }
        for (int i = 0, j = 0; i < now.Count; i++)
        {
            while (j < before.Count && before[j].Key < now[i].Key) j++;
            var continuing = j < before.Count && before[j].Key == now[i].Key;
            SendPair(now[i], continuing ? ContactCall.Stay : ContactCall.Enter);
        }
        previousPairs = now;
        pairs = before;
    }

    void SendPair(in TriggerPair p, ContactCall call)
    {
        SendTrigger(p.A.Attached ? p.A.gameObject : null, p.BodyA, p.B, call);
        SendTrigger(p.B.Attached ? p.B.gameObject : null, p.BodyB, p.A, call);
    }

    void SendTrigger(GameObject? own, GameObject? body, Collider other, ContactCall call)
    {
        if (own != null) SendTrigger(own, other, call);
        if (body != null && body != own) SendTrigger(body, other, call);
    }

    void SendTrigger(GameObject go, Collider other, ContactCall call)
    {
        if (!CollectReceivers(go)) return;
        foreach (var b in receivers)
        {
            if (b.Destroyed) continue;
            try
            {
                switch (call)
                {
                    case ContactCall.Enter: b.OnTriggerEnter(other); break;
                    case ContactCall.Stay: b.OnTriggerStay(other); break;
                    default: b.OnTriggerExit(other); break;
                }
            }
            catch (Exception e)
            {
                ReportFault(b, "OnTrigger" + call, e);
            }
        }
        receivers.Clear();
    }

    /// <summary>The live behaviours of an active object, copied so a callback may add or remove components.</summary>
    bool CollectReceivers(GameObject go)
    {
        receivers.Clear();
        if (go.IsDestroyed || !go.activeInHierarchy) return false;
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is Behaviour b && !b.Destroyed) receivers.Add(b);
        return receivers.Count > 0;
    }

    void ReportFault(Behaviour b, string what, Exception e)
    {
        var name = b.Attached ? b.gameObject.name : "?";
        Log?.Error($"{b.GetType().Name}.{what} on '{name}' failed: {e.GetType().Name}: {e.Message}");
    }
}
