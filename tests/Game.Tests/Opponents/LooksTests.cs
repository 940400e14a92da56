/*
 * Checks what a fighter looks like, sounds like and leaves behind: a squad leader's boosted stats,
 * the wounds on its face, the voice clip for its kind and gender, and the loot that GainScript
 * throws. The fighters come from FightKit and stand away from the player, and the tests call the
 * methods directly and read the resulting components. The loot draw is random, so it is repeated
 * 2000 times and counted.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Opponents;
using Courtyard.Opponents.Looks;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game.Tests.Harness;

namespace Game.Tests.Opponents;

public class LooksTests
{
    /// <summary>
    /// The ID of 7 differs on purpose of the test data from the list position 0, by which the
    /// fighter's SchoolIndex finds the school.
    /// </summary>
    static Courtyard.Core.School Test(int health, int damage) => new()
    {
        ID = 7,
        Name = "Test School",
        Symbol = "Emblem_Heron",
        Health = health,
        DamagePower = damage,
        Speed = 3f,
        HitPeriod = 1.4f,
        SchoolColor = new Color(0.2f, 0.6f, 0.3f),
    };

    [Fact]
    public void A_squad_leader_keeps_its_boost_over_the_schools_stats_and_its_face_shows_the_wounds()
    {
        var game = FightKit.Empty();
        game.Manager.Schools = [Test(100, 8)];
        // As a spawner does it: made inactive, set up, then woken.
        var leader = game.Fighter(new Vector3(-10, 0, 10), equip: go => go.SetActive(false), configure: e =>
        {
            e.isRivalSchoolStudent = true;
            e.SchoolIndex = 0;
        });
        // The order matters: the school's stats come first, then the leader's boost on top, and
        // waking the object last must not put the plain stats back.
        leader.UpdateDetails();
        leader.AssignAsGrasshopper();
        leader.gameObject.SetActive(true);
        game.Frames(1);

        // The school's 100 health and 8 damage have become 150 and 13, and the total that wounds
        // are measured against has risen too.
        Assert.Equal((150, 150, 13), (leader.health, leader.TotalHeath, leader.damagePower));
        Assert.Equal(1.4f - EnemyScript.LeaderAttackPeriod, leader.attackPeriod, 0.0001f);
        Assert.Equal("H", leader.studentSymbol!.GetComponent<WorldText>()!.text);
        Assert.Equal(new Color(0.2f, 0.6f, 0.3f), leader.GetComponent<Figure>()!.bodyColor);

        var face = leader.faceMaterial!;
        var scales = new List<float>();
        // Pairs on either side of three quarters, half and a quarter of 150. 113 is above 112.5
        // and shows nothing, 112 gives 0.7; 76 still gives 0.7, 75 gives 1.4; 38 is above 37.5 and
        // keeps 1.4, 37 gives 2.0.
        foreach (var health in new[] { 113, 112, 76, 75, 38, 37 })
        {
            leader.gettingHit = false;
            // Deals just the difference to the wanted health: 37 to get from 150 to 113, then 1 to
            // reach 112.
            leader.GetDamage(game.Player().transform, leader.health - health, false);
            scales.Add(face.GetFloat(RendererMaterial.DetailAlbedoMapScale));
        }
        Assert.Equal([0f, 0.7f, 0.7f, 1.4f, 1.4f, 2.0f], scales);
    }

    [Fact]
    public void A_face_without_the_wound_property_never_changes()
    {
        var game = FightKit.Empty();
        // Swaps the face's materials for one plain material before the fighter's first frame, so
        // it starts without a detail map.
        var fighter = game.Fighter(new Vector3(-10, 0, 10), equip: go =>
            go.transform.Find(EnemyScript.FaceChild)!.gameObject.GetComponent<MaterialRenderer>()!.materials = [new RendererMaterial(Color.White)]);
        var skin = fighter.GetComponent<Figure>()!.skinColor;

        // Leaves 10 of 100 health, at which a face with the property would show its deepest
        // wounds.
        fighter.GetDamage(game.Player().transform, 90, false);

        Assert.False(fighter.hasFaceDetailMap);
        Assert.Equal(skin, fighter.GetComponent<Figure>()!.skinColor);
    }

    /// <summary>
    /// Students and thieves use the list of their own gender, but the arena fighter kind gets the
    /// male lists even when set to female, and has a clip of its own for Realize.
    /// </summary>
    [Theory]
    [InlineData(Gender.Male, RivalType.Student, SoundType.Hit, "Audios_HitMale")]
    [InlineData(Gender.Female, RivalType.Student, SoundType.Block, "Audios_BlockFemale")]
    [InlineData(Gender.Female, RivalType.Thief, SoundType.GetDamage, "Audios_GetDamage_Female")]
    [InlineData(Gender.Female, RivalType.ArenaFighterBoris, SoundType.Die, "Audios_DieMale")]
    [InlineData(Gender.Female, RivalType.ArenaFighterBoris, SoundType.Realize, "audio_Boxer_Arena_Start")]
    [InlineData(Gender.Male, RivalType.ArenaFighterBoris, SoundType.Swing, "Audios_SwingMale")]
    public void A_voice_comes_from_the_list_of_its_kind_and_gender(Gender gender, RivalType kind, SoundType sound, string list)
    {
        var game = FightKit.Empty();
        var fighter = game.Fighter(new Vector3(-10, 0, 10), configure: e =>
        {
            e.gender = gender;
            e.rivalType = kind;
        });

        fighter.PlaySound(sound);

        var clip = fighter.AudioSource!.clip!.name;
        // Accepts the list's own name or that name followed by an underscore, so a longer list
        // name with the same beginning does not match.
        Assert.True(clip == list || clip.StartsWith(list + "_", StringComparison.Ordinal), clip);
        Assert.True(fighter.AudioSource.isPlaying);
    }

    [Fact]
    public void One_loot_object_always_drops_three_drop_now_and_then_and_drops_are_thrown_up()
    {
        const int Deaths = 2000;
        var game = FightKit.Empty();
        var holder = new GameObject(game.World, "Holder");
        var one = holder.AddComponent<GainScript>(g => g.lootObjects = [Loot.MoneyBag(10)]);
        var three = new GameObject(game.World, "Holder3").AddComponent<GainScript>(g =>
            g.lootObjects = [Loot.MoneyBag(10), Loot.MoneyBag(25), Loot.MoneyBag(50)]);
        var two = new GameObject(game.World, "Holder2").AddComponent<GainScript>(g => g.lootObjects = [Loot.MoneyBag(10), Loot.MoneyBag(25)]);

        var always = new List<GameObject>();
        var sometimes = new List<GameObject>();
        for (var i = 0; i < Deaths; i++)
        {
            always.Add(one.Spread()!);
            if (three.Spread() is { } d) sometimes.Add(d);
            // With two loot objects nothing is dropped at all, unlike one or three.
            Assert.Null(two.Spread());
        }
        // Three objects drop about 30 times in 100, so 600 of 2000 are expected and 510 to 690
        // pass.
        Assert.InRange(sometimes.Count, Deaths * 0.3f * 0.85f, Deaths * 0.3f * 1.15f);
        Assert.All(always, d => Assert.Equal(Vector3.One, d.transform.localScale));
        Assert.All(sometimes, d => Assert.Equal(new Vector3(GainScript.ThreeChoiceScale), d.transform.localScale));
        Assert.All(always.Concat(sometimes), d =>
        {
            // Velocity times mass is the push given; dividing by Throw leaves whole steps. No
            // frame runs after Spread, so gravity has not changed them yet. Y is 1 or 2, so each
            // drop goes up.
            var v = d.GetComponent<Rigidbody>()!.velocity * d.GetComponent<Rigidbody>()!.mass / GainScript.Throw;
            Assert.Contains(v.X, new[] { -1f, 0f });
            Assert.Contains(v.Y, new[] { 1f, 2f });
            Assert.Contains(v.Z, new[] { -1f, 0f });
        });
        // Three different amounts show that each of the three bags gets drawn.
        Assert.Equal(3, sometimes.Select(d => d.GetComponent<GainScript>()!.amount).Distinct().Count());
    }
}
