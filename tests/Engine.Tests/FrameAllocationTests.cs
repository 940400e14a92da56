/*
 * Guards the per-frame cost of stepping many behaviours by measuring the bytes allocated on the
 * current thread over ten frames with 200 idle behaviours.
 */
using Engine.Core;

namespace Engine.Tests;

public class FrameAllocationTests
{
    sealed class Idle : Behaviour
    {
        public int Updates;
        protected internal override void Update() => Updates++;
    }

    [Fact]
    public void A_frame_of_idle_behaviours_allocates_nothing_per_behaviour()
    {
        var rt = new Runtime();
        var idle = new List<Idle>();
        for (var i = 0; i < 200; i++) idle.Add(new GameObject(rt.World, "G" + i).AddComponent<Idle>());
        // Three unmeasured frames let start-up allocations happen before the count begins; with
        // the ten measured ones they make the 13 updates checked below.
        for (var i = 0; i < 3; i++) rt.Step(1 / 60f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) rt.Step(1 / 60f);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 10;
        // Two delegates per behaviour would be about 25 kB a frame here.
        Assert.True(perFrame < 2000, $"{perFrame} bytes a frame");
        Assert.All(idle, b => Assert.Equal(13, b.Updates));
    }
}
