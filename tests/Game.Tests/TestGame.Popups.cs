using QHelper.Storage;

namespace QHelper.Tests;

public sealed partial class TestGame
{
    /// <summary>Presses the button of a popup, and lets the popup come to rest.</summary>
    public void Open(string button)
    {
        Click(button);
        Run(0.4f);
    }

    /// <summary>The text of each label that a path finds.</summary>
    public string[] Texts(string path) => [.. FindAll(path).Select(found => found.GetInChildren<Label>()!.Text)];

    /// <summary>What the wallet holds of a currency.</summary>
    public float Held(CurrencyType type) => Saved.currency.Get(type).amount;

    /// <summary>Presses away the level-ups and the offer with which a level may begin.</summary>
    public void DismissPopups()
    {
        for (Run(1); IsShown("Level Up") || IsShown("Offer"); Run(1))
            ClickWhenReady(IsShown("Level Up") ? "Level Up/Continue" : "Offer/No Thanks");
    }
}
