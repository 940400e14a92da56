using Courtyard.Core;
using Courtyard.Office;
using Courtyard.Player;
using Courtyard.Story.Arena;
using Courtyard.Story.Championships;
using Courtyard.Students;
using Engine.Settings;
using Game.Tests.Harness;
using Game.Tests.School;

namespace Game.Tests.Competitions;

/// <summary>The town with its competitions: a school at the story stage that opens them, and their small records.</summary>
internal static class CompetitionKit
{
    public const int Coins = 1000;

    /// <summary>The school at <paramref name="stage"/> with <see cref="Coins"/> coins, the player in the street.</summary>
    public static GameHarness Town(int stage = 8, Action<MemoryPrefs>? fill = null)
    {
        var game = SchoolFightKit.Town(p =>
        {
            p.SetInt("Stage", stage);
            p.SetString("ENC_Money", GameHarness.Scrambled(Coins.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            fill?.Invoke(p);
        });
        return game;
    }

    public static ChampionshipItem Championship(int id = 100, int level = 3, int price = 100, int rounds = 3) => new()
    {
        ID = id,
        Title = "Cup " + id,
        JoiningPrice = price,
        TotalTurn = rounds,
        NeededStudentLevel = level,
    };

    /// <summary>The manager with only these championships.</summary>
    public static ChampionshipManager Championships(this GameHarness game, params ChampionshipItem[] items)
    {
        var m = game.Get<ChampionshipManager>();
        m.Championships = [.. items];
        return m;
    }

    public static List<Notification_Item> Letters(this GameHarness game) => game.Get<NotificationsManager>().Notifications;

    /// <summary>Opens the championship's invitation the way the player does: its letter arrives and is read.</summary>
    public static void ReadInvitation(this GameHarness game, ChampionshipItem c)
    {
        game.Get<ChampionshipManager>().AssignNotification(c);
        var mailbox = game.Get<NotificationsManager>();
        mailbox.Dismiss(mailbox.Notifications.Single(n => n.ID == c.ID));
        game.Frames(1);
    }

    /// <summary>Makes the student know <paramref name="moves"/> moves (the default one, over and over).</summary>
    public static StudentScript Knowing(this StudentScript s, GameHarness game, int moves)
    {
        s.knownTechnics.Clear();
        for (var i = 0; i < moves; i++) s.knownTechnics.Add(game.Manager.defaultTechnic!);
        return s;
    }

    public static long Money() => GameInfo.GetMoney(0);

    public static long Experience() => GameInfo.GetExperience(0);

    /// <summary>The town's organiser with only its first rival, at this fee and reward.</summary>
    public static OrganizerScript Organizer(this GameHarness game, int fee = 500, int reward = 1)
    {
        var o = game.Get<OrganizerScript>();
        var first = o.enemyArchive[0];
        o.enemyArchive = [new ArenaRival { Name = first.Name, NeededPrice = fee, NeededExperience = 500, Reward = reward, Template = first.Template }];
        return o;
    }

    /// <summary>The player has learned the first <paramref name="moves"/> moves of the table, and no others.</summary>
    public static void Learn(this GameHarness game, int moves)
    {
        var table = game.Get<MoveManager>().InBrains;
        for (var i = 0; i < table.Length; i++) table[i].HasLearnt = i < moves;
    }
}

