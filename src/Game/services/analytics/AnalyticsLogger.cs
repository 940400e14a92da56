using Engine.Core;
using Engine.Logging;

namespace Courtyard.Services;

/// <summary>
/// The analytics wrapper's one-time readiness check. The local stand-in has no native
/// dependencies to check, so the first call finds it ready; later calls do nothing. Readiness is
/// kept per game, not per process, so parallel games do not share it.
/// </summary>
public static class AnalyticsLogger
{
    sealed class Readiness
    {
        public bool Ready;
    }

    public static bool IsReady => Runtime.Current?.GetService<Readiness>()?.Ready ?? false;

    public static void EnsureInitialized()
    {
        var rt = Runtime.Current;
        if (rt == null) return;
        var state = rt.GetService<Readiness>();
        if (state == null)
        {
            state = new Readiness();
            rt.SetService(state);
        }
        if (state.Ready) return;
        state.Ready = true;
        Debug.Log("AnalyticsLogger: ready, data collection on.");
    }
}
