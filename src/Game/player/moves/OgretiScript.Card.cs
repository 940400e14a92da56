using System.Globalization;
using Courtyard.UI;
using Engine.Localisation;
using Engine.Settings;

namespace Courtyard.Player;

// The card: its selection, its learned state from the store, and what it shows.
public sealed partial class OgretiScript
{
    // Showing or hiding the card from its own enabling would enable it again.
    bool enabling;

    public bool IsInBrain => moveType == MoveType.InBrain;

    /// <summary>The card button: this card becomes the screen's selected one and the manager shows the move.</summary>
    public void Click()
    {
        var manager = MoveManager.Instance;
        if (manager == null) return;
        var normal = GameCanvas.Instance?.sprite_normal ?? GameCanvas.CardNormal;
        foreach (var card in IsInBrain ? manager.InBrains : manager.Moves) card.background.sprite = normal;
        background.sprite = GameCanvas.Instance?.sprite_selected ?? GameCanvas.CardSelected;
        manager.Show_Move(this);
    }

    /// <summary>
    /// Takes the learned flag from the store (a move the scene marked learned is stored as such
    /// first). A learned move joins the manager's learned list once; its card shows, except an
    /// inventory card of a knock-out move, which has a slot of its own.
    /// </summary>
    public void Activate()
    {
        var key = MoveKeys.Learned(Name);
        if (HasLearnt)
        {
            key.Set(1);
            Prefs.Save();
        }
        HasLearnt = key.Get() == 1;
        if (!HasLearnt) return;
        if (!knocksOut) SetActive(true);
        else if (IsInBrain) SetActive(false);
        MoveManager.Instance?.AddLearned(this);
    }

    /// <summary>Name, required experience, and the learned badge or the price.</summary>
    public void RefreshTheUI()
    {
        SetText(Text_Name, Name);
        SetText(Text_Experience, Number(RequiredExperience));
        Image_Learnt?.SetActive(HasLearnt);
        SetText(Text_Money, HasLearnt ? Loc.Get(WordIDs.Learned) : Number(Price));
    }

    void OnCardEnabled()
    {
        if (enabling) return;
        enabling = true;
        try
        {
            Activate();
            if (IsInBrain) ShowInInventory();
            else RefreshTheUI();
            var stamina = requiredStamina > 0;
            image_RequiredStamina?.SetActive(stamina);
            text_RequiredStamina?.SetActive(stamina);
            if (stamina) SetText(text_RequiredStamina, Number(requiredStamina) + "-");
            if (Image != null) Image.sprite = ImageSprite;
        }
        finally
        {
            enabling = false;
        }
    }

    // An inventory card shows only a learned move, knock-out moves included once enabled.
    void ShowInInventory()
    {
        SetActive(HasLearnt);
        if (!HasLearnt) return;
        Image_Learnt?.SetActive(false);
        if (Image_Money != null) Image_Money.sprite = Sprite_Learnt;
        SetText(Text_Money, Loc.Get(WordIDs.Learned));
        SetText(Text_Name, Name);
        SetText(Text_Experience, Number(RequiredExperience));
    }

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    static void SetText(Engine.UI.Text? t, string s)
    {
        if (t != null) t.text = s;
    }
}
