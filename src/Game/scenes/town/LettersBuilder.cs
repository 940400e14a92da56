using System.Numerics;
using Courtyard.Core;
using Courtyard.Office;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The letters' signs: the envelope beside the school's figures while letters wait, and the two
/// new-post signs at the top of the play interface. The desk's letters panel gets its rows with
/// the championships, whose invitations arrive through it.
/// </summary>
internal static class LettersBuilder
{
    static readonly Color Backing = new(0.05f, 0.05f, 0.08f, 0.7f);
    static readonly Color Gold = new(1f, 0.8f, 0.2f);

    public static void Build(World world, InterfacePlaces ui)
    {
        var mailbox = world.FindObjectOfType<NotificationsManager>();
        if (mailbox == null) return;
        var envelope = ui.Panel_GameUI.Add(new Image("Object_Envelope", mailbox.sprite_envelope) { color = Gold, raycastTarget = false });
        envelope.Anchor(Vector2.Zero, Vector2.Zero, new Vector2(360, 124), new Vector2(70, 70));
        envelope.SetActive(false);
        mailbox.Object_Envelope = envelope;
        mailbox.NewPostWarn = Sign(ui.Panel_GameUI, "NewPostWarn", WordIDs.Letters_NewPost);
        mailbox.NewPostWarnChampionship = Sign(ui.Panel_GameUI, "NewPostWarnChampionship", WordIDs.Letters_NewInvitation);
    }

    static Panel Sign(Widget gameUI, string name, WordIDs text)
    {
        var sign = gameUI.Add(new Panel(name) { color = Backing, raycastTarget = false });
        sign.Anchor(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 210), new Vector2(760, 70));
        sign.Add(new Text(name + "_Text", Loc.Get(text)) { fontSize = 34, alignment = TextAlign.Center, color = Gold, raycastTarget = false }).Stretch();
        sign.SetActive(false);
        return sign;
    }
}
