namespace Quorvane.Engine;

/// <summary>Draws a string inside its rectangle. The string is <see cref="Value"/>.</summary>
public class Text : Graphic
{
    public string Value { get; set; } = "";

    public Font? Font { get; set; }

    public int FontSize { get; set; } = 32;

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
}
