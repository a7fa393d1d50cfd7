namespace QHelper.Engine;

/// <summary>A named input of one <see cref="Animator"/>.</summary>
public sealed class AnimatorParameter
{
    internal AnimatorParameter(string name, AnimatorParameterKind kind) =>
        (Name, Kind, Hash, Value) = (name, kind, Animator.Hash(name), kind == AnimatorParameterKind.Float ? 1 : 0);

    public string Name { get; }
    public AnimatorParameterKind Kind { get; }

    /// <summary>A trigger is 1 from being set until it is used or reset, and otherwise 0.</summary>
    public float Value { get; internal set; }

    internal int Hash { get; }
}
