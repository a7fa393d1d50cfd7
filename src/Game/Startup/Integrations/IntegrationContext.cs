namespace QHelper.Startup;

/// <summary>The registry of integrations, in the order in which they start.</summary>
public sealed class IntegrationContext
{
    public readonly List<IIntegration> integrations = [new GameServicesIntegration(), new ByteBrewIntegration()];

    private IntegrationContext()
    {
    }

    public static IntegrationContext Instance => PerRun<IntegrationContext>.Value ??= new IntegrationContext();

    /// <summary>The first integration of exactly this type.</summary>
    public static T? GetIntegration<T>() where T : IIntegration =>
        (T?)Instance.integrations.Find(integration => integration.GetType() == typeof(T));

    /// <summary>Empties the registry; the next use of <see cref="Instance"/> builds a fresh one.</summary>
    public static void ClearInstance()
    {
        PerRun<IntegrationContext>.Value?.integrations.Clear();
        PerRun<IntegrationContext>.Value = null;
    }
}
