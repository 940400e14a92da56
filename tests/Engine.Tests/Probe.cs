/*
 * Provides a Behaviour that records its lifecycle calls, and AddProbe to attach one. Probes given
 * the same journal list write to it in turn, so a test can check the call order across objects.
 */
using Engine.Core;

namespace Engine.Tests;

/// <summary>Writes each lifecycle call it gets, as "name.Call", to a journal shared by a test.</summary>
sealed class Probe : Behaviour
{
    public List<string> Journal = new();
    public string Label = "probe";
    public int Setting;
    /// <summary>
    /// Stays at -1 until Start runs, which tells "not started" from a Setting of 0.
    /// </summary>
    public int SettingSeenInStart = -1;
    public Action<Probe>? OnAwake;
    public Action<Probe>? OnUpdate;

    void Note(string call) => Journal.Add(Label + "." + call);

    protected internal override void Awake()
    {
        Note("Awake");
        // Runs after the note, so whatever the callback causes is journalled after this Awake.
        OnAwake?.Invoke(this);
    }

    protected internal override void OnEnable() => Note("OnEnable");

    protected internal override void Start()
    {
        SettingSeenInStart = Setting;
        Note("Start");
    }

    protected internal override void Update()
    {
        Note("Update");
        OnUpdate?.Invoke(this);
    }

    protected internal override void LateUpdate() => Note("LateUpdate");

    protected internal override void OnDisable() => Note("OnDisable");

    protected internal override void OnDestroy() => Note("OnDestroy");
}

static class ProbeExtensions
{
    /// <summary>
    /// The configure callback runs last and can therefore replace the journal and label set here.
    /// </summary>
    public static Probe AddProbe(this GameObject go, List<string> journal, string label, Action<Probe>? configure = null) =>
        go.AddComponent<Probe>(p =>
        {
            p.Journal = journal;
            p.Label = label;
            configure?.Invoke(p);
        });
}
