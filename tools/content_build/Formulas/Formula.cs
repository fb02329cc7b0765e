namespace Velmoria.ContentBuild.Formulas;

/// <summary>A parsed formula. It asks <paramref name="lookUp"/> for the value of each name in it.</summary>
public delegate double Formula(Func<string, double> lookUp);
