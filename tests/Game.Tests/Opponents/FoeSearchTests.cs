/*
 * Checks which bodies a fighter's search accepts as foes and which of them it turns on. A Case
 * describes one candidate and its surroundings; the theory builds them, places the fighter last
 * and runs one search with SearchNow. It then reads the fighter's list of foes and its status,
 * which must agree. The last test puts two valid foes in reach to check the choice of target and
 * that none is listed twice.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Opponents;
using Courtyard.Story.Arena;
using Engine.Core;

namespace Game.Tests.Opponents;

public class FoeSearchTests
{
    public enum Who { Student, Player, Other }

    /// <summary>One candidate in reach of a fighter; what makes it a foe or not.</summary>
    public sealed record Case(string Name, Who Who, bool Qualifies)
    {
        /// <summary>
        /// The defaults describe a healthy registered student with the player near enough, so a
        /// student case needs to set just what differs from that.
        /// </summary>
        public int StudentHealth { get; init; } = 100;
        public Courtyard.Students.Status Status { get; init; } = Courtyard.Students.Status.Registered;
        public bool Escaping { get; init; }
        /// <summary>
        /// Distance from the fighter along X, used when the candidate is not the player: 49 puts
        /// him at X = 41, with the fighter at -8.
        /// </summary>
        public float PlayerDistance { get; init; } = 20;
        public bool Thief { get; init; }
        /// <summary>
        /// Like Paid, this matters only together with Thief, because the ThiefScript that carries
        /// both is added only then.
        /// </summary>
        public bool Rejected { get; init; }
        public bool Paid { get; init; }
        public bool PlayerDead { get; init; }
        public bool Tournament { get; init; }
        public bool SelectedStudent { get; init; }
        public override string ToString() => Name;
    }

    /// <summary>
    /// The 49 and 51 cases close in on the player's distance limit from both sides. A thief takes a
    /// student as a foe only once refused, and the player only until paid.
    /// </summary>
    public static TheoryData<Case> Cases() =>
    [
        new("registered student", Who.Student, true),
        new("injured student", Who.Student, false) { StudentHealth = 0 },
        new("candidate, not registered", Who.Student, false) { Status = Courtyard.Students.Status.Free },
        new("escaping student", Who.Student, false) { Escaping = true },
        new("student with the player 49 m off", Who.Student, true) { PlayerDistance = 49 },
        new("student with the player 51 m off", Who.Student, false) { PlayerDistance = 51 },
        new("student, thief nobody refused", Who.Student, false) { Thief = true },
        new("student, refused thief", Who.Student, true) { Thief = true, Rejected = true },
        new("player", Who.Player, true),
        new("dead player", Who.Player, false) { PlayerDead = true },
        new("player, unpaid thief", Who.Player, true) { Thief = true },
        new("player, paid thief", Who.Player, false) { Thief = true, Paid = true },
        new("player while his student fights in the arena", Who.Player, false) { Tournament = true, SelectedStudent = true },
        new("player, tournament without a student of his", Who.Player, true) { Tournament = true },
        new("untagged body", Who.Other, false),
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_candidate_in_reach_is_a_foe_only_when_every_rule_allows(Case c)
    {
        var game = FightKit.Empty();
        var player = game.Player();
        var candidate = c.Who switch
        {
            Who.Student => game.Student(new Vector3(-5, 0, -8), s =>
            {
                s.Health = c.StudentHealth;
                s.currentStatus = c.Status;
                s.isEscaping = c.Escaping;
            }).gameObject,
            Who.Other => game.Student(new Vector3(-5, 0, -8)).gameObject,
            _ => player.gameObject,
        };
        // The body is otherwise a complete registered student, so the missing tag is the one
        // reason to pass it over.
        if (c.Who == Who.Other) candidate.tag = "Untagged";
        // The player stands where the case wants him (out of reach unless he is the candidate).
        player.transform.position = c.Who == Who.Player ? new Vector3(-8, 0, -3) : new Vector3(-8 + c.PlayerDistance, 0, -8);
        if (c.PlayerDead) player.Health = 0;
        if (c.Tournament) new GameObject(game.World, "Organizer").AddComponent<OrganizerScript>(o => o.tourmanentInProcess = true);
        // Stands about 68 from the fighter; if the search picked this student up, the status check
        // would fail even with the player left out.
        if (c.SelectedStudent) game.Manager.SelectedStudentForFight = game.Student(new Vector3(40, 0, 40));
        // Built after everything else, because building runs a frame and the fighter should meet
        // the finished scene.
        var fighter = game.Fighter(new Vector3(-8, 0, -8), equip: go =>
        {
            if (c.Thief) go.AddComponent<ThiefScript>(t => (t.rejected, t.gotPayment) = (c.Rejected, c.Paid));
        });

        game.SearchNow(fighter);

        Assert.Equal(c.Qualifies, fighter.EnemyList.Contains(candidate));
        // The alert must follow the list: a fighter that found no foe may not start realizing.
        Assert.Equal(c.Qualifies, fighter.status == EnemyStatus.Realizing);
    }

    [Fact]
    public void The_nearest_foe_is_alerted_on_and_a_foe_listed_once_however_many_colliders_it_has()
    {
        var game = FightKit.Empty();
        // About 25 from the fighter, within the distance that the students need to count as foes.
        game.Player().transform.position = new Vector3(10, 0, 10);
        var far = game.Student(new Vector3(-8, 0, -2));
        var near = game.Student(new Vector3(-5, 0, -8));
        // Gives the near student a second collider beside its capsule, so one body can turn up
        // twice in a search by colliders.
        near.gameObject.AddComponent<Engine.Physics.SphereCollider>(s => s.radius = 0.5f);
        var fighter = game.Fighter(new Vector3(-8, 0, -8));

        game.SearchNow(fighter);

        Assert.Equal(1, fighter.EnemyList.Count(o => o == near.gameObject));
        Assert.Contains(far.gameObject, fighter.EnemyList);
        // The near student is 3 away and the far one 6. The far one was made first, so the order
        // of creation does not favour the right answer.
        Assert.Same(near.transform, fighter.target);
    }
}
