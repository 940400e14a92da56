using Engine.Core;
using Engine.Timing;
using Engine.UI;

namespace Courtyard.Frontend;

/// <summary>
/// Stops game time while its panel is shown and lets it run again when the panel is hidden,
/// through a time stop of its own, so hiding it never restarts time that something else stopped.
/// Its object going away lets the stop go too.
/// </summary>
public sealed class TimeScaleController : Behaviour
{
    static int made;

    /// <summary>The panel whose showing stops time.</summary>
    public Widget? panel;

    readonly string reason = "TimeScaleController#" + Interlocked.Increment(ref made).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public string Reason => reason;

    protected override void Awake()
    {
        if (panel == null) return;
        panel.Enabled += Stop;
        panel.Disabled += Release;
    }

    protected override void OnEnable()
    {
        if (panel?.activeInHierarchy ?? false) Stop();
    }

    protected override void OnDisable() => Release();

    protected override void OnDestroy()
    {
        Release();
        if (panel == null) return;
        panel.Enabled -= Stop;
        panel.Disabled -= Release;
    }

    void Stop()
    {
        if (isActiveAndEnabled) Time.Scale.Stop(reason);
    }

    void Release() => Time.Scale.Release(reason);
}
