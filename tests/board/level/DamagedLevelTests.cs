/*
 * Damages a sound level's JSON at random and checks that whatever LevelFile.Read still accepts can
 * be built and played without the game reporting an error. The level is written to JSON once; each
 * attempt then damages a fresh clone, which is either refused and skipped or put into the running
 * game's level, restarted and played for one drag. The random seed is fixed, so a failing attempt
 * comes up again on the next run.
 */
using Newtonsoft.Json.Linq;

namespace Tintrove.Tests;

public sealed class DamagedLevelTests
{
    private const int Attempts = 100;

    [Fact]
    public void Whatever_damage_the_reader_lets_through_can_be_built_and_played()
    {
        var random = new Random(1);
        var level = Crowded();
        var sound = JObject.Parse(LevelFile.Write(level));
        using var game = TestGame.Playing(level);
        var built = 0;

        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var (text, damage) = Damage((JObject)sound.DeepClone(), random);
            try
            {
                level.BoardGenerationData = LevelFile.Read(text, "damaged.json").BoardGenerationData;
            }
            catch (LevelFileException)
            {
                continue;
            }

            built++;
            // An earlier attempt may have lost its level and left this view open, so it is hidden
            // before the restart.
            game.Systems.UISystem.HideView(Views.LevelFail);
            game.Systems.GameSystem.RestartGame();
            game.Play([
                [new(2.5f, 0.5f), new(3.5f, 0.5f)],
            ]);
            var errors = game.TakeErrors();
            Assert.True(errors is [], string.Join('\n', [damage, .. errors]));
        }
        // From 10 to 99 of the 100 attempts must be built, so a reader that refuses nearly
        // everything, or nothing at all, fails here.
        Assert.InRange(built, Attempts / 10, Attempts - 1);
    }

    private static BraxelLevelData Crowded() =>
        Sketch
            .Board(
                """
                Y Y Y   . . . y*1 _
                G G G+B B B . g   b
                P P P   . . . 1   @r
                . . .   . . . ~g  p
                R R R   . r . .   .
                """
            )
            .Key((0, 0), id: 1)
            .Locked((0, 2), id: 1)
            .Block((3, 2))
            .Block((4, 2))
            .Group((3, 2), (4, 2))
            .Rope((0, 1), (1, 1), id: 2)
            .Barrier((2, 1), (4, 1))
            .Ice((6, 0), BlockShapeType.Rectangle_1x2, exits: 1)
            .Block((3, 4))
            .Crate((0, 4), BlockShapeType.Rectangle_1x4, exits: 1);

    private static (string Text, string Damage) Damage(JObject document, Random random)
    {
        var values = document
            .Descendants()
            .Where(token => token is JValue { Type: JTokenType.Integer or JTokenType.Boolean } or JArray)
            .Where(token =>
                token.Path.StartsWith("Board") && !token.Path.Contains("Borders") && !token.Path.Contains("TilesData")
            )
            .ToList();
        List<string> damage = [];
        // GetItems can pick the same token twice. Distinct compares a JValue by its value, so two
        // fields that both hold 0 also count as one, and an attempt changes one to three places.
        foreach (var token in random.GetItems([.. values], 3).Distinct())
        {
            JToken value = token switch
            {
                JArray => new JArray(),
                JValue { Value: bool flag } => !flag,
                _ => random.Next(4) > 0 ? random.Next(9) : random.GetItems([-1, int.MinValue, int.MaxValue], 1)[0],
            };
            damage.Add($"{token.Path} = {value}");
            token.Replace(value);
        }
        return (document.ToString(), string.Join('\n', damage));
    }
}
