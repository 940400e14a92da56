/*
 * Runs one frame with a LimbIK whose end is its own object and checks how far position and
 * rotation go to the target for a given weight, and that a disabled one changes nothing.
 */
using System.Numerics;
using Engine.Animation;

namespace Engine.Tests.Animation;

public class LimbIKTests
{
    readonly TestGame game = new();

    [Theory]
    [InlineData(true, 1f, 2f)]
    [InlineData(true, 0.5f, 1f)]
    [InlineData(false, 1f, 0f)] // off: the hand stays where it was put
    public void The_hand_goes_onto_its_target_after_the_frame(bool on, float weight, float x)
    {
        var hand = game.Object("Hand");
        var grip = game.Object("Grip");
        grip.transform.position = new Vector3(2, 0, 0);
        grip.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        hand.AddComponent<LimbIK>(s =>
        {
            s.end = hand.transform;
            s.target = grip.transform;
            s.weight = weight;
            s.enabled = on;
        });

        game.Frames(1);

        Assert.Equal(x, hand.transform.position.X, 4);
        // A quaternion and its negative are the same rotation, hence the absolute dot product. An
        // unturned hand gives about 0.707 against the quarter turn, well under the limit.
        Assert.Equal(on && weight == 1f, MathF.Abs(Quaternion.Dot(grip.transform.rotation, hand.transform.rotation)) > 0.9999f);
    }
}
