using SkiaSharp;

namespace Velmoria.Workbench;

/// <summary>The pictures of one walk through the game. Without a folder it only notes the panels that it would have taken.</summary>
public sealed class Album(string? folder)
{
    private readonly HashSet<EPanelType> _panels = [];

    public int PanelCount => _panels.Count;

    public IEnumerable<EPanelType> MissingPanels => Enum.GetValues<EPanelType>().Where(panel => PanelPaths.Of(panel) is not null).Except(_panels);

    /// <summary>Saves the present frame under that name.</summary>
    public void Save(string name)
    {
        if (folder is null)
        {
            return;
        }

        Directory.CreateDirectory(folder);
        using SKImage image = HeadlessGame.Capture();
        using SKData png = image.Encode();
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), png.AsSpan());
    }

    /// <summary>Saves the present frame as a panel's picture, or as a further state of it.</summary>
    public void Save(EPanelType panel, string? state = null)
    {
        _panels.Add(panel);
        Save(state is null ? panel.ToString() : $"{panel}.{state}");
    }
}
