/*
 * Reads and writes the animator's parameters, whatever their type, as floats in the shared values
 * array. A public accessor resolves its name or id through Find, then Set or Get checks the
 * declared type before touching the parameter's slot. With no controller, an unknown parameter or
 * the wrong type, a write is dropped and a read gives 0 or false, with one warning per cause.
 * Transitions test the same array during Update, and Rebind refills it with defaults, discarding
 * earlier writes.
 */
namespace Engine.Animation;

public sealed partial class Animator
{
    /// <summary>A stable id for a parameter name, for callers that look one up every frame.</summary>
    public static int StringToHash(string name)
    {
        // FNV-1a: the same id on every run and machine.
        unchecked
        {
            var h = (int)2166136261;
            // Mixes in whole UTF-16 units, so case matters. The controller keys its id lookup with
            // this same method; if two names collide, the later parameter owns the id.
            foreach (var c in name) h = (h ^ c) * 16777619;
            return h;
        }
    }

    /// <summary>
    /// Stored as 1 until a transition conditioned on it is taken or it is reset, so setting it
    /// twice before then counts once.
    /// </summary>
    public void SetTrigger(string name) => Set(Find(name, name), AnimatorParameterType.Trigger, 1);
    public void SetTrigger(int id) => Set(Find(id), AnimatorParameterType.Trigger, 1);
    public void ResetTrigger(string name) => Set(Find(name, name), AnimatorParameterType.Trigger, 0);
    public void ResetTrigger(int id) => Set(Find(id), AnimatorParameterType.Trigger, 0);

    /// <summary>Whether a trigger is set and not yet consumed by a transition.</summary>
    public bool GetTrigger(string name) => Get(Find(name, name), AnimatorParameterType.Trigger) != 0;

    public void SetBool(string name, bool value) => Set(Find(name, name), AnimatorParameterType.Bool, value ? 1 : 0);
    public void SetBool(int id, bool value) => Set(Find(id), AnimatorParameterType.Bool, value ? 1 : 0);
    public bool GetBool(string name) => Get(Find(name, name), AnimatorParameterType.Bool) != 0;
    public bool GetBool(int id) => Get(Find(id), AnimatorParameterType.Bool) != 0;

    public void SetFloat(string name, float value) => Set(Find(name, name), AnimatorParameterType.Float, float.IsFinite(value) ? value : 0);
    public void SetFloat(int id, float value) => Set(Find(id), AnimatorParameterType.Float, float.IsFinite(value) ? value : 0);
    public float GetFloat(string name) => Get(Find(name, name), AnimatorParameterType.Float);
    public float GetFloat(int id) => Get(Find(id), AnimatorParameterType.Float);

    /// <summary>
    /// Kept as a float, so integers are exact only up to 16777216 in size; 16777217 reads back as
    /// 16777216.
    /// </summary>
    public void SetInteger(string name, int value) => Set(Find(name, name), AnimatorParameterType.Int, value);
    public void SetInteger(int id, int value) => Set(Find(id), AnimatorParameterType.Int, value);
    public int GetInteger(string name) => (int)Get(Find(name, name), AnimatorParameterType.Int);
    public int GetInteger(int id) => (int)Get(Find(id), AnimatorParameterType.Int);

    AnimatorParameter? Find(string name, string shown)
    {
        if (controller == null)
        {
            WarnOnce("nocontroller", $"The animator on '{SafeName}' has no controller; '{shown}' was ignored.");
            return null;
        }
        var p = controller.GetParameter(name);
        if (p == null) WarnOnce("param:" + name, $"The controller '{controller.Name}' of '{SafeName}' has no parameter '{name}'.");
        return p;
    }

    AnimatorParameter? Find(int id)
    {
        // Borrows the other overload's warning; it returns null before the empty name is looked
        // up.
        if (controller == null) return Find("", "#" + id);
        var p = controller.GetParameter(id);
        if (p == null) WarnOnce("hash:" + id, $"The controller '{controller.Name}' of '{SafeName}' has no parameter with id {id}.");
        return p;
    }

    void Set(AnimatorParameter? p, AnimatorParameterType type, float value)
    {
        if (p == null || !TypeMatches(p, type)) return;
        values[p.Index] = value;
    }

    float Get(AnimatorParameter? p, AnimatorParameterType type) =>
        p != null && TypeMatches(p, type) ? values[p.Index] : 0;

    bool TypeMatches(AnimatorParameter p, AnimatorParameterType type)
    {
        if (p.Type == type) return true;
        // Keyed by parameter alone, so a second mismatch of another type stays silent.
        WarnOnce("type:" + p.Name, $"The parameter '{p.Name}' of the controller '{controller!.Name}' on '{SafeName}' is a {p.Type.ToString().ToLowerInvariant()}, not a {type.ToString().ToLowerInvariant()}.");
        return false;
    }

    string SafeName => Attached ? name : "?";
}
