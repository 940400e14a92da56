/*
 * Builds one clickable row for a student and keeps its healing countdown. The constructor lays out
 * the widgets once, and Assign then binds a student and fills in everything except the time.
 * Refresh, called by StudentListRefresh while the list is visible, rewrites only the time text, so
 * health bar, level and icons stay as they were until the next Assign. A click on the row goes
 * through Select to the GameCanvas.
 */
using System.Globalization;
using System.Numerics;
using Courtyard.Students;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.UI;

/// <summary>One row of a student list: picture, name, level, health and the time left to heal.</summary>
public sealed class StudentListItem : Panel
{
    /// <summary>Healing time shown per missing health point.</summary>
    public float timePerHealth = 8f;

    /// <summary>When the student is shown as healed; −1 while no countdown runs.</summary>
    public float targetTime = -1f;

    /// <summary>
    /// Game time of the last refresh that passed the one-second gate; Refresh compares against it.
    /// </summary>
    public float lastTime;

    public readonly Image Image_Helper;
    public readonly Text Text_Name;
    public readonly Text Text_Level;
    public readonly Text Text_Technic;
    public readonly Image Image_IsInRevive;
    public readonly Image Image_Health;
    public readonly Image Image_Identity;
    public readonly Text Text_HealingTime;
    public readonly Button Button_Select;

    /// <summary>The frame that marks the row as chosen (the championship's invitation).</summary>
    public readonly Widget Outline;

    /// <summary>
    /// Null until Assign runs; Select and Refresh do nothing while it is null or its student is no
    /// longer alive as an object.
    /// </summary>
    public StudentScript? details;

    public StudentListItem(string name) : base(name)
    {
        color = new Color(0.96f, 0.92f, 0.82f, 0.95f);
        sizeDelta = new Vector2(600, 96);
        // The transparent button covers the whole row. The pictures and texts laid over it switch
        // raycastTarget off, so a click on them still reaches the button.
        Button_Select = Add(new Button(name + "_Select"));
        Button_Select.Stretch();
        Button_Select.background.color = Color.Clear;
        Button_Select.onClick.AddListener(Select);
        Image_Identity = Add(new Image("Image_Identity") { color = new Color(0.7f, 0.6f, 0.5f), raycastTarget = false });
        Image_Identity.At(10, 8, 80, 80);
        Text_Name = Add(new Text("Text_Name") { fontSize = 30, color = Ink, raycastTarget = false });
        Text_Name.At(104, 8, 300, 40);
        Text_Level = Add(new Text("Text_Level") { fontSize = 24, color = Ink, raycastTarget = false });
        Text_Level.At(104, 52, 160, 34);
        Text_Technic = Add(new Text("Text_Technic") { fontSize = 22, color = Ink, raycastTarget = false });
        Text_Technic.At(270, 52, 160, 34);
        Image_Helper = Add(new Image("Image_Helper", "Helper") { color = new Color(0.2f, 0.7f, 0.3f), raycastTarget = false });
        Image_Helper.At(440, 12, 40, 40);
        var track = Add(new Image("Image_HealthTrack") { color = new Color(0.3f, 0.1f, 0.1f), raycastTarget = false });
        track.At(440, 62, 140, 18);
        Image_Health = Add(new Image("Image_Health") { color = new Color(0.85f, 0.2f, 0.2f), raycastTarget = false });
        Image_Health.At(440, 62, 140, 18);
        Image_IsInRevive = Add(new Image("Image_IsInRevive", "Revive") { color = new Color(0.95f, 0.6f, 0.15f), raycastTarget = false });
        Image_IsInRevive.At(490, 12, 40, 40);
        Text_HealingTime = Add(new Text("Text_HealingTime") { fontSize = 22, color = Ink, raycastTarget = false });
        Text_HealingTime.At(536, 16, 64, 32);
        Outline = Add(new Widget("Outline"));
        Outline.Stretch();
        // Each bar's anchors span one full side of the row, so a size of 0 along that side means
        // full length and the 6 is the thickness. The bars follow the row if its size changes.
        foreach (var (min, max, pivot, size) in Edges)
        {
            var edge = Outline.Add(new Image("Outline_Edge") { color = new Color(1f, 0.78f, 0.1f), raycastTarget = false });
            edge.anchorMin = min;
            edge.anchorMax = max;
            edge.pivot = pivot;
            edge.sizeDelta = size;
        }
        // The row starts unmarked; whoever chooses it has to activate the frame.
        Outline.SetActive(false);
    }

    // Four bars along the row's edges (top, bottom, left, right), 6 units thick.
    static readonly (Vector2 min, Vector2 max, Vector2 pivot, Vector2 size)[] Edges =
    [
        (new(0, 0), new(1, 0), new(0, 0), new(0, 6)), (new(0, 1), new(1, 1), new(0, 1), new(0, 6)),
        (new(0, 0), new(0, 1), new(0, 0), new(6, 0)), (new(1, 0), new(1, 1), new(1, 0), new(6, 0)),
    ];

    static readonly Color Ink = new(0.16f, 0.1f, 0.06f);

    /// <summary>Shows <paramref name="student"/>, with <paramref name="a"/> as its technique label.</summary>
    public void Assign(StudentScript student, string a)
    {
        details = student;
        Text_Name.text = student.Name;
        Text_Level.text = "Level " + student.Level.ToString(CultureInfo.InvariantCulture);
        Image_Identity.sprite = student.IdentityImage;
        // The icon marks a student below full health, the same condition under which Refresh shows
        // a countdown.
        Image_IsInRevive.SetActive(student.Health < student.TotalHealth);
        Image_Helper.SetActive(student.isHelper);
        Text_Technic.text = a;
        // The cast keeps the fraction: 30 of 120 health fills 0.25 of the bar. A total of zero
        // gives an empty bar instead of a division by zero, and the clamp holds the fill between 0
        // and 1.
        Image_Health.fillAmount = student.TotalHealth > 0 ? Math.Clamp((float)student.Health / student.TotalHealth, 0f, 1f) : 0f;
    }

    public void Select()
    {
        if (details.IsAlive()) GameCanvas.Instance?.SelectStudent(details!);
    }

    /// <summary>At most once a second: the time left until the student shows healed; a new hit does not move it.</summary>
    public void Refresh(float now)
    {
        // The row skips the call until a full second has passed since the last accepted one, which
        // spares rebuilding the text every frame.
        if (!details.IsAlive() || now < lastTime + 1f) return;
        lastTime = now;
        var missing = details!.TotalHealth - details.Health;
        // At full health the text is cleared and the target goes back to −1, so the next injury
        // starts a fresh countdown.
        if (missing <= 0)
        {
            Text_HealingTime.text = "";
            targetTime = -1f;
            return;
        }
        // The target is fixed once, when the countdown starts: 10 missing points at 8 seconds each
        // end 80 seconds from now, first shown as 01:20. Later changes in health leave it alone
        // until the student is full again.
        if (targetTime < 0) targetTime = now + timePerHealth * missing;
        // Once the target has passed, the text stays at 00:00 for as long as health is still
        // missing.
        var remaining = Math.Max(0f, targetTime - now);
        var whole = (int)remaining;
        Text_HealingTime.text = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", whole / 60, whole % 60);
    }
}
