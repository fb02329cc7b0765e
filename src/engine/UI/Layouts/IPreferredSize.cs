namespace Velmoria.Engine.UI;

/// <summary>A component that knows how large its content is. The height may depend on the present width.</summary>
public interface IPreferredSize
{
    float PreferredWidth { get; }

    float PreferredHeight { get; }
}
