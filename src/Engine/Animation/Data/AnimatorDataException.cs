namespace Engine.Animation;

/// <summary>Controller data that cannot be used; <see cref="Errors"/> holds one line per fault.</summary>
public sealed class AnimatorDataException : Exception
{
    public AnimatorDataException(IReadOnlyList<string> errors)
        : base(string.Join(Environment.NewLine, errors)) => Errors = errors;

    public IReadOnlyList<string> Errors { get; }
}
