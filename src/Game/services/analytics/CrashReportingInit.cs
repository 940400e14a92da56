using System.Collections;
using Engine.Core;
using Engine.Logging;
using Engine.Timing;

namespace Courtyard.Services;

/// <summary>
/// Starts crash reporting at its scene's first frame: checks that reports can be written, waiting
/// at most 5 s of game time (a stopped game stops the wait), then has faults caught by the frame
/// reported as non-fatal.
/// </summary>
public sealed class CrashReportingInit : Behaviour
{
    public const float Limit = 5.0f;

    protected override void Start() => StartSequence(StartUp());

    IEnumerator StartUp()
    {
        var reporter = gameObject.World.Runtime.GetService<CrashReporter>();
        if (reporter == null)
        {
            Debug.Log("Crash reporting: off (this game has no crash reporter).");
            yield break;
        }
        var check = reporter.CheckAsync();
        var elapsed = 0f;
        while (!check.IsCompleted && elapsed < Limit)
        {
            elapsed += Time.deltaTime;
            yield return null;
        }
        if (!check.IsCompleted)
        {
            Debug.LogError("Crash reporting: the start-up timed out; faults are not reported.");
            yield break;
        }
        var status = check.IsFaulted ? CrashCheck.NotWritable : check.Result;
        switch (status)
        {
            case CrashCheck.Available:
                reporter.ReportUncaughtAsNonFatal = true;
                Debug.Log("Crash reporting: on; reports go to " + reporter.Folder + ".");
                break;
            case CrashCheck.NoDataFolder:
                Debug.Log("Crash reporting: off (no data folder).");
                break;
            default:
                Debug.LogError($"Crash reporting: the crash reporter is not safe to use (status {status}: {reporter.Folder} cannot be written).");
                break;
        }
    }
}
