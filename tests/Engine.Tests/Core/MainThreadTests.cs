/*
 * Tests how the runtime brings work back to the thread that steps the frames. One test awaits a
 * gate inside a behaviour, completes it from a pool thread and reads a journal to see where the
 * continuation landed among the updates. The other posts callbacks directly and checks that an
 * exception in one leaves the next one running.
 */
using Engine.Core;

namespace Engine.Tests.Core;

public class MainThreadTests
{
    sealed class Awaiter : Behaviour
    {
        public readonly List<string> Journal = new();
        public TaskCompletionSource Gate = new(TaskCreationOptions.RunContinuationsAsynchronously);
        public int ThreadAfterAwait;

        protected internal override void Awake() => _ = Wait();

        async Task Wait()
        {
            Journal.Add("before");
            await Gate.Task;
            ThreadAfterAwait = Environment.CurrentManagedThreadId;
            Journal.Add("after at frame " + Engine.Timing.Time.frameCount);
        }

        protected internal override void Update() => Journal.Add("update " + Engine.Timing.Time.frameCount);
    }

    [Fact]
    public async Task Awaited_work_finished_elsewhere_comes_back_at_the_start_of_the_next_frame_on_the_game_thread()
    {
        var game = new TestGame();
        Awaiter a;
        using (game.Runtime.Enter()) a = game.Object().AddComponent<Awaiter>();
        game.Frames(1);

        // Completed from a pool thread between frames.
        await Task.Run(() => a.Gate.SetResult());
        // The continuation is queued some time after SetResult returns. Without this wait of up to
        // two seconds, frame 2 could run before there is anything to resume.
        SpinWait.SpinUntil(() => game.Runtime.MainThread.Pending > 0, 2000);
        Assert.Equal(["before", "update 1"], a.Journal);

        game.Frames(1);

        // The continuation already sees frame count 2, yet runs before that frame's Update.
        Assert.Equal(["before", "update 1", "after at frame 2", "update 2"], a.Journal);
        Assert.Equal(Environment.CurrentManagedThreadId, a.ThreadAfterAwait);
    }

    [Fact]
    public void A_continuation_that_throws_is_logged_and_the_frame_goes_on()
    {
        var game = new TestGame();
        var ran = false;
        game.Runtime.MainThread.Post(_ => throw new InvalidOperationException("lost reply"), null);
        game.Runtime.MainThread.Post(_ => ran = true, null);

        game.Frames(1);

        Assert.True(ran);
        Assert.Equal(1, game.Log.Count("InvalidOperationException: lost reply"));
    }
}
