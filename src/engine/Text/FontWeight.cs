namespace Velmoria.Engine.Text;

/// <summary>The two weights of the game's typeface: bold for sentences, extra bold for headings, numbers and buttons.</summary>
public enum FontWeight
{
    Bold,
    ExtraBold,
}
