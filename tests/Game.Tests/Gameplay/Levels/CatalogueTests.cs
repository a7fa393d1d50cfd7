/*
 * Checks how LevelManager picks and loads levels at the edges of a short catalogue. ThreeLevels
 * cuts the shipped list to three before the game starts, so valid indices are 0 to 2. The tests
 * then read the index back from the manager, the save or the built scene.
 */
using QHelper.Gameplay;

namespace QHelper.Tests;

public class CatalogueTests
{
    [Fact]
    public void Past_its_end_the_catalogue_is_entered_again_at_random_and_played_in_order()
    {
        using var game = TestGame.Start(TestGame.AtLevel(3), ThreeLevels);
        var levels = game.Resolve<LevelManager>();
        HashSet<(int From, int To)> steps = [];

        for (var i = 0; i < 20; i++)
        {
            var from = levels.CurrentLevelIndex;
            levels.LoadNextLevel();
            steps.Add((from, levels.CurrentLevelIndex));
        }

        // The set keeps each distinct step once. Index 1 leads in order to 2, while 2 is the end,
        // from where a random pick gives 1 or 2. Index 0 is missing because randomStartLevel is 1.
        Assert.Equal([(1, 2), (2, 1), (2, 2)], steps.Order());
        Assert.Equal(23, levels.EndlessLevelIndex);
    }

    [Theory]
    [InlineData(99, 2)]
    [InlineData(-4, 0)]
    public void A_saved_index_outside_the_catalogue_is_brought_into_it(int saved, int played)
    {
        using var game = TestGame.Start(
            data => (data.level.currentLevelIndex, data.level.endlessLevelIndex) = (saved, 41), ThreeLevels);

        Assert.Equal((played, "LEVEL 41"), (game.Saved.level.currentLevelIndex, game.Text("Level Number")));
    }

    [Fact]
    public void Of_overlapping_loads_only_the_last_builds_and_a_bad_index_changes_nothing()
    {
        using var game = TestGame.Start(TestGame.AtLevel(2), ThreeLevels);
        var levels = game.Resolve<LevelManager>();

        Assert.Equal([true, true, false, false], new[] { 0, 2, 3, -1 }.Select(levels.LoadLevel));
        game.Step(5);

        // Loads 0 and 2 were both accepted before a frame passed, yet one level stands.
        Assert.Single(game.FindAll<LevelPrefab>());
        Assert.Equal(levels.GetLevelData(2).template.scenery.ground, game.Draw().Background);
    }

    private static void ThreeLevels(ContentLibrary content)
    {
        var catalogue = content.Load<LevelSettings>("Levels");
        catalogue.levels = catalogue.levels[..3];
        catalogue.levels[2].template.scenery = content.Named<Scenery>("Dusk");
        catalogue.randomStartLevel = 1;
    }
}
