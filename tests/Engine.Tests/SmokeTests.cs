/*
 * Steps a fresh Runtime once and expects its clock to count one frame.
 */
using Engine.Core;

namespace Engine.Tests;

public class SmokeTests
{
    [Fact]
    public void A_runtime_steps_an_empty_world()
    {
        var rt = new Runtime();
        rt.Step(1 / 60f);
        Assert.Equal(1, rt.Clock.FrameCount);
    }
}
