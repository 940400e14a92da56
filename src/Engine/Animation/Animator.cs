using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// Runs a controller on an object: parameters, one current state per layer, transitions and
/// animation events. Stepped once a frame after the sequences and before the late updates; events
/// go by name to the object's behaviours, so a strike lands when its clip says so.
/// </summary>
public sealed partial class Animator : Behaviour
{
    sealed class LayerRun
    {
        public int State;

        /// <summary>Seconds into the current pass of the clip (within [0, length) for looping states).</summary>
        public float Time;

        public int Loops;
        public int Version;
        public float Weight;
        public int BlendFrom = -1;
        public float BlendFromTime;
        public float BlendElapsed;
        public float BlendDuration;
    }

    AnimatorController? controller;
    float[] values = [];
    LayerRun[] layers = [];
    int bindVersion;
    bool wasDisabled;
    float playbackSpeed = 1;
    HashSet<string>? warned;

    /// <summary>The controller this animator runs; setting it starts every layer at its default state.</summary>
    public AnimatorController? runtimeAnimatorController
    {
        get => controller;
        set
        {
            controller = value;
            Rebind();
        }
    }

    /// <summary>Playback rate of every state (0 holds the pose). Negative rates are not played backwards: they hold.</summary>
    public float speed
    {
        get => playbackSpeed;
        set => playbackSpeed = float.IsFinite(value) ? Math.Max(0, value) : 1;
    }

    /// <summary>Unless set, re-enabling the animator starts it over from the default states and values.</summary>
    public bool keepAnimatorStateOnDisable;

    public int layerCount => layers.Length;

    /// <summary>Puts every parameter back to its default and every layer into its default state.</summary>
    public void Rebind()
    {
        bindVersion++;
        if (controller == null)
        {
            values = [];
            layers = [];
            return;
        }
        values = new float[controller.Parameters.Count];
        foreach (var p in controller.Parameters) values[p.Index] = p.Default;
        layers = new LayerRun[controller.Layers.Count];
        for (var i = 0; i < layers.Length; i++)
        {
            var l = controller.Layers[i];
            layers[i] = new LayerRun { State = l.DefaultState, Weight = i == 0 ? 1 : l.Weight };
        }
    }

    protected internal override void OnEnable()
    {
        if (wasDisabled && !keepAnimatorStateOnDisable) Rebind();
        wasDisabled = false;
        gameObject.World.System<AnimatorSystem>().Add(this);
    }

    protected internal override void OnDisable()
    {
        wasDisabled = true;
        gameObject.World.GetSystem<AnimatorSystem>()?.Remove(this);
    }

    protected internal override void OnDestroy() => gameObject.World.GetSystem<AnimatorSystem>()?.Remove(this);

    // ---- states ----

    /// <summary>Jumps to a state at once. Layer -1 means the first layer that has the state.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0) => Jump(stateName, layer, normalizedTime, 0);

    /// <summary>Like <see cref="Play"/>, with the pose eased from the previous state over <paramref name="duration"/> seconds.</summary>
    public void CrossFade(string stateName, float duration, int layer = -1, float normalizedTime = 0) =>
        Jump(stateName, layer, normalizedTime, float.IsFinite(duration) ? Math.Max(0, duration) : 0);

    void Jump(string stateName, int layer, float normalizedTime, float blend)
    {
        if (controller == null)
        {
            WarnOnce("nocontroller", $"The animator on '{SafeName}' has no controller; '{stateName}' was not played.");
            return;
        }
        for (var li = 0; li < layers.Length; li++)
        {
            if (layer >= 0 && li != layer) continue;
            var idx = controller.Layers[li].IndexOf(stateName);
            if (idx < 0) continue;
            Enter(li, idx, float.IsFinite(normalizedTime) ? Math.Max(0, normalizedTime) : 0, blend);
            return;
        }
        WarnOnce("state:" + stateName, $"The controller '{controller.Name}' of '{SafeName}' has no state '{stateName}'" + (layer >= 0 ? $" on layer {layer}." : "."));
    }

    void Enter(int li, int state, float normalizedTime, float blend)
    {
        var run = layers[li];
        var st = controller!.Layers[li].States[state];
        if (blend > 0)
        {
            run.BlendFrom = run.State;
            run.BlendFromTime = NormalizedTime(li);
            run.BlendElapsed = 0;
            run.BlendDuration = blend;
        }
        else run.BlendFrom = -1;
        run.State = state;
        var seconds = normalizedTime * st.Length;
        if (st.Loop)
        {
            run.Loops = (int)MathF.Floor(normalizedTime);
            run.Time = seconds - run.Loops * st.Length;
            if (run.Time >= st.Length || run.Time < 0) run.Time = 0;
        }
        else
        {
            run.Loops = 0;
            run.Time = seconds;
        }
        run.Version++;
    }

    float NormalizedTime(int li)
    {
        var run = layers[li];
        var st = controller!.Layers[li].States[run.State];
        return run.Loops + run.Time / st.Length;
    }

    bool ValidLayer(int layer) => layer >= 0 && layer < layers.Length;

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        if (!ValidLayer(layerIndex)) return default;
        return new AnimatorStateInfo(controller!.Layers[layerIndex].States[layers[layerIndex].State], NormalizedTime(layerIndex));
    }

    /// <summary>The name of the current state ("" without a controller).</summary>
    public string GetCurrentStateName(int layerIndex = 0) => GetCurrentAnimatorStateInfo(layerIndex).name;

    public bool IsInState(string stateName, int layerIndex = 0) => GetCurrentAnimatorStateInfo(layerIndex).IsName(stateName);

    public float GetCurrentNormalizedTime(int layerIndex = 0) => GetCurrentAnimatorStateInfo(layerIndex).normalizedTime;

    public bool IsInTransition(int layerIndex) => ValidLayer(layerIndex) && layers[layerIndex].BlendFrom >= 0;

    /// <summary>The state being eased out of and the weight of the current one (1 when no blend runs).</summary>
    public AnimatorBlend GetBlend(int layerIndex)
    {
        if (!ValidLayer(layerIndex) || layers[layerIndex].BlendFrom < 0) return new AnimatorBlend(false, default, 1);
        var run = layers[layerIndex];
        var from = controller!.Layers[layerIndex].States[run.BlendFrom];
        return new AnimatorBlend(true, new AnimatorStateInfo(from, run.BlendFromTime), Math.Clamp(run.BlendElapsed / run.BlendDuration, 0, 1));
    }

    // ---- layers ----

    public int GetLayerIndex(string layerName)
    {
        if (controller == null) return -1;
        for (var i = 0; i < controller.Layers.Count; i++)
            if (controller.Layers[i].Name == layerName) return i;
        return -1;
    }

    public string GetLayerName(int layerIndex) => ValidLayer(layerIndex) ? controller!.Layers[layerIndex].Name : "";

    /// <summary>The base layer always weighs 1; other layers' events fire only while they weigh more than 0.</summary>
    public float GetLayerWeight(int layerIndex) => ValidLayer(layerIndex) ? layers[layerIndex].Weight : 0;

    public void SetLayerWeight(int layerIndex, float weight)
    {
        if (!ValidLayer(layerIndex) || layerIndex == 0) return;
        layers[layerIndex].Weight = float.IsFinite(weight) ? Math.Clamp(weight, 0, 1) : 0;
    }

    void WarnOnce(string key, string message)
    {
        warned ??= new HashSet<string>(StringComparer.Ordinal);
        if (!warned.Add(key)) return;
        if (Attached) gameObject.World.Runtime.Log.Warning(message);
        else Logging.Debug.LogWarning(message);
    }
}
