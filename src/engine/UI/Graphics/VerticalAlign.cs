/*
 * Label.Draw leaves value / 2 of the spare height above the text, so order matters.
 */
namespace Velmoria.Engine.UI;

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
