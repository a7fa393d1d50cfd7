using System.Collections;

namespace QHelper.Engine;

/// <summary>
/// A behaviour of a scene object. When its object enters a scene, the container calls its <c>Construct</c> method,
/// active or not. Then: <see cref="Created"/> when it is first active, <see cref="Enabled"/>, <see cref="Started"/>
/// before its first <see cref="Update"/>, <see cref="Disabled"/>, <see cref="Destroyed"/>.
/// </summary>
public abstract class Component
{
    private SceneObject? _owner;
    private CancellationTokenSource? _lifetime;
    private List<Routine>? _routines;
    private bool _isEnabled = true;
    private bool _isCreated;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner =>
        _owner ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");

    /// <summary>The <see cref="Owner"/> of a component of the interface.</summary>
    public Widget Widget => (Widget)Owner;

    /// <summary>The component's own switch.</summary>
    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the component is destroyed, even if it was never active.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (_lifetime ??= new()).Token;

    internal bool IsStarted { get; private set; }

    /// <summary>Runs a routine's first step now, and the rest until it ends or the object is switched off.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (!Owner.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static old => !old.IsRunning);
        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Takes this component, and not its object, out of the game at the end of the frame.</summary>
    public void Remove() => Runtime.Current.Lifecycle.Doom(this);

    public override string ToString() => $"{GetType().Name} of {_owner?.Path ?? "no object"}";

    protected virtual void Created()
    {
    }

    protected virtual void Enabled()
    {
    }

    protected virtual void Started()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected virtual void Disabled()
    {
    }

    /// <summary>Runs only for a component that was created; <see cref="Lifetime"/> ends for every one.</summary>
    protected virtual void Destroyed()
    {
    }

    internal void AttachTo(SceneObject owner) =>
        _owner = _owner is null ? owner : throw new InvalidOperationException($"{this} cannot have a second object.");

    /// <summary>Runs the callbacks that are due after this component or its object was switched.</summary>
    internal void Refresh()
    {
        if (_owner is null || IsDestroyed)
            return;

        if (!_owner.IsActiveInScene)
        {
            StopRoutines();
        }
        else if (!_isCreated)
        {
            _isCreated = true;
            Log.Guard(this, static component => component.Created());
        }

        SetRunning(_isEnabled && _owner.IsActiveInScene);
    }

    internal void Start()
    {
        if (IsStarted || !IsRunning)
            return;

        IsStarted = true;
        Log.Guard(this, static component => component.Started());
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        SetRunning(false);
        StopRoutines();
        IsDestroyed = true;
        if (_isCreated)
            Log.Guard(this, static component => component.Destroyed());
        if (_lifetime is not null)
            Log.Guard(_lifetime, static lifetime => lifetime.Cancel());
    }

    private void SetRunning(bool isRunning)
    {
        if (IsRunning == isRunning)
            return;

        IsRunning = isRunning;
        if (isRunning)
        {
            Runtime.Current.Lifecycle.Add(this);
            Log.Guard(this, static component => component.Enabled());
        }
        else
        {
            Runtime.Current.Lifecycle.Remove(this);
            Log.Guard(this, static component => component.Disabled());
        }
    }

    private void StopRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }
}
