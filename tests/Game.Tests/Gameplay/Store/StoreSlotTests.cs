/*
 * Covers what a single store slot shows: the item's face, its price tag and the short animations
 * of both. WithFace starts a game, lets the store settle and hands out the first slot with its
 * face. The tests then call the slot directly and step time to catch an animation halfway or at
 * its end.
 */
using QHelper.Gameplay;

namespace QHelper.Tests;

public class StoreSlotTests
{
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.4f, false)]
    public void An_emptied_slot_loses_its_face_and_its_tag_until_the_next_item(float pause, bool isTagStillShown)
    {
        using var game = WithFace(out var slot, out var face);

        // The face is gone by the first check at 0.1 seconds, while the tag needs longer and has
        // vanished by 0.4.
        slot.EmptyItem();
        game.Run(pause);
        Assert.Equal((true, isTagStillShown), (face.IsDestroyed, slot.PriceTag.IsActive));

        game.Store.CreateStoreItem(TestGame.Item("Apple0"), slot);
        game.Run(1);
        Assert.Equal((true, Vector3.One), (slot.PriceTag.IsActive, slot.PriceTag.LocalScale));
    }

    [Fact]
    public void A_tag_that_is_punched_twice_in_a_row_ends_at_its_own_size()
    {
        using var game = WithFace(out var slot, out _);

        slot.MoneyNotAffordable();
        game.Run(0.1f);
        Assert.True(slot.PriceTag.LocalScale.X > 1.1f);

        // The second punch starts from a swollen tag. Taking that size as the one to return to
        // would leave the tag too big for good.
        slot.MoneyNotAffordable();
        game.Run(1);
        Near.Equal(Vector3.One, slot.PriceTag.LocalScale);
    }

    [Fact]
    public void A_face_that_was_put_away_for_a_lesson_grows_back_before_its_tag_shows()
    {
        using var game = WithFace(out var slot, out var face);

        slot.DisableForTutorial();
        Assert.Equal(Vector3.Zero, face.Owner.LocalScale);

        slot.ActivateForTutorial();
        Assert.Equal(0.3f, game.RunUntil(() => slot.PriceTag.IsActive), 0.02f);
        Near.Equal(new Vector3(1.4f), face.Owner.LocalScale);
    }

    [Fact]
    public void A_slot_draws_the_picture_that_it_is_given()
    {
        using var game = WithFace(out var slot, out _);
        var item = TestGame.Item("Cherry3");

        slot.SetVisual(item);

        Assert.Single(game.Draw().Commands.ToArray(), command => command.Sprite == item.storeSprite);
    }

    private static TestGame WithFace(out StoreSlot slot, out StoreItem face)
    {
        var game = TestGame.AtStore();
        game.Run(2);
        slot = game.Store.StoreSlots[0];
        // The slot is pointed at the face found beneath it, so the test and the slot work on the
        // same object.
        face = slot.storeItem = slot.Owner.GetInChildren<StoreItem>()!;
        return game;
    }
}
