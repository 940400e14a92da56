using Engine.Rendering;

namespace Engine.UI;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>A line or block of text. Labels let the pointer through to what they sit on.</summary>
public class Text : Widget
{
    public string text = "";
    public float fontSize = 32;
    public Color color = Color.White;
    public TextAlign alignment = TextAlign.Left;

    /// <summary>A plate drawn behind the text, so a label stays readable over the scene; clear by default.</summary>
    public Color background = Color.Clear;

    public Text(string name, string text = "") : base(name) => this.text = text;
}
