/*
 * Builds one letter row in code: the constructor lays out the children and wires the button, then
 * Assign fills them from a Notification_Item. A press hands that stored item to
 * NotificationsManager, so the button does nothing until Assign has run.
 */
using Courtyard.Office;
using Courtyard.Story.Championships;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.UI;

/// <summary>One letter on the desk's letters panel: its icon, title and body, and the button that puts it away (or opens an invitation).</summary>
public sealed class Notification_ItemUI : Panel
{
    public int ID;
    public readonly Image Icon;
    public readonly Text Text_Title;
    public readonly Text Text_Description;
    public readonly Button Button_Negative;
    public Notification_Item? NotificationDetails;

    static readonly Color Ink = new(0.16f, 0.1f, 0.06f);

    public Notification_ItemUI(string name) : base(name)
    {
        color = new Color(1f, 0.97f, 0.9f);
        sizeDelta = new System.Numerics.Vector2(900, 150);
        Icon = Add(new Image("Icon") { color = new Color(0.55f, 0.36f, 0.2f), raycastTarget = false });
        Icon.At(14, 20, 90, 90);
        Text_Title = Add(new Text("Text_Title") { fontSize = 32, color = Ink, raycastTarget = false });
        Text_Title.At(120, 10, 560, 44);
        Text_Description = Add(new Text("Text_Description") { fontSize = 24, color = Ink, raycastTarget = false });
        Text_Description.At(120, 56, 560, 88);
        Button_Negative = Add(new Button("Button_Negative", ""));
        Button_Negative.background.color = new Color(0.5f, 0.3f, 0.16f);
        // Texts end at x 680 (120 + 560); the button spans 700 to 880, inside the 900 width.
        Button_Negative.At(700, 40, 180, 70);
        // Wired here rather than in Assign, so refilling a row doesn't stack handlers; Cancel
        // reads the current item when pressed.
        Button_Negative.onClick.AddListener(Cancel);
    }

    public void Assign(Notification_Item detail)
    {
        NotificationDetails = detail;
        ID = detail.ID;
        Icon.sprite = detail.Icon;
        Text_Title.text = detail.Title;
        Text_Description.text = detail.Description;
        // An ID equal to FirstId already gets the open caption. Only the wording differs: both
        // kinds go through Cancel.
        Button_Negative.label.text = Loc.Get(detail.ID >= ChampionshipTable.FirstId ? WordIDs.Letter_Open : WordIDs.Letter_PutAway);
    }

    /// <summary>The row's button: the letter is put away.</summary>
    public void Cancel()
    {
        // The row stays as it is here; with no manager the press is ignored.
        if (NotificationDetails != null) NotificationsManager.Instance?.Dismiss(NotificationDetails);
    }
}
