namespace Courtyard.UI;

// A box in the hands: the interact button and the first action icon show the grab picture, for the throw.
public sealed partial class GameCanvas
{
    public void Show_GrabButton() => ShowMainIcon(Interaction_Grab, button: true);
}
