/*
 * Drives the mission offer from the panel's own buttons and checks what reaches the objective
 * manager. Rejecting an offer, or asking for a number no objective has, leaves the list of
 * assigned objectives empty. Accepting puts the number in the list and gives the objective its
 * row.
 */
using Courtyard.Story;
using Engine.UI;

namespace Game.Tests.Story;

public class MissionOfferTests
{
    [Fact]
    public void An_accepted_offer_assigns_its_objective_and_an_offer_of_no_objective_closes_with_nothing_to_accept()
    {
        var game = StoryKit.Settled();
        var herbs = StoryKit.Objective(2, ObjectiveType.Count, "MedicinalHerb", amount: 3);
        herbs.Reward = 25;
        var objectives = game.UseObjectives(herbs);
        game.Frames(1);
        var offer = game.Get<GettingObjectivePanelScript>();
        var panel = game.Widget<Panel>("Panel_MissionOffer");

        offer.ShowObjective(2);
        Assert.True(panel.activeSelf);
        Assert.Equal("25", game.Widget<Text>("Text_MissionPrice").text);
        Assert.True(game.Click("Button_MissionReject"));
        Assert.False(panel.activeSelf);
        Assert.Empty(objectives.AssignedObjectives);

        offer.ShowObjective(2);
        // Objective 2 is on offer when 99 is asked for, so the unknown number has to close an open
        // panel, not merely fail to open one.
        offer.ShowObjective(99);
        Assert.False(panel.activeSelf);
        Assert.Equal(1, game.LogCount("no objective 99"));
        offer.Click_Accept();
        Assert.Empty(objectives.AssignedObjectives); // the earlier offer is not taken for the unknown one

        offer.ShowObjective(2);
        Assert.True(game.Click("Button_MissionAccept"));
        Assert.False(panel.activeSelf);
        Assert.Equal([2], objectives.AssignedObjectives);
        Assert.NotNull(herbs.objectiveItemUI);
    }
}
