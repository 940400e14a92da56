namespace Engine.UI;

/// <summary>The editing keys the interface reacts to; printable characters come through <see cref="Canvas.TypeText"/>.</summary>
public enum UIKey
{
    Enter,
    Backspace,
    Escape,
}
