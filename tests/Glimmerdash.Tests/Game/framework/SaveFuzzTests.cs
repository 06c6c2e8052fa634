/*
 * Checks WholeSave, which decides whether a changed file still counts as whole against a reference
 * save, and SaveFuzz, which damages played saves and judges what a launch brings back. The
 * theories swap one piece of a small sample save and compare the verdict. The fuzz test carries a
 * Skip, so an ordinary run covers only the theories.
 */
namespace Glimmerdash.Tests;

/// <summary>
/// Saves of real play, damaged at random and opened: the newest whole file comes back as one moment, and where none
/// is whole nothing is paid, claimed or placed twice. <c>Playtest saves</c> runs the same fuzz at length.
/// </summary>
public sealed class SaveFuzzTests
{
    /// <summary>
    /// With a fixed seed the draws are numbered 0 to 39 under the same seed in each run, so a
    /// reported variant can be drawn again.
    /// </summary>
    const int Seed = 20;
    const int Variants = 40;

    /// <summary>
    /// Records sit inside the file as JSON text within a string, so their quotes are escaped here
    /// and the cases below must match the backslashes too.
    /// </summary>
    const string Save = """
        {
          "Gold": 100,
          "CashOwed": "0",
          "KeyUtils.DateTimeData": "{\"0\":\"2027-03-10T09:00:00+01:00\",\"1\":0}",
          "KeyUtils.CharactersOnShowData": "{\"charactersOnShowData\":[{\"xPosition\":-130.0,\"characterPreview\":{\"id\":1,\"cashValue\":1500}}]}"
        }
        """;

    [Fact(Skip = "Fails until a damaged save comes back as the newest whole file, never mended key by key")]
    public void A_damaged_save_brings_back_what_a_whole_file_held_and_nothing_twice()
    {
        var fuzz = new SaveFuzz(SaveMoments.PlayThrough());

        var faults = Enumerable.Range(0, Variants).Select(number => fuzz.Judge(fuzz.Draw(Seed, number)))
            .Where(outcome => outcome.IsFault)
            .Select(outcome => $"{outcome.Variant}\n    {outcome.Class}: {outcome.Detail}")
            .ToList();

        // The faults are gathered first and joined into the message, so one failure shows them
        // all.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// A value may change within its type: Gold may become 108, but not "100" or 100.5. A missing
    /// or extra key breaks the file, except that CashOwed may be absent.
    /// </summary>
    [Theory]
    [InlineData("\"Gold\": 100", "\"Gold\": 108", true)]
    [InlineData("\"Gold\": 100", "\"Gold\": \"100\"", false)]
    [InlineData("\"Gold\": 100", "\"Gold\": 100.5", false)]
    [InlineData("\"Gold\": 100,", "", false)]
    [InlineData("\"Gold\": 100,", "\"Gold\": 100, \"Sound\": 1,", false)]
    [InlineData("\"CashOwed\": \"0\",", "", true)]
    [InlineData("09:00:00", "09:00:01", true)]
    [InlineData("09:00:00", "09:00:0x", false)]
    [InlineData("-130.0", "-13.5", true)]
    [InlineData("\\\"cashValue\\\":1500", "\\\"cashValue\\\":1500.5", false)]
    [InlineData("\\\"xPosition\\\"", "\\\"xPosixion\\\"", false)]
    [InlineData("\\\"id\\\":1,", "", false)]
    [InlineData("\\\"id\\\":1,", "\\\"id\\\":1,\\\"extra\\\":1,", false)]
    [InlineData("[{\\\"xPosition\\\":-130.0,\\\"characterPreview\\\":{\\\"id\\\":1,\\\"cashValue\\\":1500}}]", "[null]", false)]
    public void Damage_that_only_changes_a_value_leaves_the_file_whole_and_any_other_does_not(
        string part, string damage, bool staysWhole)
    {
        // Replace returns the text unchanged when the part is missing, and a case expecting true
        // would then pass without any damage.
        Assert.Contains(part, Save);

        Assert.Equal(staysWhole, WholeSave.StaysWhole(Bytes(Save), Bytes(Save.Replace(part, damage))));
    }

    [Theory]
    [InlineData("""{"Sound":0}""")]
    [InlineData("{}")]
    [InlineData("[]")]
    [InlineData("")]
    public void A_file_that_is_not_this_save_s_object_is_not_whole(string file) =>
        Assert.False(WholeSave.StaysWhole(Bytes(Save), Bytes(file)));

    static byte[] Bytes(string text) => System.Text.Encoding.UTF8.GetBytes(text);
}
