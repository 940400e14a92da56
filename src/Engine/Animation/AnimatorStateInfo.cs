namespace Engine.Animation;

/// <summary>The current state of a layer as the game and the renderer read it.</summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(AnimatorState? state, float normalizedTime)
    {
        State = state;
        this.normalizedTime = normalizedTime;
    }

    public AnimatorState? State { get; }
    public string name => State?.Name ?? "";
    public string pose => State?.Pose ?? "";
    public float length => State?.Length ?? 0;
    public bool loop => State?.Loop ?? false;

    /// <summary>Passes through the clip: 2.5 is halfway through a looping state's third pass; above 1 when a one-shot state has ended.</summary>
    public float normalizedTime { get; }

    /// <summary>Where in the clip the pose is, 0..1.</summary>
    public float poseTime => loop ? normalizedTime - MathF.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0, 1);

    public bool IsName(string stateName) => State != null && State.Name == stateName;
}

/// <summary>A blend still easing out of the previous state, for the renderer.</summary>
public readonly record struct AnimatorBlend(bool active, AnimatorStateInfo from, float weight);
