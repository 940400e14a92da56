namespace Engine.Tweens;

/// <summary>The shape of a tween's progress from its start value (0) to its end value (1).</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,

    /// <summary>
    /// A flash: the value rushes to its end value early and settles there softly. It lands on the
    /// end value (callers turn cameras and doors with it and rely on arriving), so a flash that
    /// comes back is written with <c>SetLoops(2, LoopType.Yoyo)</c>. See <see cref="Pulse"/>.
    /// </summary>
    Flash,

    /// <summary>A sine pulse 0 → 1 → 0: goes to the end value at half time and is back at the start when done.</summary>
    Pulse,
}

/// <summary>How a looping tween begins its next cycle.</summary>
public enum LoopType
{
    /// <summary>Each cycle starts again from the start value.</summary>
    Restart,

    /// <summary>Cycles go forwards and backwards in turn.</summary>
    Yoyo,
}
