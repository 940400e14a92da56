/*
 * Checks the mailbox: posting letters, the signs and envelope that announce them, and what putting
 * a letter away sets off. Each test builds its own town with RoadKit.Town, posts through
 * NotificationsManager, and reads the result from the letter list, the rows on screen, the widgets
 * or the stored preferences. Reading a letter is played by calling Cancel on its row, so the row
 * must have been posted first. Time passes through game.Advance, which the sign test uses to step
 * around the delay.
 */
using Courtyard.Office;
using Courtyard.Story;
using Courtyard.Story.Championships;
using Courtyard.UI;
using Engine.Core;
using Game.Tests.Harness;

namespace Game.Tests.School;

public class LetterTests
{
    /// <summary>
    /// The title carries the id, so a row's text shows which letter it was built from.
    /// </summary>
    static Notification_Item Letter(int id) => new() { ID = id, Title = "Title " + id, Description = "Body" };

    [Theory]
    [InlineData(10, "NewPostWarn", "NewPostWarnChampionship")]
    [InlineData(100, "NewPostWarnChampionship", "NewPostWarn")]
    public void A_letter_is_posted_once_per_id_and_its_sign_flashes_after_six_seconds_for_four(int id, string sign, string other)
    {
        var game = RoadKit.Town();
        var mailbox = game.Get<NotificationsManager>();

        mailbox.Get_Notification(Letter(id));
        // The same id a second time must add neither a row nor a list entry; both are checked with
        // Assert.Single below.
        mailbox.Get_Notification(Letter(id));

        var row = Assert.IsType<Notification_ItemUI>(Assert.Single(mailbox.Notifications_Container!.Rows));
        Assert.Equal(("Title " + id, id), (row.Text_Title.text, row.ID));
        Assert.Single(mailbox.Notifications);
        var flag = game.Widget<Engine.UI.Widget>(sign);
        var otherFlag = game.Widget<Engine.UI.Widget>(other);
        // With the six and four seconds of the test's name, the checks fall at 5.8 s (still off),
        // 6.2 s (on) and 10.2 s (off again).
        game.Advance(NotificationsManager.SignDelay - 0.2f);
        Assert.False(flag.activeSelf);
        game.Advance(0.4f);
        Assert.Equal((true, false), (flag.activeSelf, otherFlag.activeSelf));
        game.Advance(NotificationsManager.SignLength);
        Assert.False(flag.activeSelf);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void The_envelope_follows_the_mailbox_from_stage_four_and_is_left_alone_before(int stage)
    {
        // RoadKit.Town applies this callback after its own stage 6, so the stage given here wins.
        var game = RoadKit.Town(p => p.SetInt("Stage", stage));
        var mailbox = game.Get<NotificationsManager>();
        var envelope = mailbox.Object_Envelope!;
        // The envelope is switched by hand before both posts, so a mailbox that leaves it alone
        // shows as an unchanged value. Stage 3 keeps the hand-set on, then off, and stays off;
        // stage 4 turns it on again at the second letter and off once the last one is put away.
        envelope.SetActive(true);

        mailbox.MessageFromRivalSchool();
        var before = envelope.activeSelf;
        envelope.SetActive(false);
        mailbox.MessageFromUncle();
        var withTwo = envelope.activeSelf;
        // Cancel takes rows out of the container, so the loop runs over a copy.
        foreach (var row in mailbox.Notifications_Container!.Rows.Cast<Notification_ItemUI>().ToList()) row.Cancel();

        Assert.Empty(mailbox.Notifications);
        Assert.Equal(stage >= 4 ? (true, true, false) : (true, false, false), (before, withTwo, envelope.activeSelf));
    }

    [Fact]
    public void The_uncles_second_letter_comes_once_and_once_read_never_again()
    {
        var game = RoadKit.Town();
        var mailbox = game.Get<NotificationsManager>();
        var objectives = game.Get<ObjectiveManager>();

        mailbox.SecondMessageFromUncle();
        mailbox.SecondMessageFromUncle();
        var letter = Assert.Single(mailbox.Notifications);
        Assert.Equal((NotificationsManager.SecondUncleLetter, true), (letter.ID, letter.Amca));
        Assert.Contains(NotificationsManager.SecondLetterObjective, objectives.AssignedObjectives);
        // The visit objective waits until the letter is put away; posting alone assigns only the
        // letter's own objective.
        Assert.DoesNotContain(NotificationsManager.UncleVisitObjective, objectives.AssignedObjectives);

        ((Notification_ItemUI)mailbox.Notifications_Container!.Rows[0]).Cancel();

        Assert.Equal(1, game.Prefs.GetInt("SecondUncleMessage"));
        Assert.Contains(NotificationsManager.UncleVisitObjective, objectives.AssignedObjectives);
        // The list no longer holds the letter, so the one-per-id rule cannot be what stops this
        // post; the letter has to be remembered as read.
        mailbox.SecondMessageFromUncle();
        Assert.Empty(mailbox.Notifications);
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(101, true)]
    public void Putting_an_invitation_away_opens_its_championship_and_closes_the_letters(int id, bool invitation)
    {
        var game = RoadKit.Town();
        game.SitAtDesk();
        var canvas = game.Get<GameCanvas>();
        var championships = game.Get<ChampionshipManager>();
        // The letters panel is opened first, so that its closing for id 101, and its staying open
        // for id 30, can be seen.
        canvas.Show_Panel_Notification();
        var mailbox = game.Get<NotificationsManager>();
        mailbox.Get_Notification(Letter(id));

        ((Notification_ItemUI)mailbox.Notifications_Container!.Rows[0]).Cancel();

        Assert.Empty(mailbox.Notifications_Container.Rows);
        Assert.Equal(invitation ? id : null, championships.CurrentChampionShip?.ID);
        Assert.Equal(invitation, championships.Panel_Championship!.activeSelf);
        Assert.Equal(!invitation, canvas.Panel_Notification!.activeSelf);
    }

    [Fact]
    public void The_committees_letter_brings_out_the_schools_happiness()
    {
        var game = RoadKit.Town();
        var happiness = game.Manager.Panel_ShopHappiness!;
        // Switched off first, so finding it on afterwards shows that the letter did it.
        happiness.SetActive(false);

        // The letter is requested by object and method name; nameof keeps the string in step if
        // the method is renamed.
        game.World.CallByName("Managers", nameof(NotificationsManager.MessageFromInternationalCommity), null);

        Assert.Equal(NotificationsManager.CommitteeLetter, Assert.Single(game.Get<NotificationsManager>().Notifications).ID);
        Assert.True(happiness.activeSelf);
    }
}
