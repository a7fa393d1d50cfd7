namespace QHelper.Engine;

/// <summary>A whole game: the installer of what lasts for the run, and the scenes in build order.</summary>
public sealed record Project(IInstaller Installer, IReadOnlyList<ISceneBlueprint> Scenes);
