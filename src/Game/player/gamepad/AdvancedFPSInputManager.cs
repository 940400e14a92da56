using Engine.Core;
using Engine.Logging;
using EngineInput = Engine.Input.Input;

namespace Courtyard.Player;

/// <summary>
/// Named virtual axes and buttons that on-screen controls may register, read alongside the
/// engine's input names: an axis first from the engine, then from its registered axes in turn
/// while the value is still zero; a button from the engine or any registered button of its name.
/// The game's own controls read their widgets directly, so nothing registers here yet.
/// </summary>
public sealed class AdvancedFPSInputManager
{
    /// <summary>Made at its first use, one per running game (so games side by side keep their own).</summary>
    public static AdvancedFPSInputManager Instance
    {
        get
        {
            var runtime = Runtime.Current ?? throw new InvalidOperationException("No game is running.");
            if (runtime.GetService<AdvancedFPSInputManager>() is { } existing) return existing;
            var made = new AdvancedFPSInputManager();
            runtime.SetService(made);
            return made;
        }
    }

    readonly Dictionary<string, List<VirtualAxis>> _virtualAxisDictionary = new(StringComparer.Ordinal);
    readonly Dictionary<string, List<VirtualButton>> _virtualButtonsDictionary = new(StringComparer.Ordinal);

    public float GetAxis(string axisName) => GetAxis(axisName, false);

    public float GetAxisRaw(string axisName) => GetAxis(axisName, true);

    public float GetAxis(string axisName, bool isRaw)
    {
        var engine = isRaw ? EngineInput.GetAxisRaw(axisName) : EngineInput.GetAxis(axisName);
        if (_virtualAxisDictionary.TryGetValue(axisName, out var axes))
        {
            var value = engine;
            var next = 0;
            while (IsZero(value))
            {
                if (next == axes.Count) return 0;
                value = axes[next++].Value;
            }
            return value;
        }
        if (_virtualButtonsDictionary.TryGetValue(axisName, out var buttons) && buttons.Any(b => b.GetButton)) return 1;
        return engine;
    }

    // Zero within eight of the smallest float steps, or a millionth of the value's own size.
    static bool IsZero(float v) => MathF.Abs(v) < MathF.Max(1e-6f * MathF.Abs(v), float.Epsilon * 8);

    public bool GetButton(string buttonName) => EngineInput.GetButton(buttonName) || Any(buttonName, b => b.GetButton);

    public bool GetButtonDown(string buttonName) => EngineInput.GetButtonDown(buttonName) || Any(buttonName, b => b.GetButtonDown);

    public bool GetButtonUp(string buttonName) => EngineInput.GetButtonUp(buttonName) || Any(buttonName, b => b.GetButtonUp);

    bool Any(string name, Func<VirtualButton, bool> test) =>
        _virtualButtonsDictionary.TryGetValue(name, out var list) && list.Any(test);

    public bool AxisExists(string name) => _virtualAxisDictionary.ContainsKey(name);

    public bool ButtonExists(string name) => _virtualButtonsDictionary.ContainsKey(name);

    public void RegisterVirtualAxis(VirtualAxis axis) => Register(_virtualAxisDictionary, axis.Name, axis);

    public void RegisterVirtualButton(VirtualButton button) => Register(_virtualButtonsDictionary, button.Name, button);

    static void Register<T>(Dictionary<string, List<T>> lists, string name, T control)
    {
        if (!lists.TryGetValue(name, out var list)) lists[name] = list = new List<T>();
        list.Add(control);
    }

    public void UnregisterVirtualAxis(VirtualAxis axis)
    {
        if (!_virtualAxisDictionary.TryGetValue(axis.Name, out var list))
            Debug.LogError("Trying to unregister an axis " + axis.Name + " is not registered");
        else if (!list.Remove(axis))
            Debug.LogError("Requested axis " + axis.Name + " exists.");
    }

    public void UnregisterVirtualButton(VirtualButton button)
    {
        if (!_virtualButtonsDictionary.TryGetValue(button.Name, out var list))
            Debug.LogError("Trying to unregister a button that was never registered");
        else if (!list.Remove(button))
            Debug.LogError("Requested button axis exists, but there's no such virtual button that you're trying to unregister");
    }

    public int TouchCount => EngineInput.touchCount;
}
