/*
 * Creates three hidden buttons under the given widget and a CommandScript on the player's object,
 * then ties them both ways: the script holds the buttons, and each click calls a method of the
 * script. The buttons come first because the component's set-up assigns them; the listeners come
 * last because they need the finished script. Nothing here shows the buttons again.
 */
using System.Numerics;
using Courtyard.Player;
using Courtyard.Player.Commands;
using Engine.Localisation;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The commands to students: their three buttons down the right side of the play interface,
/// hidden until students stand near, and the command brain on the player.
/// </summary>
internal static class CommandsBuilder
{
    static readonly Color ButtonColour = new(0.12f, 0.3f, 0.55f, 0.85f);

    public static CommandScript Build(HeroPlayerScript player, Widget parent, LayerMask students)
    {
        var follow = CommandButton(parent, "Command_F1", WordIDs.Command_Follow, 0);
        var dismiss = CommandButton(parent, "Command_F2", WordIDs.Command_Dismiss, 1);
        var watch = CommandButton(parent, "Command_F3New", WordIDs.Command_WatchMe, 2);
        var range = CommandData.Of(player.gameObject.World.Runtime).Range;
        var commands = player.gameObject.AddComponent<CommandScript>(c =>
        {
            c.Command_F1 = follow;
            c.Command_F2 = dismiss;
            c.Command_F3New = watch;
            c.layerMask = students;
            c.Range = range;
        });
        follow.onClick.AddListener(commands.Click_F1);
        dismiss.onClick.AddListener(commands.Click_F2);
        watch.onClick.AddListener(commands.Click_F3);
        return commands;
    }

    static Button CommandButton(Widget parent, string name, WordIDs text, int row)
    {
        var button = parent.Add(new Button(name, Loc.Get(text)));
        button.background.color = ButtonColour;
        button.label.fontSize = 32;
        // Rows are 100 apart and a button is 84 high, leaving a gap of 16: rows 0, 1 and 2 get the
        // vertical offsets -170, -70 and 30.
        button.Anchor(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-30, -170 + row * 100), new Vector2(260, 84));
        button.SetActive(false);
        return button;
    }
}
