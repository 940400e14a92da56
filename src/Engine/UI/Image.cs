using Engine.Rendering;

namespace Engine.UI;

/// <summary>A picture by sprite name (drawn as a generated icon), tinted, optionally filled partway.</summary>
public class Image : Widget
{
    public string sprite = "";
    public Color color = Color.White;

    /// <summary>How much of the image is drawn (0..1), for bars and progress rings.</summary>
    public float fillAmount = 1f;

    /// <summary>
    /// Degrees the picture is turned about the widget's pivot, clockwise on screen (an arrow
    /// pointing at something off screen). Hit testing keeps the unturned rectangle.
    /// </summary>
    public float rotation;

    /// <summary>A switched-off image is neither drawn nor hit.</summary>
    public bool enabled = true;

    public Image(string name, string sprite = "") : base(name)
    {
        this.sprite = sprite;
        raycastTarget = true;
    }

    protected internal override bool IsRaycastable => raycastTarget && enabled;
}
