namespace QHelper.Engine;

/// <summary>A trigger starts a state once; a float sets a state's speed.</summary>
public enum AnimatorParameterKind
{
    Trigger,
    Float,
}
