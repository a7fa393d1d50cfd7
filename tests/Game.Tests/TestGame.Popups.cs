namespace QHelper.Tests;

public sealed partial class TestGame
{
    /// <summary>Presses away the level-ups and the offer with which a level may begin.</summary>
    public void DismissPopups()
    {
        for (Run(1); IsShown("Level Up") || IsShown("Offer"); Run(1))
            ClickWhenReady(IsShown("Level Up") ? "Level Up/Continue" : "Offer/No Thanks");
    }
}
