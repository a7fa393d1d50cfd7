namespace QHelper.Engine;

/// <summary>Plays one of its states at a time, beginning with the first. Its parameters are those they name.</summary>
public sealed class Animator : Component
{
    private readonly List<AnimatorParameter> _parameters = [];
    private readonly Node[] _nodes;
    private Node _current;
    private int _plays;

    public Animator(params AnimationState[] states)
    {
        _nodes = [.. states.Select(state => new Node(
            state,
            Declare(state.Trigger, AnimatorParameterKind.Trigger),
            Declare(state.SpeedParameter, AnimatorParameterKind.Float)))];
        foreach (var node in _nodes)
            node.Next = node.State.Next is { } next ? NodeOf(Hash(next)) : node.State.Clip.IsLooping ? node : null;
        _current = _nodes[0];
    }

    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;
    public AnimationState State => _current.State;

    /// <summary>How far the state's clip has come, from 0 to 1.</summary>
    public float NormalizedTime { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>A number that stands for a name, and is the same in every run.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>Starts the trigger's state when animation next advances, unless it is reset before.</summary>
    public void SetTrigger(int hash) => Set(hash, AnimatorParameterKind.Trigger, 1);

    public void SetTrigger(string name) => SetTrigger(Hash(name));

    public void ResetTrigger(int hash) => Set(hash, AnimatorParameterKind.Trigger, 0);

    public void ResetTrigger(string name) => ResetTrigger(Hash(name));

    public void SetFloat(int hash, float value) => Set(hash, AnimatorParameterKind.Float, value);

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    /// <summary>Jumps into a state, past the events that lie before that time.</summary>
    public void Play(int stateHash, float normalizedTime = 0) =>
        Enter(NodeOf(stateHash), Math.Clamp(normalizedTime, 0, 1));

    public void Play(string state, float normalizedTime = 0) => Play(Hash(state), normalizedTime);

    internal void Advance(float seconds)
    {
        TakeTrigger();
        while (seconds > 0 && Rate() is > 0 and var rate)
        {
            var reach = NormalizedTime + seconds * rate;
            if (!RunTo(MathF.Min(reach, 1)) || reach < 1 || _current.Next is not { } next)
                break;

            seconds = (reach - 1) / rate;
            Enter(next, 0);
        }

        State.Clip.Pose(NormalizedTime);
    }

    protected override void Enabled() => Runtime.Current.Active<Animator>().Add(this);

    protected override void Disabled() => Runtime.Current.Active<Animator>().Remove(this);

    private float Rate() => Speed * State.Speed * (_current.Multiplier?.Value ?? 1) / State.Clip.Length;

    private void Enter(Node node, float time) => (_current, NormalizedTime, _plays) = (node, time, _plays + 1);

    private void TakeTrigger()
    {
        foreach (var node in _nodes)
        {
            if (node.Trigger is not { Value: > 0 } trigger)
                continue;

            trigger.Value = 0;
            Enter(node, 0);
            return;
        }
    }

    /// <summary>Raises the events passed, each in its pose. False if one stopped or replayed the animator.</summary>
    private bool RunTo(float time)
    {
        var (clip, from, plays) = (State.Clip, NormalizedTime, _plays);
        NormalizedTime = time;
        foreach (var (at, raise) in clip.Events)
        {
            if (from == time || at < from || (at >= time && time < 1))
                continue;

            clip.Pose(at);
            Log.Guard(raise, static action => action());
            if (!IsRunning || plays != _plays)
                return false;
        }

        return true;
    }

    private AnimatorParameter? Declare(string? name, AnimatorParameterKind kind)
    {
        if (name is null)
            return null;
        if (Find(Hash(name), kind) is null)
            _parameters.Add(new AnimatorParameter(name, kind));
        return Find(Hash(name), kind);
    }

    // Figures differ in what they can do, so a parameter that no state names is no fault.
    private void Set(int hash, AnimatorParameterKind kind, float value) => Find(hash, kind)?.Value = value;

    private AnimatorParameter? Find(int hash, AnimatorParameterKind kind)
    {
        foreach (var parameter in _parameters)
        {
            if (parameter.Hash == hash && parameter.Kind == kind)
                return parameter;
        }

        return null;
    }

    private Node NodeOf(int hash)
    {
        foreach (var node in _nodes)
        {
            if (node.State.Hash == hash)
                return node;
        }

        throw new ArgumentException($"{this} has no such state.", nameof(hash));
    }

    private sealed class Node(AnimationState state, AnimatorParameter? trigger, AnimatorParameter? multiplier)
    {
        public AnimationState State { get; } = state;
        public AnimatorParameter? Trigger { get; } = trigger;
        public AnimatorParameter? Multiplier { get; } = multiplier;
        public Node? Next { get; set; }
    }
}
