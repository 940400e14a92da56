/*
 * Puts the shopkeeping characters into the town from their data records, along with the speech box
 * they talk through. Build makes the speech box, loads the records and sends each to the method
 * for its kind. Those methods share one path: Person makes the figure with its rig, collider,
 * voice source and talk volume, Carry hangs clothing on the rig, and Fill copies the name, lines
 * and voices into the character's script. The seller and the smuggler also get scenery placed from
 * the same record as the person. If the data can't be loaded, the result holds only nulls and
 * callers must cope with that.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Opponents.Looks;
using Courtyard.Story;
using Dusklore;
using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>What the characters' build gives the rest of the town: the three people (any may be missing) and their data.</summary>
internal sealed record CharacterPlaces(MasterScript? Master, SellerScript? Seller, SmugglerScript? Smuggler, CharacterTable.CharactersFile? Data);

/// <summary>
/// The story characters with a shop, as people of the town: the master in his robe in front of the
/// school, the seller behind his stall across the street, the smuggler in the dark alley beside the
/// corner house. Each is a figure the crosshair can name, with his voice, his meeting lines from
/// data/characters.json and a volume round him whose leaving closes the speech box. Also the
/// character speech box itself.
/// </summary>
internal static class CharactersBuilder
{
    /// <summary>The object names the story and the day clock know them by.</summary>
    public const string MasterName = "Sifu", SellerName = "Seller", SmugglerName = "Smuggler";

    /// <summary>
    /// Radius of the volume round a character, measured from a centre 1 above the feet, so at
    /// ground level it reaches about 3.87 (the root of 16 - 1).
    /// </summary>
    public const float TalkAreaRadius = 4f;

    /// <summary>The master's animator controller (data/animation): a state for every move he teaches.</summary>
    public const string MasterController = "master";
    /// <summary>
    /// Keeps the wide talk volume on a different layer from the person, so it doesn't stand in for
    /// the body when the crosshair looks for something to name.
    /// </summary>
    const int IgnoreRaycast = 2;
    /// <summary>
    /// One body size serves all three people, whose figures are 1.7 to 1.78 tall, so the collider
    /// reaches slightly above each head.
    /// </summary>
    const float BodyRadius = 0.35f, BodyHeight = 1.8f;

    static readonly Color Skin = new(0.9f, 0.72f, 0.58f);

    /// <summary>
    /// The speech box comes before the data, so it exists even when no character does. A record of
    /// an unknown kind is passed over, and if a kind occurs twice both people are built but the
    /// later one is returned.
    /// </summary>
    public static CharacterPlaces Build(World world, Widget gameUI)
    {
        SpeechBox(world, gameUI);
        var data = Load(world.Runtime.Log);
        if (data == null) return new CharacterPlaces(null, null, null, null);
        MasterScript? master = null;
        SellerScript? seller = null;
        SmugglerScript? smuggler = null;
        foreach (var c in data.Characters)
        {
            switch (c.Kind)
            {
                case "Master":
                    master = Master(world, c);
                    break;
                case "Seller":
                    seller = Seller(world, c);
                    break;
                case "Smuggler":
                    smuggler = Smuggler(world, c);
                    break;
            }
        }
        return new CharacterPlaces(master, seller, smuggler, data);
    }

    /// <summary>
    /// Only a DataException becomes a logged error and a null result; any other exception passes
    /// through and stops the build.
    /// </summary>
    static CharacterTable.CharactersFile? Load(Engine.Logging.LogBuffer log)
    {
        try
        {
            return CharacterTable.Load(GameDataFolder.File(CharacterTable.FileName));
        }
        catch (DataException e)
        {
            log.Error(e.Message + " The town has no master, seller or smuggler.");
            return null;
        }
    }

    // Above the objective speech box, so both can be read when they show together.
    static void SpeechBox(World world, Widget gameUI)
    {
        var (box, speaker, line) = StoryPanelsBuilder.SpeechBox(gameUI, "Panel_CharacterSpeech", "Text_CharacterSpeaker", "Text_CharacterSpeechText", -230,
            new Color(0.06f, 0.05f, 0.04f, 0.86f));
        // The manager gets its widgets in the configuring callback, and the controller joins the
        // same object after it.
        var go = new GameObject(world, "CharacterSpeech");
        go.AddComponent<Farwalk.SpeechManager>(s =>
        {
            s.Panel_Speech = box;
            s.Text_Speaker = speaker;
            s.Text_SpeechText = line;
        });
        go.AddComponent<Farwalk.SpeechController>();
    }

    /// <summary>
    /// The order matters: Person supplies the rig that Carry needs and the audio source and
    /// animator that the script is given, so the MasterScript is added last.
    /// </summary>
    static MasterScript Master(World world, CharacterTable.CharacterRecord c)
    {
        var robe = new Color(0.93f, 0.91f, 0.84f);
        var (go, rig) = Person(world, MasterName, c, robe, new Color(0.1f, 0.1f, 0.1f), new Color(0.78f, 0.78f, 0.76f), 1.72f, ItemType.Master);
        // The long robe below the belt, a grey beard and a topknot: a master, not a student.
        Carry(world, go, rig, "Robe_Skirt", ShapeKind.Cylinder, "Hips", new Vector3(0, -0.32f, 0), new Vector3(0.5f, 0.62f, 0.4f), robe);
        Carry(world, go, rig, "Beard", ShapeKind.Box, "Head", new Vector3(0, -0.07f, 0.1f), new Vector3(0.1f, 0.1f, 0.04f), new Color(0.82f, 0.82f, 0.8f));
        Carry(world, go, rig, "Topknot", ShapeKind.Sphere, "Head", new Vector3(0, 0.14f, -0.03f), new Vector3(0.1f), new Color(0.78f, 0.78f, 0.76f));
        // Stays null when the record names no learning point, and the script is then given null.
        Transform? learning = null;
        if (c.LearningPoint is { } p)
        {
            // The point has no parent, so the record's position and yaw are world values and the
            // point stays put if the master moves.
            var point = new GameObject(world, "LearningPoint");
            point.transform.SetPositionAndRotation(CharacterTable.Position(p), Euler.FromEuler(0, p.Yaw, 0));
            learning = point.transform;
        }
        var animator = go.GetComponent<Animator>();
        return go.AddComponent<MasterScript>(m =>
        {
            Fill(m, c, go);
            m.LearningPoint = learning;
            m.animator = animator;
        });
    }

    /// <summary>
    /// The stall uses the seller's own place and yaw, so moving or turning him in the data carries
    /// the stall along and keeps the counter in front of him.
    /// </summary>
    static SellerScript Seller(World world, CharacterTable.CharacterRecord c)
    {
        Stall(world, CharacterTable.Position(c.Place), c.Place.Yaw);
        var (go, rig) = Person(world, SellerName, c, new Color(0.32f, 0.52f, 0.34f), new Color(0.45f, 0.3f, 0.16f), new Color(0.25f, 0.17f, 0.1f), 1.7f, ItemType.Seller);
        Carry(world, go, rig, "Apron", ShapeKind.Box, "Torso", new Vector3(0, -0.12f, 0.14f), new Vector3(0.4f, 0.62f, 0.02f), new Color(0.86f, 0.8f, 0.66f));
        Carry(world, go, rig, "Cap", ShapeKind.Cylinder, "Head", new Vector3(0, 0.12f, 0), new Vector3(0.26f, 0.08f, 0.26f), new Color(0.6f, 0.2f, 0.16f));
        return go.AddComponent<SellerScript>(s => Fill(s, c, go));
    }

    /// <summary>
    /// Fence, canvas and crates are laid out round the smuggler's own place and yaw, so they follow
    /// him when the record changes.
    /// </summary>
    static SmugglerScript Smuggler(World world, CharacterTable.CharacterRecord c)
    {
        var cloak = new Color(0.13f, 0.12f, 0.15f);
        Alley(world, CharacterTable.Position(c.Place), c.Place.Yaw);
        var (go, rig) = Person(world, SmugglerName, c, cloak, new Color(0.35f, 0.1f, 0.12f), new Color(0.05f, 0.05f, 0.05f), 1.78f, ItemType.Smuggler);
        // A deep hood and a scarf over the mouth.
        Carry(world, go, rig, "Hood", ShapeKind.Sphere, "Head", new Vector3(0, 0.03f, -0.03f), new Vector3(0.3f, 0.32f, 0.3f), cloak);
        Carry(world, go, rig, "Scarf", ShapeKind.Box, "Head", new Vector3(0, -0.07f, 0.11f), new Vector3(0.2f, 0.09f, 0.05f), new Color(0.3f, 0.08f, 0.1f));
        Carry(world, go, rig, "Cloak", ShapeKind.Box, "Torso", new Vector3(0, -0.25f, -0.13f), new Vector3(0.5f, 1f, 0.05f), cloak);
        return go.AddComponent<SmugglerScript>(s => Fill(s, c, go));
    }

    /// <summary>A standing person that the crosshair names, with a voice and the talk volume round him.</summary>
    static (GameObject go, FigureRig rig) Person(World world, string name, CharacterTable.CharacterRecord c, Color body, Color belt, Color hair, float height, ItemType kind)
    {
        // The layer marks the body as something to interact with; the talk volume, a separate
        // child, has a layer of its own.
        var go = new GameObject(world, name) { tag = "Character", layer = TownLayers.Interactable };
        go.transform.SetPositionAndRotation(CharacterTable.Position(c.Place), Euler.FromEuler(0, c.Place.Yaw, 0));
        go.AddComponent<Figure>(f =>
        {
            f.bodyColor = body;
            f.beltColor = belt;
            f.skinColor = Skin;
            f.hairColor = hair;
            f.height = height;
        });
        // The rig gets the same height as the figure above; change both together, or the rig will
        // be set for a body of another size.
        var rig = go.AddComponent<FigureRig>(r => r.standingHeight = height);
        // Only the master loads a controller of his own, for the moves he teaches; the other two
        // take the general humanoid one under their object name.
        var controller = kind == ItemType.Master
            ? SceneAnimators.Load(world, MasterController, "The master has no controller of his own, so he only stands")
            : HumanoidController.Load(world, name);
        go.AddComponent<Animator>(a => a.runtimeAnimatorController = controller);
        go.AddComponent<CapsuleCollider>(b =>
        {
            b.radius = BodyRadius;
            b.height = BodyHeight;
            // Raised by half its height, so the capsule runs from 0 at the feet to 1.8 and not
            // half of it below the ground.
            b.center = new Vector3(0, BodyHeight / 2, 0);
        });
        // Fill looks this source up on the object later, so it has to be added here, before the
        // character's script.
        go.AddComponent<AudioSource>();
        go.AddComponent<Outline>();
        // This is what the crosshair reads: the name is the speaker from the data, not the
        // object's name, and talking is the only interaction on offer.
        go.AddComponent<ItemScript>(i =>
        {
            i.itemType = kind;
            i.Name = c.Speaker;
            i.interactionType = Interaction.InteractionType.Talk;
            i.interactionType2 = Interaction.InteractionType.None;
        });
        // As a child, the volume follows the person, and it can have another layer and collider
        // than the body.
        var area = new GameObject(world, "TalkArea", parent: go.transform) { layer = IgnoreRaycast };
        area.AddComponent<SphereCollider>(s =>
        {
            s.radius = TalkAreaRadius;
            s.center = new Vector3(0, 1, 0);
            // A trigger reports who enters and leaves without blocking the way; a solid sphere
            // this wide would keep the player out of talking distance.
            s.isTrigger = true;
        });
        area.AddComponent<CharacterTalkArea>();
        return (go, rig);
    }

    /// <summary>
    /// Shared by all three through their common base type. Call it only on a person made by Person,
    /// since it takes the audio source from that object.
    /// </summary>
    static void Fill(MeetingCharacter m, CharacterTable.CharacterRecord c, GameObject go)
    {
        m.Name = c.Speaker;
        m.MeetingConversations = c.Lines;
        m.audioSource = go.GetComponent<AudioSource>();
        // With no voices in the record the script's clips keep their initial value. Otherwise the
        // number of lines goes along with the request, as the clips belong to the lines.
        if (c.Voices.Length > 0)
            m.audio_Converations = SoundBank.Of(go.World.Runtime).List(c.Voices, c.Lines.Length).Cast<AudioClip?>().ToArray();
    }

    /// <summary>
    /// Adds a coloured shape as a child of the person and ties it to a named part of the rig, with
    /// the offset counted from that part. The part name is a plain string, so a misspelt one is not
    /// caught when compiling.
    /// </summary>
    static void Carry(World world, GameObject person, FigureRig rig, string name, ShapeKind kind, string part, Vector3 offset, Vector3 size, Color colour)
    {
        var piece = new GameObject(world, name, parent: person.transform);
        piece.AddComponent<Shape>(s =>
        {
            s.kind = kind;
            s.size = size;
            s.color = colour;
        });
        rig.Attach(piece, part, offset);
    }

    // The seller's stall: a counter with goods in front of him and an awning over it.
    static void Stall(World world, Vector3 at, float yaw)
    {
        // Everything below is local to this group, with the seller at its origin and positive z in
        // front of him.
        var stall = Blocks.Group(world, "Seller_Stall", position: at, yaw: yaw);
        var s = stall.transform;
        var wood = new Color(0.5f, 0.34f, 0.2f);
        // Centred at half its height, so the counter stands on the ground and its top is at 0.9.
        Blocks.Box(world, "Stall_Counter", s, new Vector3(0, 0.45f, 0.9f), new Vector3(2.2f, 0.9f, 0.7f), wood).Of(Surface.Wood);
        // The poles are 2.5 tall and centred at 1.25, so they rise from the ground to the awning;
        // at 1.05 either side they stay within the counter's half width of 1.1.
        foreach (var x in new[] { -1.05f, 1.05f })
            Blocks.Box(world, "Stall_Pole", s, new Vector3(x, 1.25f, 0.9f), new Vector3(0.08f, 2.5f, 0.08f), wood).Of(Surface.Wood);
        Blocks.Box(world, "Stall_Awning", s, new Vector3(0, 2.5f, 0.8f), new Vector3(2.5f, 0.08f, 1.3f), new Color(0.78f, 0.2f, 0.18f), new Vector3(-8, 0, 0));
        Color[] goods = [new(0.9f, 0.75f, 0.2f), new(0.3f, 0.55f, 0.85f), new(0.45f, 0.72f, 0.3f)];
        // The goods sit on the counter: centre 0.99 less half of 0.18 gives its top, 0.9. Three
        // colours put them at x -0.6, 0 and 0.6; a fourth would land at 1.2, past the counter's
        // end at 1.1.
        for (var k = 0; k < goods.Length; k++)
            Blocks.Box(world, "Stall_Goods", s, new Vector3(-0.6f + k * 0.6f, 0.99f, 0.9f), new Vector3(0.34f, 0.18f, 0.34f), goods[k]);
    }

    // The smuggler's nook: a dark canvas overhead, a fence behind him and crates at his side.
    static void Alley(World world, Vector3 at, float yaw)
    {
        var nook = Blocks.Group(world, "Smuggler_Nook", position: at, yaw: yaw);
        var n = nook.transform;
        var plank = new Color(0.22f, 0.16f, 0.12f);
        // Negative z is behind the smuggler, so the fence closes the nook at his back.
        Blocks.Box(world, "Wall_Smuggler_Fence", n, new Vector3(0, 1.1f, -1.1f), new Vector3(3.2f, 2.2f, 0.12f), plank).Of(Surface.Wood);
        Blocks.Box(world, "Smuggler_Canvas", n, new Vector3(0, 2.45f, -0.4f), new Vector3(3f, 0.05f, 1.8f), new Color(0.1f, 0.09f, 0.12f), new Vector3(10, 0, 0));
        Blocks.Box(world, "Smuggler_Crate", n, new Vector3(-1.05f, 0.35f, -0.45f), new Vector3(0.7f, 0.7f, 0.7f), new Color(0.36f, 0.26f, 0.16f)).Of(Surface.Wood);
        // Stacked on the larger crate, whose top is at 0.7: centre 0.95 less half of 0.5. The turn
        // of 20 degrees keeps the pile from looking like one block.
        Blocks.Box(world, "Smuggler_Crate", n, new Vector3(-1.0f, 0.95f, -0.5f), new Vector3(0.5f, 0.5f, 0.5f), new Color(0.3f, 0.22f, 0.14f), new Vector3(0, 20, 0)).Of(Surface.Wood);
        // The bottle's lowest point is 0.82, just clear of the barrel top at 0.8 below it, so
        // moving or resizing the barrel means moving the bottle too.
        Blocks.Sphere(world, "Smuggler_Bottle", n, new Vector3(1.05f, 0.9f, -0.6f), 0.16f, new Color(0.25f, 0.65f, 0.35f), emissive: true);
        Blocks.Box(world, "Smuggler_Barrel", n, new Vector3(1.05f, 0.4f, -0.6f), new Vector3(0.55f, 0.8f, 0.55f), new Color(0.32f, 0.22f, 0.14f)).Of(Surface.Wood);
    }
}
