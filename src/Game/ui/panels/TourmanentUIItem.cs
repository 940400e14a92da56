/*
 * Builds one row of the arena organiser's list and sends its button press back to the organiser.
 * The constructor lays out the children at fixed places and wires the button, leaving the picture
 * and labels without a rival's data. Assign then fills them in and stores the index, which is all
 * that Fight passes on.
 */
using System.Globalization;
using Courtyard.Story.Arena;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.UI;

/// <summary>One rival in the organiser's list: picture, level and name, the experience asked and the fee, and the Fight button.</summary>
public sealed class TourmanentUIItem : Panel
{
    public readonly Image Image_Profile;
    public readonly Text Text_Name;
    public readonly Text Text_Level;
    public readonly Text Text_Price;
    public readonly Button Button_Fight;

    /// <summary>The rival shown, and its place in the organiser's list.</summary>
    public ArenaRival? arenaFighter;
    public int Index;

    static readonly Color Ink = new(0.16f, 0.1f, 0.06f);

    public TourmanentUIItem(string name) : base(name)
    {
        color = new Color(1f, 0.96f, 0.88f);
        sizeDelta = new System.Numerics.Vector2(1000, 120);
        Image_Profile = Add(new Image("Image_Profile") { color = new Color(0.55f, 0.2f, 0.15f), raycastTarget = false });
        Image_Profile.At(12, 10, 100, 100);
        Text_Name = Add(new Text("Text_Name") { fontSize = 32, color = Ink, raycastTarget = false });
        Text_Name.At(130, 12, 420, 44);
        Text_Level = Add(new Text("Text_Level") { fontSize = 26, color = Ink, raycastTarget = false });
        Text_Level.At(130, 64, 260, 40);
        Text_Price = Add(new Text("Text_Price") { fontSize = 26, color = Ink, raycastTarget = false });
        Text_Price.At(420, 64, 260, 40);
        Button_Fight = Add(new Button("Button_Fight", Loc.Get(WordIDs.Arena_Fight)));
        Button_Fight.background.color = new Color(0.66f, 0.16f, 0.12f);
        // Centred in the row's height of 120 (25 + 70 + 25); its right edge, 760 + 220 = 980,
        // stays 20 inside the width of 1000.
        Button_Fight.At(760, 25, 220, 70);
        Button_Fight.onClick.AddListener(Fight);
    }

    /// <summary>
    /// The index must match the organiser's own order, since Fight identifies the rival by it
    /// alone.
    /// </summary>
    public void Assign(ArenaRival rival, int index)
    {
        arenaFighter = rival;
        Index = index;
        Image_Profile.sprite = rival.profileImage;
        Text_Name.text = rival.Level.ToString(CultureInfo.InvariantCulture) + ". " + rival.Name;
        // This label carries the experience asked; the level itself stands before the name, as in
        // "3. Name".
        Text_Level.text = Loc.Get(WordIDs.Arena_NeededExperience) + " " + rival.NeededExperience.ToString(CultureInfo.InvariantCulture);
        Text_Price.text = Loc.Get(WordIDs.Arena_Fee) + " " + rival.NeededPrice.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Before Assign the index is still 0; without an organiser the press does nothing.
    /// </summary>
    public void Fight() => OrganizerScript.Instance?.StartTournament(Index);
}
