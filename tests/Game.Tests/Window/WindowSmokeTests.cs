/*
 * Runs the desktop program on a virtual display and judges the screenshot it leaves behind. Shoot
 * starts it with a time to quit and a picture path, insists on exit code 0 and an existing file,
 * and loads that file with PngImage. The tests then sample the pixels on a coarse grid and compare
 * colour counts, mean colours or positions with loose thresholds, so small drawing changes do not
 * fail them. The temporary directory serves as the program's data directory and is removed in
 * Dispose.
 */
namespace Game.Tests.Window;

/// <summary>The real window under Xvfb: the program runs, draws and saves what the player would see.</summary>
public sealed class WindowSmokeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the random name keeps settings, logs and
    /// pictures of different runs apart.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "courtyard-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Directory.Delete throws on a missing directory, which would be the case if a run ended
        // before creating it.
        if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
    }

    PngImage Shoot(params string[] extra) => Shoot(3, extra).image;

    (PngImage image, string output) Shoot(double seconds, params string[] extra)
    {
        var shot = Path.Combine(dir, "shots", "shot.png");
        // The invariant culture keeps the decimal point: 2.5 seconds would otherwise read "2,5" on
        // some machines.
        var r = DesktopProgram.Run(underXvfb: true, [.. extra, "--quit-after", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", dir]);
        // Checked before the file, so a crash shows up with its exit code and output and not
        // merely as a missing picture.
        Assert.True(r.ExitCode == 0, $"exit code {r.ExitCode}:\n{r.Output}");
        Assert.True(File.Exists(shot), "no screenshot was written:\n" + r.Output);
        return (PngImage.Load(shot), r.Output);
    }

    /// <summary>
    /// Looks at every eighth pixel both ways, 160 * 90 = 14,400 samples for 1280 by 720. A colour
    /// that falls between the samples is not counted, so the result is a lower bound.
    /// </summary>
    static int Colours(PngImage image)
    {
        var colours = new HashSet<(byte, byte, byte)>();
        for (var y = 0; y < image.Height; y += 8)
            for (var x = 0; x < image.Width; x += 8)
                colours.Add(image[x, y]);
        return colours.Count;
    }

    [XvfbFact]
    public void The_game_opens_at_the_intro_and_goes_on_to_the_menu()
    {
        // Longer than the usual three seconds, because the run has to last past the intro.
        var (image, output) = Shoot(8);
        Assert.Contains("Intro: on to the menu.", output);
        // The menu's stage and screens, not the intro's black card.
        Assert.True(Colours(image) > 50, $"the menu is not drawn ({Colours(image)} colours)");
        var dark = 0;
        for (var y = 0; y < image.Height; y += 8)
            for (var x = 0; x < image.Width; x += 8)
                if (image[x, y] is { r: < 20, g: < 20, b: < 20 }) dark++;
        // The loops sample one pixel in 64, so this is half the sample count: at 1280 by 720,
        // fewer than 7,200 of 14,400 may be dark.
        Assert.True(dark < image.Width * image.Height / 64 / 2, "the picture is mostly black: still the intro?");
    }

    [XvfbFact]
    public void A_display_that_cannot_make_a_window_is_reported_not_a_crash()
    {
        // The display opens (so the probe passes) but has no GL: making the window fails late.
        var r = DesktopProgram.Run(DesktopProgram.DefaultServer + " -extension GLX", "--quit-after", "1", "--data-dir", dir);

        // Shoot insists on exit code 0, so this test runs the program directly. The message has to
        // reach both the output and the log in the data directory.
        Assert.True(r.ExitCode == 1, $"exit code {r.ExitCode}:\n{r.Output}");
        Assert.Contains("No window could be opened", r.Output);
        Assert.Contains("No window could be opened", File.ReadAllText(Path.Combine(dir, "game.log")));
    }

    [XvfbFact]
    public void The_town_window_shows_a_picture()
    {
        var image = Shoot("--scene", "2");
        Assert.Equal((1280, 720), (image.Width, image.Height));
        Assert.True(Colours(image) > 1, "the screenshot is one flat colour " + image[0, 0]);
    }

    /// <summary>The mean colour of a band of rows, from one fraction of the height to another.</summary>
    static (double r, double g, double b) Band(PngImage image, double from, double to)
    {
        double r = 0, g = 0, b = 0;
        var n = 0;
        // The end row is excluded: 0 to 0.05 of 720 rows reads rows 0 to 34 in steps of two. A
        // band must hold at least one row, or the division by n gives NaN.
        for (var y = (int)(from * image.Height); y < (int)(to * image.Height); y += 2)
            for (var x = 0; x < image.Width; x += 4)
            {
                var p = image[x, y];
                (r, g, b, n) = (r + p.r, g + p.g, b + p.b, n + 1);
            }
        return (r / n, g / n, b / n);
    }

    /// <summary>
    /// Sum of the channel differences, from 0 to 765: (200, 100, 50) and (180, 120, 50) are 20 + 20
    /// + 0 = 40 apart, which just misses the "&gt; 40" asked for below.
    /// </summary>
    static double Apart((double r, double g, double b) a, (double r, double g, double b) b) =>
        Math.Abs(a.r - b.r) + Math.Abs(a.g - b.g) + Math.Abs(a.b - b.b);

    // The render benchmark's path ends facing the school's door: sky above its roof, its front, the street below.
    [XvfbTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_town_by_day_and_by_night_reads_as_sky_walls_and_street_in_many_shades(bool night)
    {
        // The settings file is written before the program's first run, so the directory has to be
        // made here.
        Directory.CreateDirectory(dir);
        if (night) File.WriteAllText(Path.Combine(dir, "settings.json"), """{"ints": {}, "floats": {"Time": 80000}, "strings": {}}""");
        var image = Shoot("--bench-render", "0");

        var colours = new HashSet<(byte, byte, byte)>();
        for (var y = 0; y < image.Height; y += 4)
            for (var x = 0; x < image.Width; x += 4)
                colours.Add(image[x, y]);
        var (sky, wall, street) = (Band(image, 0, 0.05), Band(image, 0.3, 0.45), Band(image, 0.93, 1));
        var seen = $"{colours.Count} colours; sky {sky}, wall {wall}, street {street}";
        // The flat-shaded town of one colour per wall gave some fifteen.
        Assert.True(colours.Count > 500, "the picture is flat: " + seen);
        Assert.True(Apart(sky, wall) > 40 && Apart(wall, street) > 40 && Apart(sky, street) > 40, "the regions look alike: " + seen);
        // Under 60 for the three channels together means under 20 each on average.
        if (night) Assert.True(sky.r + sky.g + sky.b < 60, "the night sky is not dark: " + seen);
        else Assert.True(sky.b > sky.r + 40, "the day sky is not blue: " + seen);
    }

    [XvfbFact]
    public void The_preview_scene_is_not_mirrored_and_is_lit()
    {
        // Red box at +X, blue box at −X, sky above the ground (see Courtyard.Desktop.Preview.PreviewScene).
        var image = Shoot("--scene", "90");
        // Sums of x and sample counts; their quotient is the mean column of each box, which tells
        // its side of the picture.
        double redX = 0, blueX = 0;
        int reds = 0, blues = 0;
        for (var y = 0; y < image.Height; y += 2)
            for (var x = 0; x < image.Width; x += 2)
            {
                var (r, g, b) = image[x, y];
                if (r > 120 && g < 60 && b < 60)
                {
                    redX += x;
                    reds++;
                }
                else if (b > 150 && r < 60 && g < 90)
                {
                    blueX += x;
                    blues++;
                }
            }
        // Has to come before the divisions: with no samples 0.0 / 0 is NaN, and the next check
        // would blame the side instead of the missing box.
        Assert.True(reds > 500 && blues > 500, $"the boxes are missing ({reds} red, {blues} blue samples)");
        Assert.True(redX / reds > image.Width / 2.0, "the red box (+X) is not on the right");
        Assert.True(blueX / blues < image.Width / 2.0, "the blue box (−X) is not on the left");

        // Five pixels in from the top and bottom edges, in the middle column.
        var sky = image[image.Width / 2, 5];
        var ground = image[image.Width / 2, image.Height - 5];
        Assert.True(sky.b > sky.r && sky.b > 150, $"the top is not sky: {sky}");
        Assert.True(ground.g > ground.r && ground.g > ground.b && ground.g > 80, $"the bottom is not lit ground: {ground}");
    }
}
