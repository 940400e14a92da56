/*
 * Passes static analytics calls on to the service registered with the current runtime, so callers
 * need neither a reference nor a null check. The service is looked up afresh on each call, so a
 * change of runtime takes effect at once.
 */
using Engine.Core;

namespace Courtyard.Services;

/// <summary>The analytics service of the current game; calls without one go nowhere.</summary>
public static class GameAnalytics
{
    sealed class Nowhere : IGameAnalytics
    {
        public bool IsInitialized => false;
        public void Initialize() { }
        public void AddResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) { }
        public void AddProgressionEvent(ProgressionStatus status, string progression) { }
        /// <summary>
        /// Answers false, so a caller that awaits the check learns that no event will be kept.
        /// </summary>
        public Task<bool> CheckAsync() => Task.FromResult(false);
        public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object?>> parameters) { }
    }

    static readonly IGameAnalytics nowhere = new Nowhere();

    /// <summary>
    /// A missing runtime and a missing service both end in the same shared fallback.
    /// </summary>
    public static IGameAnalytics Current => Runtime.Current?.GetService<IGameAnalytics>() ?? nowhere;

    public static void Initialize() => Current.Initialize();

    public static void AddResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Current.AddResourceEvent(flow, currency, amount, itemType, itemId);

    public static void AddProgressionEvent(ProgressionStatus status, string progression) =>
        Current.AddProgressionEvent(status, progression);
}
