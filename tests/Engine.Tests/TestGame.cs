using Engine.Core;
using Engine.Logging;
using Engine.Settings;

namespace Engine.Tests;

/// <summary>A runtime of its own (so tests run side by side) stepped in frames of 1/60 s.</summary>
sealed class TestGame
{
    public const float Frame = 1f / 60f;

    public TestGame(IPrefsStore? prefs = null, int seed = 1) => Runtime = new Runtime(prefs, seed);

    public Runtime Runtime { get; }
    public World World => Runtime.World;
    public LogBuffer Log => Runtime.Log;

    public GameObject Object(string name = "Thing", bool active = true, Transform? parent = null) =>
        new(World, name, active, parent);

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++) Runtime.Step(Frame);
    }

    /// <summary>Steps whole frames covering <paramref name="seconds"/>.</summary>
    public void Advance(float seconds) => Frames((int)MathF.Round(seconds / Frame));
}
