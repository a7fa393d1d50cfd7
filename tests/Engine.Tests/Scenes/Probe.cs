/*
 * Turns lifecycle callbacks into entries of a list the test owns, so that the order of calls
 * across several components can be compared as plain text.
 */
namespace QHelper.Tests;

/// <summary>A component that notes each of its callbacks, and can act on them.</summary>
internal sealed class Probe(List<string> notes, string prefix = "") : Component
{
    public Action<string>? OnCallback { get; set; }

    public void Construct() => Note("Construct");

    protected override void Created() => Note("Created");

    protected override void Enabled() => Note("Enabled");

    protected override void Started() => Note("Started");

    protected override void FixedUpdate() => Note("FixedUpdate");

    protected override void Update() => Note("Update");

    protected override void LateUpdate() => Note("LateUpdate");

    protected override void Disabled() => Note("Disabled");

    protected override void Destroyed() => Note("Destroyed");

    private void Note(string callback)
    {
        // The note goes in before the handler runs, so what the handler adds comes after it.
        notes.Add(prefix + callback);
        OnCallback?.Invoke(callback);
    }
}
