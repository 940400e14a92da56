/*
 * Takes the hint button of a tutorial row from its showing to the end of its step. Three steps
 * cover the cases: a free marker, a marker that must be paid for, and none. Clicking the free hint
 * enables TargetPointer and gives it the marker, while the paid one only opens the choice panel
 * and notes its step number.
 */
using Courtyard.Story;
using Engine.UI;
using Game.Tests.Player;

namespace Game.Tests.Story;

public class TutorialHintTests
{
    [Fact]
    public void A_free_hint_points_the_arrow_at_the_marker_and_goes_while_a_paid_one_asks_how_to_pay()
    {
        var game = PlayerKit.Town();
        var free = StoryKit.Step(1);
        (free.ShowMarker, free.ShowMarkerForFree, free.MarkerName) = (true, true, "Sifu");
        var paid = StoryKit.Step(2);
        (paid.ShowMarker, paid.MarkerName) = (true, "Seller");
        var tutorials = game.UseSteps(free, paid, StoryKit.Step(3));
        tutorials.AssignTutorial(1);
        tutorials.AssignTutorial(2);
        tutorials.AssignTutorial(3);
        // Past the 3 s wait, so all three rows exist before their buttons are read.
        game.Advance(3.2f);
        var rows = tutorials.TutorialUIs;
        Assert.Equal([true, true, false], rows.Select(r => r.Button_Hint!.activeSelf));
        var pointer = game.Get<TargetPointer>();
        // Off until a hint is taken, so the click below is what switches it on.
        Assert.False(pointer.enabled);

        Assert.True(Engine.UI.Canvas.Of(game.World).Click(rows[0].Button_Hint!));
        Assert.True(pointer.enabled);
        Assert.Equal(["Sifu"], pointer.PointedTargetList.Select(t => t.name));
        Assert.False(rows[0].Button_Hint!.activeSelf);
        Assert.Equal(TutorialManager.ArrowStartSize, pointer.size);
        // Turned away from the marker, so its arrow shows at the screen's edge.
        var away = 2 * game.Position() - game.Find("Sifu")!.transform.position;
        game.LookAt(new System.Numerics.Vector3(away.X, game.Position().Y + 1.7f, away.Z));
        // The arrow starts at ArrowStartSize and needs about 2 s to reach its normal size.
        game.Advance(2.1f);
        Assert.Equal(TutorialManager.ArrowSize, pointer.size, 0.5f);
        Assert.True(game.Widget<Image>("TargetPointer_Arrow").activeSelf);

        Assert.True(Engine.UI.Canvas.Of(game.World).Click(rows[1].Button_Hint!));
        Assert.True(game.Widget<Widget>("Panel_PathChoice").activeSelf);
        Assert.Equal(2, game.Get<Courtyard.Services.AdvertisementController>().tempTutID);
        // Still only the free marker: the paid one is not pointed at just because its button was
        // clicked.
        Assert.Single(pointer.PointedTargetList);

        tutorials.DoneTutorial(1);
        game.Frames(1);
        Assert.Empty(pointer.PointedTargetList); // the step's marker goes with it
        Assert.False(game.Widget<Image>("TargetPointer_Arrow").activeSelf);
    }
}
