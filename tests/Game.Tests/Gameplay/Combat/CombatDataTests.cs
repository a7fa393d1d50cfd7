/*
 * Checks that content which would break a fight is refused when it is loaded, with a message that
 * names file, entry and field. The tests start from valid JSON, swap one piece of text for a
 * faulty one, write the result to a temporary content folder and read the faults from the
 * ContentException. No game runs here. The enemy JSON also serves the wave test, where it has to
 * stay valid so that the wave's own fault is the only one.
 */
using QHelper.Gameplay;

namespace QHelper.Tests;

public class CombatDataTests
{
    /// <summary>
    /// Replace changes every occurrence of a text, so a text that a case swaps has to occur just
    /// once here. That is why the Health factor is written 1.0 and the look is the only 3.
    /// </summary>
    private const string ValidEnemy = """
        { "Bug": {
          "combatantPrefab": { "kind": "Aphidroid", "look": 3 }, "moveSpeed": 1, "attackType": "Melee",
          "statsContainer": {
            "useFormula": true,
            "statBases": [
              { "type": "Health", "value": 9999 },
              { "type": "AttackSpeed", "value": 1 }, { "type": "Range", "value": 1 }],
            "statFactors": [
              { "type": "Health", "value": 1.0 },
              { "type": "AttackSpeed", "value": 1 }, { "type": "Range", "value": 1 }]
          } } }
        """;

    /// <summary>
    /// Limits apply to the calculated stats and not only to the numbers in the file: a Health
    /// factor of 0 is refused because the result is Infinity at level 0. The last case adds a field
    /// in front of moveSpeed instead of changing a value; at that animation speed the swing
    /// outlasts the one second between attacks.
    /// </summary>
    [Theory]
    [InlineData("9999", "10000", "statsContainer.Health: 10000 must be at most 9999")]
    [InlineData("1.0", "0", "statsContainer.Health: Infinity is not finite at level 0")]
    [InlineData("true", "false", "statsContainer.levels: needs at least one row")]
    [InlineData("Aphidroid", "Grape", "combatantPrefab.kind: Grape fights for the other side")]
    [InlineData("3", "4", "combatantPrefab.look: 4 must be from 0 to 3")]
    [InlineData("Melee", "None", "attackType: None cannot strike the wall")]
    [InlineData("Melee", "Ranged", "projectilePrefab: is needed for a ranged attack")]
    [InlineData("\"moveSpeed\": 1", "\"moveSpeed\": 0", "moveSpeed: 0 must be more than 0")]
    [InlineData(
        "\"moveSpeed\"", "\"attackAnimationSpeed\": 0.3, \"moveSpeed\"",
        "statsContainer.AttackSpeed: 1 is over before the swing has landed")]
    public void An_enemy_that_could_stall_or_break_a_wave_is_refused(string valid, string faulty, string fault)
    {
        using var content = new ContentFolder(("Enemies.json", ValidEnemy.Replace(valid, faulty)));

        var faults = Assert.Throws<ContentException>(content.Library.All<EnemyData>).Faults;

        Assert.Contains($"content/Enemies.json: Bug.{fault}", faults);
    }

    [Theory]
    [InlineData("\"specialAttackCount\": 2", "\"specialAttackCount\": 1",
        "combatantPrefab.specialAttackCount: 1 must be 2 or more")]
    [InlineData("Melee", "None", "attackType: None cannot hurt an enemy")]
    [InlineData("Damage", "Knockback", "effects: Knockback cannot hurt an enemy")]
    [InlineData("7", "0", "statsContainer.Attack: 0 must be more than 0")]
    public void A_hero_that_could_hold_an_enemy_up_for_ever_is_refused(string valid, string faulty, string fault)
    {
        // Valid as it stands, so the exact comparison below proves that one swap causes one fault
        // and no others.
        const string Healer = """
            { "Healer": {
              "combatantPrefab": { "kind": "Broccoli", "specialAttackCount": 2 },
              "moveSpeed": 1, "attackType": "Melee", "effects": "Damage",
              "statsContainer": { "levels": [{ "stats": [
                { "type": "Health", "value": 1 }, { "type": "Attack", "value": 7 },
                { "type": "AttackSpeed", "value": 1 }, { "type": "Range", "value": 1 }] }] } } }
            """;
        using var content = new ContentFolder(("Heroes.json", Healer.Replace(valid, faulty)));

        var faults = Assert.Throws<ContentException>(content.Library.All<CombatantSettings>).Faults;

        Assert.Equal([$"content/Heroes.json: Healer.{fault}"], faults);
    }

    /// <summary>
    /// The count is taken after "Bug x1000" is expanded: 1000 + 1 = 1001, one above the limit.
    /// </summary>
    [Theory]
    [InlineData("", "needs at least one enemy")]
    [InlineData("\"Bug x1000\", \"Bug\"", "1001 enemies are more than 1000")]
    public void A_wave_that_could_not_be_counted_down_is_refused(string enemies, string fault)
    {
        using var content = new ContentFolder(
            ("Enemies.json", ValidEnemy), ("Wave.json", $$"""{ "waveData": [{ "enemies": [{{enemies}}] }] }"""));

        var faults = Assert.Throws<ContentException>(() => content.Library.Load<EnemyWaveData>("Wave")).Faults;

        Assert.Equal([$"content/Wave.json: waveData: {fault}"], faults);
    }
}
