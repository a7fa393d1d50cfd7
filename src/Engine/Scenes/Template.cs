namespace QHelper.Engine;

/// <summary>Builds a fresh object that is in no scene yet, and returns the component at its root.</summary>
public delegate T Template<out T>() where T : Component;
