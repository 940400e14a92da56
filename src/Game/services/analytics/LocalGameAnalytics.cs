/*
 * Records analytics events in up to three places: a typed list in memory, a line in the log and,
 * given a journal, one JSON object per event. Each event method fills the list, logs, then hands
 * Write a callback that adds its own fields after the common time and event name. Events are taken
 * whether or not Initialize has run; it only sets the flag and records the start.
 */
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using Engine.Logging;

namespace Courtyard.Services;

/// <summary>
/// The analytics service of a desktop without one: every event is kept (the tests read them),
/// named in the log, and written as a JSON line to analytics.jsonl when the game has a data folder.
/// </summary>
public sealed class LocalGameAnalytics(LogBuffer log, AnalyticsJournal? journal = null) : IGameAnalytics
{
    readonly List<ResourceEvent> events = new();
    readonly List<ProgressionEvent> progressions = new();
    readonly List<NamedEvent> named = new();

    public IReadOnlyList<ResourceEvent> ResourceEvents => events;
    public IReadOnlyList<ProgressionEvent> ProgressionEvents => progressions;
    public IReadOnlyList<NamedEvent> NamedEvents => named;

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        // A repeated call does nothing, so one instance records a single start event.
        if (IsInitialized) return;
        IsInitialized = true;
        log.Info(journal == null ? "Analytics: started; events are kept in memory." : $"Analytics: started; events go to {journal.Path}.");
        Write("start", w => w.WriteString("version", Version));
    }

    public void AddResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId)
    {
        var e = new ResourceEvent(flow, currency, amount, itemType, itemId);
        events.Add(e);
        // Invariant formatting logs 2.5 as "2.5" even where the system's decimal sign is a comma.
        log.Info(string.Format(CultureInfo.InvariantCulture, "Analytics: resource {0} {1} {2} {3}/{4}", flow, currency, amount, itemType, itemId));
        Write("resource", w =>
        {
            w.WriteString("flow", flow == ResourceFlow.Source ? "source" : "sink");
            w.WriteString("currency", currency);
            w.WriteNumber("amount", amount);
            w.WriteString("itemType", itemType);
            w.WriteString("itemId", itemId);
        });
    }

    public void AddProgressionEvent(ProgressionStatus status, string progression)
    {
        progressions.Add(new ProgressionEvent(status, progression));
        log.Info($"Analytics: progression {status} {progression}");
        Write("progression", w =>
        {
            w.WriteString("status", status == ProgressionStatus.Start ? "start" : "complete");
            w.WriteString("progression", progression);
        });
    }

    /// <summary>
    /// Without a journal the answer is true, since the lists in memory need nothing that could fail
    /// a check.
    /// </summary>
    public Task<bool> CheckAsync() => journal?.CheckAsync() ?? Task.FromResult(true);

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object?>> parameters)
    {
        // The caller's list itself is held, not a copy, so changing it afterwards would change the
        // recorded event.
        named.Add(new NamedEvent(name, parameters));
        log.Info("Analytics: event " + name);
        Write(name, w =>
        {
            // Nesting keeps a parameter called "time" or "event" from clashing with the line's own
            // fields.
            w.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
            {
                switch (value)
                {
                    // JSON has no NaN or infinity and WriteNumber throws on them, so those fall to
                    // the default case and become text such as "NaN". So does any other type: an
                    // int 5 is written as "5".
                    case double d when double.IsFinite(d):
                        w.WriteNumber(key, d);
                        break;
                    case null:
                        w.WriteNull(key);
                        break;
                    default:
                        w.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
                        break;
                }
            }
            w.WriteEndObject();
        });
    }

    static readonly string Version =
        typeof(LocalGameAnalytics).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";

    /// <summary>The game's version as the analytics and crash reports give it.</summary>
    public static string GameVersion => Version;

    void Write(string eventName, Action<Utf8JsonWriter> fields)
    {
        // Leaving here means the callback never runs without a journal.
        if (journal == null) return;
        using var buffer = new MemoryStream();
        // The writer must be disposed before the buffer is read, because disposing flushes its
        // pending bytes into the stream.
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("time", DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture));
            w.WriteString("event", eventName);
            fields(w);
            w.WriteEndObject();
        }
        journal.Append(Encoding.UTF8.GetString(buffer.ToArray()));
    }
}
