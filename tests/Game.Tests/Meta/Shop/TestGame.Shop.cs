using QHelper.Storage;

namespace QHelper.Tests;

// The ways into the shop.
public sealed partial class TestGame
{
    /// <summary>Starts at the first level that shows the shop button.</summary>
    public static TestGame WithShop(
        Action<Data>? save = null, Action<ContentLibrary>? content = null, FakeMachine? machine = null) =>
        Start(AtLevel(2) + save, content, machine);

    public void OpenShop(string tab = "Coins")
    {
        Open("Shop Button");
        Click($"{tab} Tab");
        Run(0.5f);
    }

    public void CloseShop()
    {
        Click("Shop/Close");
        Run(0.3f);
    }
}
