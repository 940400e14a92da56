using System.Numerics;
using Courtyard.Interaction;
using Courtyard.Player;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Game.Tests.Harness;

namespace Game.Tests.Player;

/// <summary>The player in the town after a morning start, with ways to place him, aim his look and make items.</summary>
internal static class PlayerKit
{
    /// <summary>A saved game past the prologue: the player stands at the start point with his controls on.</summary>
    public static GameHarness Town(Action<Engine.Settings.MemoryPrefs>? fill = null)
    {
        var game = GameHarness.Town(p =>
        {
            p.SetInt("Stage", 4);
            fill?.Invoke(p);
        });
        // Frame 1 starts the day and switches the controls on; frame 2 starts them.
        game.Frames(2);
        return game;
    }

    public static HeroPlayerScript Hero(this GameHarness game) => game.Get<HeroPlayerScript>();

    public static FirstPersonController Controller(this GameHarness game) => game.Get<FirstPersonController>();

    public static TouchpadFPSLook Look(this GameHarness game) => game.Get<TouchpadFPSLook>();

    public static ScriptedInput Input(this GameHarness game) => ScriptedInput.For(game.Runtime);

    public static Vector3 Position(this GameHarness game) => game.Hero().transform.position;

    /// <summary>Puts the player's feet at a point, facing <paramref name="yaw"/> with a level look.</summary>
    public static void Place(this GameHarness game, Vector3 feet, float yaw)
    {
        var hero = game.Hero();
        hero.transform.SetPositionAndRotation(feet, Euler.FromEuler(0, yaw, 0));
        var look = game.Look();
        look.h = yaw;
        look.v = 0;
        look.UpdateCameraSecretly();
        game.Controller()._verticalVelocity = 0;
    }

    /// <summary>Turns the player's view onto a world point at once.</summary>
    public static void LookAt(this GameHarness game, Vector3 point)
    {
        var look = game.Look();
        var d = point - look.transform.position;
        look.h = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        look.v = -MathF.Asin(d.Y / d.Length()) * 180f / MathF.PI;
        look.UpdateCameraSecretly();
    }

    /// <summary>Lets the crosshair test run at least once.</summary>
    public static void Sight(this GameHarness game) => game.Advance(HeroPlayerScript.CrosshairPeriod + 0.05f);

    /// <summary>Presses and releases the "Interact" button.</summary>
    public static void Interact(this GameHarness game)
    {
        game.Input().Press(InputNames.Interact);
        game.Frames(3);
    }

    /// <summary>Counts the calls its object's scene events make to "Count".</summary>
    sealed class EventCounter : Behaviour
    {
        public int Count;

        protected override void Awake() => Handlers.Add("Count", () => Count++);
    }

    static int made;

    /// <summary>A box on the interactable layer with an item of <paramref name="kind"/>; its scene event is counted.</summary>
    public static (ItemScript item, Func<int> fired) Item(this GameHarness game, Vector3 centre, ItemType kind = ItemType.Fan,
        InteractionType verb = InteractionType.Grab, float size = 0.5f)
    {
        var name = "TestItem_" + Interlocked.Increment(ref made);
        var go = new GameObject(game.World, name) { tag = "Item", layer = LayerMask.NameToLayer("Interactable") };
        go.transform.position = centre;
        go.AddComponent<Shape>(s => s.size = new Vector3(size));
        go.AddComponent<BoxCollider>(c => c.size = new Vector3(size));
        var counter = go.AddComponent<EventCounter>();
        var item = go.AddComponent<ItemScript>(i =>
        {
            i.itemType = kind;
            i.Name = "Item_Door";
            i.interactionType = verb;
            i.eventToInvokeWhenInteract.Add(name, "Count");
        });
        return (item, () => counter.Count);
    }

    /// <summary>A plain wall (the "Default" layer), as the town's walls are.</summary>
    public static GameObject Wall(this GameHarness game, Vector3 centre, Vector3 size)
    {
        var go = new GameObject(game.World, "TestWall");
        go.transform.position = centre;
        go.AddComponent<BoxCollider>(c => c.size = size);
        return go;
    }
}
