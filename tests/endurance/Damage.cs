using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tintrove.Tests;

/// <summary>Ways in which a value in a JSON file goes bad, and a game far enough along to use every value.</summary>
internal static class Damage
{
    public const string CutShort = "cut short";

    /// <summary>At home, before the last level of the saga's second zone.</summary>
    public static HeadlessOptions MidGame(Profile profile) =>
        new HeadlessOptions { Profile = profile }
            .WithStars(10, 3, 3, 3, 3, 3, 3, 3, 3, 3)
            .KnowingBoosters()
            .Saving("Coins", 777)
            .Saving("MetaCurrency", 12);

    /// <summary>The JSON value in place of all that is there, but a number only in place of the numbers in it.</summary>
    public static JToken Apply(string damage, JToken sound)
    {
        if (damage == CutShort)
            return sound.Type == JTokenType.String ? ((string)sound!)[..^(((string)sound!).Length / 2)] : sound;

        var bad = JToken.Parse(damage);
        if (!IsNumber(bad) || IsNumber(sound))
            return bad;
        if (sound is not JContainer record)
            return sound is JValue { Value: string text and ['[' or '{', ..] }
                ? Apply(damage, JToken.Parse(text)).ToString(Formatting.None)
                : bad;

        record.Descendants().Where(IsNumber).ToList().ForEach(number => number.Replace(bad));
        return record;
    }

    /// <summary>Quits, changes the save as it lies on the disk, and starts again as after a crash.</summary>
    public static void RelaunchWithSave(HeadlessGame game, Action<JObject> damage, TimeSpan away = default)
    {
        game.Runtime.Quit();
        var save = JObject.Parse(game.SaveFolder.Read(Preferences.FileName));
        damage(save);
        game.SaveFolder.Write(Preferences.FileName, save.ToString());
        game.KillAndRelaunch(away);
    }

    /// <summary>Takes the logged errors. They may tell of the damage, but none may be an escaped exception.</summary>
    public static void AssertNothingThrew(HeadlessGame game) =>
        Assert.DoesNotContain(game.TakeErrors(), error => error.Contains("   at "));

    private static bool IsNumber(JToken token) => token.Type is JTokenType.Integer or JTokenType.Float;
}
