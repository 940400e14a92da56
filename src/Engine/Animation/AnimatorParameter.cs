namespace Engine.Animation;

public enum AnimatorParameterType
{
    Float,
    Int,
    Bool,
    Trigger,
}

/// <summary>A parameter a controller declares; <see cref="Default"/> holds 0/1 for bools and triggers.</summary>
public sealed class AnimatorParameter
{
    internal AnimatorParameter(string name, AnimatorParameterType type, float @default, int index)
    {
        Name = name;
        Type = type;
        Default = @default;
        Index = index;
    }

    public string Name { get; }
    public AnimatorParameterType Type { get; }
    public float Default { get; }
    internal int Index { get; }
}
