/*
 * Checks the sound table as data, both the shipped file and small tables written in the tests. The
 * first test starts a town so that the boards ask the bank for their clips, then compares those
 * names with the table and renders each recipe. The others parse JSON directly and separate two
 * kinds of trouble: a bad entry is dropped and listed in Problems, while JSON that doesn't fit the
 * table's form throws.
 */
using Courtyard;
using Courtyard.Core;
using Dusklore;
using Engine.Audio.Synthesis;
using Game.Tests.Harness;

namespace Game.Tests.Sound;

public class SoundTableTests
{
    [Fact]
    public void The_shipped_table_has_every_clip_the_boards_use_and_each_is_a_distinct_sound()
    {
        var game = GameHarness.Town(p => p.SetInt("Stage", 4));
        var bank = SoundBank.Of(game.Runtime);
        var table = SoundTable.Load(Path.Combine(GameAssembly.DataDirectory, SoundTable.FileName));

        Assert.Empty(table.Problems);
        Assert.Empty(bank.Missing);
        // Guards the next check, which would pass trivially if the boards had asked for nothing.
        Assert.True(bank.Asked.Count > 100);
        Assert.All(bank.Asked, name => Assert.True(table.Clips.ContainsKey(name) || table.Lists.ContainsKey(name), name));
        var board = game.Get<AudioManager>();
        // These arrays hold one clip for each gender of hero, so their length must be exactly two.
        Assert.All(new[] { board.ruya_whoareyou, board.Audio_Jump, board.Audio_Breathing, board.command_follow }, pair => Assert.Equal(2, pair.Length));
        Assert.Equal(3, board.audioClip_momSpeechFemale.Length);

        var rendered = new Dictionary<string, short[]>();
        foreach (var (name, recipe) in table.Clips)
        {
            // Renders at 8000 samples a second, and the length must agree with SampleCount for the
            // same recipe and rate.
            var samples = SoundSynth.Render(recipe, 8000);
            Assert.True(samples.Length == SoundSynth.SampleCount(recipe, 8000), name);
            // The cast to int matters: Math.Abs on a short throws for -32768, which has no
            // positive counterpart.
            Assert.True(samples.Any(s => Math.Abs((int)s) > 1000), name + " is not silent");
            Assert.Equal(recipe.Duration, AudioClipLength(game, name), 4);
            rendered[name] = samples;
        }
        // Arrays compare by reference, so the samples are turned into a string that can serve as a
        // grouping key. Two names in one group would sound identical.
        var twins = rendered.GroupBy(r => Convert.ToBase64String(r.Value.SelectMany(BitConverter.GetBytes).ToArray()))
            .Where(g => g.Count() > 1).Select(g => string.Join("=", g.Select(r => r.Key))).ToArray();
        Assert.Empty(twins);
    }

    static float AudioClipLength(GameHarness game, string name) =>
        Engine.Audio.AudioSystem.Of(game.Runtime).Clips.Get(name)!.length;

    [Theory]
    [InlineData("""{"clips": {"Bad": {"duration": 1, "tones": [{"from": -3}]}}}""", "sounds.json: clip 'Bad': tones[0].from:")]
    [InlineData("""{"clips": {"Bad": {"duration": 0.5, "phrases": [{"notes": "C4 Q2", "step": 0.1}]}}}""", "sounds.json: clip 'Bad': phrases[0].notes: 'Q2'")]
    [InlineData("""{"clips": {}, "lists": {"L": {"count": 2}}}""", "sounds.json: list 'L': needs either")]
    [InlineData("""{"clips": {}, "lists": {"L": {"count": 20, "recipe": {"duration": 1, "tones": [{"from": 100}]}}}}""", "sounds.json: list 'L': count:")]
    [InlineData("""{"clips": {"L_1": {"duration": 1, "tones": [{"from": 100}]}}, "lists": {"L": {"recipe": {"duration": 1, "tones": [{"from": 100}]}}}}""", "its clip 'L_1' is also")]
    public void A_bad_entry_is_left_out_and_named_while_the_rest_stands(string json, string expected)
    {
        var good = """ "Good": {"duration": 0.2, "tones": [{"wave": "square", "from": 300}]} """;
        // Puts a good clip in front of the bad data. The comma is added only when other clips
        // follow, since "clips": {} would otherwise end in a stray one and fail to parse.
        var table = SoundTable.Parse(json.Replace("\"clips\": {", "\"clips\": {" + good + (json.Contains("\"clips\": {}", StringComparison.Ordinal) ? "" : ","), StringComparison.Ordinal));

        Assert.Contains(table.Problems, p => p.Contains(expected, StringComparison.Ordinal));
        Assert.True(table.Clips.ContainsKey("Good"));
        Assert.Equal(Waveform.Square, table.Clips["Good"].Tones[0].Wave);
    }

    [Theory]
    [InlineData("""{"clips": {"A": {"duration": 1, "tonez": []}}}""", "is not a known field")]
    [InlineData("""{"clips": {"A": {"tones": []}}}""", "lacks the required field")]
    [InlineData("""{"clips": {"A": {"duration": 1, "tones": [{"wave": "bell", "from": 1}]}}}""", "clips.A.tones[0].wave")]
    public void A_file_that_cannot_be_read_as_a_table_says_where(string json, string expected)
    {
        // Nothing is kept in this case, unlike a bad entry; the message must start with the file
        // name and include the place or the reason.
        var e = Assert.Throws<DataException>(() => SoundTable.Parse(json));
        Assert.Contains(expected, e.Message, StringComparison.Ordinal);
        Assert.StartsWith("sounds.json", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_list_of_variants_rises_in_pitch_with_its_own_noise()
    {
        var table = SoundTable.Parse("""{"clips": {}, "lists": {"Hit": {"count": 3, "pitchStep": 0.5, "recipe": {"duration": 0.2, "seed": 4, "tones": [{"from": 200}]}}}}""");
        Assert.Equal(["Hit_1", "Hit_2", "Hit_3"], table.Lists["Hit"]);
        // Each variant adds one step to the pitch, 1 + 0.5 = 1.5 and then 2, and one to the seed,
        // 4, 5, 6, so the noise differs too.
        Assert.Equal([1f, 1.5f, 2f], table.Lists["Hit"].Select(n => table.Clips[n].Pitch));
        Assert.Equal([4, 5, 6], table.Lists["Hit"].Select(n => table.Clips[n].Seed));
    }
}
