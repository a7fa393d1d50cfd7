namespace QHelper.Gameplay;

/// <summary>Lays out the tutorial, which is nothing but its hand.</summary>
public static class TutorialLayout
{
    public static Widget Build()
    {
        // The drawing's pivot is the fingertip.
        var sprite = Sprite.Load("UI/Hand");
        var place = Place.Sized(sprite.Size.X, sprite.Size.Y) with { Pivot = -sprite.Bounds.Min / sprite.Size };
        var hand = new Widget("Hand", place) { new Image(sprite) }.Inactive().Add(new TutorialHand());
        var settings = TutorialSettings.Load(Runtime.Current.Content);
        return new Widget("Tutorial") { new TutorialController(hand, settings.tutorialActiveness), hand.Owner };
    }
}
