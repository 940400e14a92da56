/*
 * Checks how named stops and slow motion combine into the clock's scaled delta. A change is made
 * on the runtime's TimeScale, then one frame is stepped so that the clock picks it up. xUnit
 * builds a new instance for each test, so no stop leaks through the game field.
 */
namespace Engine.Tests.Timing;

public class TimeScaleArbiterTests
{
    readonly TestGame game = new();

    [Fact]
    public void Time_stays_stopped_until_every_stopper_has_released()
    {
        var scale = game.Runtime.TimeScale;
        scale.Stop("pause");
        scale.Stop("shop");
        scale.Release("shop");
        game.Frames(1);

        Assert.True(scale.IsStopped);
        Assert.Equal(0f, game.Runtime.Clock.DeltaTime);
        Assert.Equal(TestGame.Frame, game.Runtime.Clock.UnscaledDeltaTime);

        scale.Release("pause");
        game.Frames(1);
        Assert.Equal(TestGame.Frame, game.Runtime.Clock.DeltaTime);
    }

    [Fact]
    public void Slow_motion_lies_beneath_the_stops()
    {
        var scale = game.Runtime.TimeScale;
        scale.SetSlowMotion(0.25f);
        scale.Stop("advert");
        game.Frames(1);
        Assert.Equal(0f, game.Runtime.Clock.DeltaTime);

        // The slow motion set before the stop survives it.
        scale.Release("advert");
        game.Frames(1);
        Assert.Equal(TestGame.Frame * 0.25f, game.Runtime.Clock.DeltaTime);

        scale.ClearSlowMotion();
        Assert.Equal(1f, scale.Value);
    }
}
