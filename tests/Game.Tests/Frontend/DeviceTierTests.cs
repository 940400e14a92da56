/*
 * Pins how a device's memory, processor count and graphics chip become a performance tier, and
 * what that tier then sets in the town. The first two tests ask DevicePerformanceTier directly
 * with invented facts. The third starts a town with such facts installed as a service and reads
 * the engine's settings two frames later. The last feeds broken JSON to QualityTable and expects a
 * message that locates the mistake.
 */
using Courtyard.Frontend;
using Courtyard.Town;
using Engine.Core;
using Engine.Platform;
using Engine.Rendering;
using Game.Tests.Harness;

namespace Game.Tests.Frontend;

public class DeviceTierTests
{
    /// <summary>
    /// The rows sit on the edges: 4608 MB is still VeryLow, 6656 still Low, 8705 already High, and
    /// four cores mean VeryLow even at 4609 MB. A weak chip then takes one tier off, so 12000 MB
    /// falls from High to Medium, while a strong chip adds nothing to a device with little memory.
    /// </summary>
    [Theory]
    [InlineData(4608, 8, "", PerformanceTier.VeryLow)]
    [InlineData(4609, 4, "", PerformanceTier.VeryLow)]
    [InlineData(4096, 2, "Adreno (TM) 740", PerformanceTier.VeryLow)]
    [InlineData(6000, 8, "Adreno (TM) 610", PerformanceTier.VeryLow)]
    [InlineData(6656, 8, "", PerformanceTier.Low)]
    [InlineData(6657, 8, "", PerformanceTier.Medium)]
    [InlineData(8704, 8, "Mali-G57 MC2", PerformanceTier.Low)]
    [InlineData(8705, 8, "", PerformanceTier.High)]
    [InlineData(12000, 8, "Adreno (TM) 740", PerformanceTier.High)]
    [InlineData(12000, 8, "PowerVR Rogue GE8320", PerformanceTier.Medium)]
    public void Memory_and_processors_pick_the_tier_and_a_weak_chip_costs_one(int memory, int cores, string gpu, PerformanceTier expected) =>
        Assert.Equal(expected, DevicePerformanceTier.Detect(new HeadlessDeviceFacts(cores, memory, gpu)));

    /// <summary>
    /// The model number is compared as a number within its family: Mali-G57 is low-end and
    /// Mali-G610 is not. A family name without a number, an unknown renderer, an empty name and
    /// null all count as not low-end, so they cost no tier.
    /// </summary>
    [Theory]
    [InlineData("Adreno (TM) 610", true)]
    [InlineData("Adreno (TM) 620", false)]
    [InlineData("Adreno", false)]
    [InlineData("Mali-T830", true)]
    [InlineData("Mali-G57 MC2", true)]
    [InlineData("Mali-G610", false)]
    [InlineData("Mali-G", false)]
    [InlineData("PowerVR Rogue GE8320", true)]
    [InlineData("PowerVR Rogue GM9446", false)]
    [InlineData("llvmpipe (LLVM 15.0.7, 256 bits)", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Low_end_chips_are_told_by_name(string? name, bool lowEnd) =>
        Assert.Equal(lowEnd, DevicePerformanceTier.IsLowEndGpu(name));

    /// <summary>
    /// A stored level replaces only the quality level: 16000 MB with a stored 5 gives level 5 but
    /// keeps the High tier's 60 frames, distance and shadows. On VeryLow the stored 7 is ignored
    /// and level 0 stands.
    /// </summary>
    [Theory]
    [InlineData(4096, -1, PerformanceTier.VeryLow, 0, 30, 100f, LightShadows.None)]
    [InlineData(6000, -1, PerformanceTier.Low, 1, 60, 120f, LightShadows.None)]
    [InlineData(8000, -1, PerformanceTier.Medium, 2, 60, 150f, LightShadows.None)]
    [InlineData(16000, -1, PerformanceTier.High, 3, 60, 200f, LightShadows.Hard)]
    [InlineData(16000, 5, PerformanceTier.High, 5, 60, 200f, LightShadows.Hard)]
    [InlineData(4096, 7, PerformanceTier.VeryLow, 0, 30, 100f, LightShadows.None)]
    public void The_tier_sets_the_quality_level_frame_rate_view_distance_and_shadows_unless_the_player_chose_a_level(
        int memory, int storedQuality, PerformanceTier tier, int level, int fps, float farClip, LightShadows shadows)
    {
        var game = GameHarness.Town(
            p =>
            {
                p.SetInt("Stage", 2);
                // A value of -1 leaves the key out of the store altogether, which stands for a
                // player who never chose a level.
                if (storedQuality >= 0) p.SetInt("QualitySetting", storedQuality);
            },
            rt => rt.SetService<IDeviceFacts>(new HeadlessDeviceFacts(8, memory, "llvmpipe")));
        game.Frames(2);

        Assert.Equal(tier, DevicePerformanceTier.Current);
        Assert.Equal(level, QualitySettings.GetQualityLevel());
        Assert.Equal(fps, Application.targetFrameRate);
        Assert.Equal(farClip, game.Manager.CameraMain!.GetComponent<Camera>()!.farClipPlane);
        Assert.Equal(shadows, game.Get<DayNightManager>().Sun!.shadows);
        // Expecting exactly one such line also shows that the tier is worked out and reported a
        // single time per start.
        Assert.Equal(1, game.LogCount($"[Perf] Tier={tier} Quality={QualitySettings.names[level]} FPS={fps} RAM={memory}MB Cores=8 GPU=llvmpipe"));
    }

    /// <summary>
    /// The expected text is a fragment of the message. Levels are counted from 0 and followed by
    /// their name, and for a repeated name the later entry is blamed, hence level 1 in the last
    /// row.
    /// </summary>
    [Theory]
    [InlineData("""{"levels": []}""", "quality.json: levels: there must be at least one level.")]
    [InlineData("""{"levels": [{"name": "Grainy", "shadows": "None", "lodBias": 1, "drawDistance": 50}]}""", "level 0 (Grainy): name has no text")]
    [InlineData("""{"levels": [{"name": "Low", "shadows": "Blurry", "lodBias": 1, "drawDistance": 50}]}""", "level 0 (Low): shadows must be")]
    [InlineData("""{"levels": [{"name": "Low", "shadows": "Hard", "lodBias": 0, "drawDistance": 50}]}""", "level 0 (Low): lodBias must be above 0.")]
    [InlineData("""{"levels": [{"name": "Low", "shadows": "Hard", "lodBias": 1, "drawDistance": 50}, {"name": "Low", "shadows": "Hard", "lodBias": 1, "drawDistance": 50}]}""", "level 1 (Low): name is used by an earlier level.")]
    public void A_bad_quality_file_names_the_level_and_the_field(string json, string expected)
    {
        var e = Assert.Throws<Courtyard.Core.DataException>(() => QualityTable.Parse(json));
        Assert.Contains(expected, e.Message, StringComparison.Ordinal);
    }
}
