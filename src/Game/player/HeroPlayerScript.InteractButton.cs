namespace Courtyard.Player;

// The interact button's pointer handlers, bound in the scene; the "Interact" key calls the same.
public sealed partial class HeroPlayerScript
{
    public void OnPointerDown()
    {
        isButtonHeld = true;
        isButtonUp = false;
    }

    public void OnPointerUp()
    {
        isButtonHeld = false;
        isButtonUp = true;
    }

    public void OnInteractButtonDown() => isButtonUp = false;

    public void OnInteractButton() => isButtonUp = false;

    public void OnInteractButtonUp() => isButtonUp = true;
}
