using Velmoria.ContentBuild.Assets;
using Velmoria.ContentBuild.Checks;
using Velmoria.ContentBuild.Formulas;
using Velmoria.ContentBuild.Sources;

namespace Velmoria.ContentBuild;

/// <summary>Turns the CSV files of a content folder into checked tables, and the tables into files.</summary>
public static class ContentCompiler
{
    public static TableSet Compile(string contentFolder, AssetKinds assetKinds, Problems problems)
    {
        var tables = new TableSet();
        var origins = new Origins(Path.Combine(contentFolder, "tables"));
        new TextSource(origins, problems).Read(Path.Combine(contentFolder, "texts"), tables);
        new TableSource(Curves.Read(origins.FileOf("curves"), problems), origins, problems).Read(tables);

        // A cell that could not be read would only be reported again, less clearly, by every rule that meets it.
        if (!problems.Any)
        {
            var inspector = new Inspector(tables, origins, problems);
            CellRules.Check(inspector);
            TuningRules.Check(inspector);
            BattleRules.Check(inspector);
            StageRules.Check(inspector);
            GrowthRules.Check(inspector);
            ShopRules.Check(inspector);
            GuideRules.Check(inspector);
            new AssetRules(inspector, new AssetCatalog(contentFolder, problems)).Check(assetKinds);
        }

        return tables;
    }

    /// <summary>Writes the plain tables, which the server enciphers as it serves them, and the built-in system texts.</summary>
    public static void Write(TableSet tables, string outputFolder)
    {
        foreach (ITableContent table in tables.All)
        {
            WriteIfChanged(Path.Combine(outputFolder, "tables", table.Name), table);
        }

        WriteIfChanged(Path.Combine(outputFolder, "builtin", TableFile.BuiltInSystemTexts), tables.SystemTexts);
    }

    private static void WriteIfChanged(string stem, ITableContent table)
    {
        var file = new FileInfo(stem + TableFile.Extension);
        byte[] bytes = table.Write();
        if (!file.Exists || !File.ReadAllBytes(file.FullName).AsSpan().SequenceEqual(bytes))
        {
            file.Directory?.Create();
            File.WriteAllBytes(file.FullName, bytes);
        }
    }
}
