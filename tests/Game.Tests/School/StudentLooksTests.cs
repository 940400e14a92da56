/*
 * Checks how a student's level picks the colours of its outfit and belt, and how a colour outside
 * the valid range is worn. Both tests write marker colours into the manager's band tables and then
 * read the materials on the student's mesh.
 */
using Courtyard.Students;
using Engine.Rendering;

namespace Game.Tests.School;

public class StudentLooksTests
{
    /// <summary>
    /// Bands are five levels wide: 6 to 10 is band 1, 11 to 15 band 2. Zero and below stay in band
    /// 0, and everything from 21 up stays in band 4.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(0, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(15, 2)]
    [InlineData(16, 3)]
    [InlineData(20, 3)]
    [InlineData(21, 4)]
    [InlineData(400, 4)]
    public void A_level_wears_its_bands_outfit_and_belt(int level, int band)
    {
        var game = RoadKit.Town();
        var s = game.Applicant();
        var m = game.Manager;
        m.studentLevelOutfitColors[band] = new Color(0.1f, 0.2f, 0.3f);
        m.studentLevelBeltColors[band] = new Color(0.4f, 0.5f, 0.6f);
        s.Save();
        s.Level = level;

        s.UpdateDress();

        Assert.Equal(band, StudentScript.LevelBand(level));
        // The mesh has three material slots in a fixed order: outfit, belt, outfit.
        Assert.Equal(new[] { m.studentLevelOutfitColors[band], m.studentLevelBeltColors[band], m.studentLevelOutfitColors[band] }, s.studentMeshRenderer!.materials);
        Assert.Equal((m.studentLevelOutfitColors[band], m.studentLevelBeltColors[band]), (s.figure!.bodyColor, s.figure.beltColor));
    }

    [Fact]
    public void A_broken_band_colour_is_worn_as_white_once_checked()
    {
        var game = RoadKit.Town();
        var s = game.Applicant();
        // Red at 1.4 lies above the upper limit of 1, so only the checked call replaces the
        // colour.
        game.Manager.studentLevelBeltColors[0] = new Color(1.4f, 0.2f, 0.2f);
        s.Save();

        s.ApplyStudentColors(s.studentMeshRenderer, validateColors: false);
        Assert.Equal(1.4f, s.studentMeshRenderer!.materials[1].r);
        s.ApplyStudentColors(s.studentMeshRenderer, validateColors: true);
        Assert.Equal(Color.White, s.studentMeshRenderer.materials[1]);
        // Alpha plays no part in the check.
        Assert.True(StudentScript.ValidateColor(new Color(0.5f, 0.5f, 0.5f, 3f)));
    }
}
