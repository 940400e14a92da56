namespace Courtyard.UI;

// The pictures of a card of the shops and inventories: plain, and the one chosen.
public sealed partial class GameCanvas
{
    public const string CardNormal = "Card_Normal";
    public const string CardSelected = "Card_Selected";

    public string sprite_normal = CardNormal;
    public string sprite_selected = CardSelected;
}
