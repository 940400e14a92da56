using Engine.UI;
using UIImage = Engine.UI.Image;

namespace Courtyard.Player;

/// <summary>
/// One fight move, which is at the same time its card on one screen: the master's shop or the
/// player's move inventory. The same move has a card on each, with the same <see cref="Name"/>;
/// moves are matched by name everywhere (learned flag, slot value, card match).
/// </summary>
public sealed partial class OgretiScript : Button
{
    /// <summary>Coins to buy the move at the master.</summary>
    public int Price;

    /// <summary>Experience the player needs to buy it.</summary>
    public int RequiredExperience;

    /// <summary>Shown on the card; also the settings key of its learned flag and what a slot stores.</summary>
    public string Name = "";

    /// <summary>The move's icon, on the card and in the slots.</summary>
    public string ImageSprite = "";

    /// <summary>Price-area picture of a learned move in the inventory.</summary>
    public string Sprite_Learnt = "";

    /// <summary>Trigger of the move for the player's hands, the master's demonstration and students.</summary>
    public string AnimationID = "";

    /// <summary>Demonstration shown in the move inventory.</summary>
    public string move_Video = "";

    /// <summary>Damage of a hit with this move.</summary>
    public int Damage;

    public Text? Text_Money;
    public Text? Text_Experience;
    public UIImage? Image;
    public Text? Text_Name;
    public UIImage? Image_Money;
    public UIImage? Image_Experience;
    public UIImage? Image_Learnt;
    public UIImage? image_RequiredStamina;
    public Text? text_RequiredStamina;

    /// <summary>Learned; a card marked so by the scene is learned from the start.</summary>
    public bool HasLearnt;

    public MoveType moveType;

    /// <summary>Localisation key of the move's description.</summary>
    public string Description = "";

    /// <summary>0, or the objective that must be done before the master teaches the move.</summary>
    public int ObjectiveID;

    /// <summary>Which of the master's learning mini-games teaches it (0, 1 or 2).</summary>
    public int MechanicID;

    /// <summary>A knock-out move (the running flying kick); kept out of the inventory's cards.</summary>
    public bool knocksOut;

    /// <summary>Stamina spent per use.</summary>
    public int requiredStamina;

    public OgretiScript() : this("OgretiScript")
    {
    }

    public OgretiScript(string widgetName) : base(widgetName)
    {
        onClick.AddListener(Click);
        Enabled += OnCardEnabled;
    }
}
